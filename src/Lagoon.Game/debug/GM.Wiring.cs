/*
 * Connects the console's buttons and slider to their actions. WireLater calls Wire once, after the
 * start delay and before IsWired is set; a second call would add the listeners again and run
 * actions twice per press. Controls are looked up by node name through On, while grants and fish
 * counts come from the GMGrant tables.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Debug;

public sealed partial class GM
{
    private void Wire()
    {
        On(BackdropName, HidePanel);
        On("ShowPanelButton", ShowPanel);
        for (var i = 1; i <= PageCount; i++)
        {
            // A copy per pass: the lambdas would otherwise share i, which ends at 5, and a press
            // would open no page.
            var page = i;
            On("GMPlaneBtn_" + i, () => GMPlaneShow(page));
        }
        foreach (var row in GMGrant.Rows)
        {
            foreach (var grant in row)
            {
                On(grant.Button, () => GMAddResource(grant.Type, new Currency(grant.Amount, "/")));
            }
        }
        foreach (var (button, count) in GMGrant.FishCounts)
        {
            On(button, () => AddFishCount(count));
        }
        On("OneIncome", ToggleIncome);
        On("UseTicket", GMOpenTicket);
        On("AllFuc", AllGuidanceAndUI);
        On("nextDay", NextDayReload);
        On("uiActive", UIActive);
        On("ShowFps", ToggleFps);
        On("dayTime", () => Flip(dayTimeText));
        On("totalTime", () => Flip(allTimeText));
        On("ShowMemory", ToggleMemory);
        // Game is read at the press, so the button acts on the park of that moment.
        On("ResetGameBtn", () => Game?.ClearUpGameData());
        On("ResetCurrencyBtn", GMResetCurrency);
        if (speedSlider is { } slider)
        {
            slider.OnValueChanged.AddListener(SpeedChanged);
            // Sets the speed buttons for the starting value, before the slider has reported a
            // change.
            ShowSpeedLimits(slider.Value);
        }
        On("speedUp", () => GameSpeedChange(1));
        On("speedDown", () => GameSpeedChange(-1));
        WireLogToggles();
    }

    /// <summary>The dim edge around the console's card: a tap there folds the console down.</summary>
    public const string BackdropName = "Backdrop";

    /// <summary>
    /// Does nothing when the button is missing.
    /// </summary>
    private void On(string control, Action action) => ButtonOf(control)?.OnClick.AddListener(action);

    private void ToggleFps()
    {
        IsShowFPS = !IsShowFPS;
        FPSText?.Node.SetActive(IsShowFPS);
        // Starts a fresh window, so frames counted before the switch do not enter the next
        // reading.
        fpsnmber = 0;
        fpstime = 0f;
    }

    private void ToggleMemory()
    {
        IsShowMemory = !IsShowMemory;
        MemoryText?.Node.SetActive(IsShowMemory);
        if (MemoryText is not null)
        {
            // Placeholder until MemoryChange next writes a reading.
            MemoryText.Value = TextLookup.Get("GM_Memory_Loading");
        }
    }

    private void Flip(Text? text)
    {
        if (text is not null)
        {
            text.Node.SetActive(!text.Node.ActiveSelf);
            // Fills the text at once instead of waiting for the next tick.
            UpdateTimeText();
        }
    }
}
