/*
 * Changes a balance in G.dc, then passes the change on. Adding and spending share one order: the
 * balance, the plain listeners, the listeners that take an amount, the main panel, and last the
 * analytics report. Listeners therefore run after the balance call, and a failed report comes too
 * late to undo anything. Spending first checks that the balance covers the cost.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.App;

public sealed partial class GameManager
{
    private const float ResourceUIRetrySeconds = 0.5f;

    public void AddResource(ResourcesType item, Currency currency, string channel, bool isScene = false, bool isGmManager = false, int wardhouseIndex = 0)
    {
        // Income is paid as Wood, so it shares Wood's key, listeners, sound and report; FoodIncome
        // keeps its own name.
        if (item == ResourcesType.Income)
        {
            item = ResourcesType.Wood;
        }
        G.dc.AddItem(item.ToString(), currency, 0);
        var amount = currency.GetValueFloat();
        UpdateAddResCallback(item);
        UpdateAddResCallback_CountEvent(item, amount);
        UpdateResourceUI(item);
        // Either flag silences only the sound; listeners, panel and report still run.
        if (!isScene && !isGmManager)
        {
            PlayGainSound(item);
        }
        try
        {
            ReportResourceAdded(item, amount, channel);
        }
        catch (Exception ex) when (!Context.RethrowExceptions)
        {
            // Analytics never interrupts a resource change.
            Log.Error($"resource report on {channel} failed: {ex.Message}");
        }
    }

    public bool UseResource(ResourcesType item, Currency currency, string channel)
    {
        var key = item.ToString();
        // Nothing has changed yet here, so false means no charge, no listener call and no report.
        if (!G.dc.HasEnoughItems(key, currency, 0))
        {
            return false;
        }
        G.dc.UseItem(key, currency, 0);
        if (item == ResourcesType.Diamond)
        {
            AudioManager.instance?.DCost_UI();
        }
        var amount = currency.GetValueFloat();
        UpdateUseResCallback(item);
        UpdateUseResCallback_CountEvent(item, amount);
        UpdateResourceUI(item);
        // With RethrowExceptions set, the filter lets the exception out although the resource is
        // already spent.
        try
        {
            ReportResourceUsed(item, amount, channel, 0);
        }
        catch (Exception ex) when (!Context.RethrowExceptions)
        {
            // Analytics never interrupts a resource change.
            Log.Error($"resource report on {channel} failed: {ex.Message}");
        }
        return true;
    }

    /// <summary>
    /// While mainUI is null, each call queues its own retry, which repeats every half second until
    /// the panel exists. Only the resource name is passed, never an amount.
    /// </summary>
    public void UpdateResourceUI(ResourcesType item)
    {
        if (mainUI is not null)
        {
            mainUI.UpdateUI(item.ToString());
            return;
        }
        // The main panel loads asynchronously; a change made before it exists waits for it.
        DelayAction(ResourceUIRetrySeconds, () => UpdateResourceUI(item));
    }

    private static void PlayGainSound(ResourcesType item)
    {
        var audio = AudioManager.instance;
        if (audio is null)
        {
            return;
        }
        // Types without a case, such as Ticket, make no sound.
        switch (item)
        {
            case ResourcesType.Wood:
                audio.Wood();
                break;
            case ResourcesType.Metal:
                audio.Metal();
                break;
            case ResourcesType.Coin:
                audio.GetCoin();
                break;
            case ResourcesType.Food:
                audio.Bo();
                break;
            case ResourcesType.Diamond:
                audio.GetDiamond();
                break;
            case ResourcesType.Gear:
                audio.Gear();
                break;
        }
    }

    private static void ReportResourceAdded(ResourcesType item, float amount, string channel) =>
        SDKLog.AddResourcesEvent(item, amount, channel);

    private static void ReportResourceUsed(ResourcesType item, float amount, string channel, int extra) =>
        SDKLog.DeleteResourcesEvent(item, amount, channel, extra);
}
