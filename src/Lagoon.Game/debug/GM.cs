using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

/// <summary>
/// The developer console: four pages of buttons that grant resources, shift the game day, reset
/// data, change the game speed and show diagnostics. It starts hidden; the host decides what reveals
/// it, and that switch is the only gate: no control asks for a password.
/// </summary>
public sealed partial class GM : Behaviour
{
    public const string GM_TICKET = "GM_TICKET";
    public const string GM_NEXT_DAY = "GM_Next_day";
    public const string HAS_CLICK_NEXT_DAY = "HasClickNextDay";
    public const string GM_ALL_FUC = "gmallfuc";
    public const int PageCount = 4;
    /// <summary>Advert tickets handed out when the ticket switch goes on, so the ticket faces can be tried.</summary>
    public const int TicketGrant = 10;
    public const float WireDelay = 0.1f;

    /// <summary>The console's own face (it covers both scripts of its mixed labels), the interface font while the panel is open.</summary>
    public string gmFontAsset = "LagoonSansSC-Bold";

    public Node? panel;
    public Node? showPanelButton;
    public Node? textPanel;
    public Text? nextDayText;
    public Text? useTicketText;
    public Text? FPSText;
    public Text? AllIncomeText;
    public Text? MemoryText;
    public Text? dayTimeText;
    public Text? allTimeText;
    public Text? speedText;
    public Slider? speedSlider;
    /// <summary>
    /// Starts true, so the first press of UIActive hides the interface.
    /// </summary>
    public bool isShowUI = true;
    public bool IsShowFPS;
    public bool IsShowMemory;
    /// <summary>
    /// Frames counted in the current window; always reset together with fpstime, its length in
    /// unscaled seconds.
    /// </summary>
    public int fpsnmber;
    public float fpstime;

    /// <summary>This manager's state on the current host; each piece has one name there.</summary>
    public static GMState State => GMState.Current;

    /// <summary>True once the controls are wired, 0.1 s after the console's first frame.</summary>
    public bool IsWired { get; private set; }

    protected override void Awake()
    {
        Bind();
        showPanelButton?.Parent?.SetActive(false);
        ReadDayShift();
        if (PrefsDictionary.GetInt(HAS_CLICK_NEXT_DAY, 0) == 1)
        {
            PrefsDictionary.SetInt(HAS_CLICK_NEXT_DAY, 0);
        }
        ReadTicketSwitch();
    }

    protected override void Start()
    {
        State.oneKeyUpgrade = false;
        StartCoroutine(WireLater());
    }

    private IEnumerator WireLater()
    {
        yield return new WaitForSeconds(WireDelay);
        showPanelButton?.SetActive(false);
        Wire();
        // Set last, because FollowTick takes it to mean that every control is connected.
        IsWired = true;
    }

    /// <summary>Whether the whole console is on screen (the host's reveal switch).</summary>
    public bool IsRevealed => showPanelButton?.Parent?.ActiveSelf == true;

    /// <summary>Shows the console with its first page open, or takes the whole console away.</summary>
    public void Reveal(bool show)
    {
        showPanelButton?.Parent?.SetActive(show);
        if (show)
        {
            ShowPanel();
        }
        else
        {
            RestoreFont();
        }
    }

    public void ShowPanel()
    {
        UseOwnFont();
        panel?.SetActive(true);
        showPanelButton?.SetActive(false);
        GMPlaneShow(1);
    }

    public void HidePanel()
    {
        panel?.SetActive(false);
        showPanelButton?.SetActive(true);
        RestoreFont();
    }

    private List<FontAsset>? fontsBefore;

    // The interface's faces as they were are kept, to be put back when the console closes.
    private void UseOwnFont()
    {
        var language = LanguageManager.Instance;
        if (fontsBefore is null && language.mainFont is { } main)
        {
            fontsBefore = [.. main.FallbackFonts];
            language.ChangeFont(gmFontAsset);
        }
    }

    private void RestoreFont()
    {
        if (fontsBefore is { } before)
        {
            fontsBefore = null;
            StartCoroutine(PutBack(before));
        }
    }

    // After the console's face has loaded, or it would land over the faces put back.
    private static IEnumerator PutBack(List<FontAsset> before)
    {
        var language = LanguageManager.Instance;
        while (language.isLoadingFont)
        {
            yield return null;
        }
        if (language.mainFont is { } main)
        {
            main.FallbackFonts.Clear();
            main.FallbackFonts.AddRange(before);
        }
    }

    public void GMPlaneShow(int index)
    {
        for (var i = 1; i <= PageCount; i++)
        {
            Node.Find(PagePath(i))?.SetActive(i == index);
            if (Node.Find(TabPath(i)) is { } tab)
            {
                // The open page's tab has nothing left to do.
                ChoiceLook.Show(tab.GetComponent<Button>()!, tab.GetComponent<Image>()!, tab.Find("Text")!.GetComponent<Text>()!, i == index, "btn_blue");
            }
        }
    }

    public static string PagePath(int index) => "Console/Panel/Card/GMPlane_" + index;

    public static string TabPath(int index) => "Console/Panel/Card/Tabs/GMPlaneBtn_" + index;

    private void ReadDayShift()
    {
        State.GmDay = PrefsDictionary.GetInt(GM_NEXT_DAY, 0);
        GameTimeManager.State.DayShift = State.GmDay;
        SetNextDayLabel();
    }

    private void ReadTicketSwitch()
    {
        State.isGMTicket = PrefsDictionary.GetInt(GM_TICKET, 0) == 1;
        SetTicketLabel();
    }

    private void SetNextDayLabel()
    {
        if (nextDayText is not null)
        {
            nextDayText.Value = TextLookup.Get("GM_NextDay") + "(" + State.GmDay + ")";
        }
    }
}
