/*
 * Connects the offer's buttons and refreshes the panel each time it opens. OfflineCtrl has it
 * shown with the seconds away, and ShowPanel loads the world's saved offer, picks the claim mode
 * and fills the texts. Payment reads the saved offer again, so the copy of the money held here
 * serves the display. Paying or confirming the leave clears the offer, restarts the stamp through
 * OfflineCtrl and hides the panel.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// The offline earnings offer: the time away and what the park earned, claimed once (by advert or
/// ticket, as the switch says) or three times over for diamonds; closing asks first, then pays nothing.
/// </summary>
public sealed partial class OfflinePanel : PanelBase
{
    public static readonly float hasManagerShowY = 924.0f;
    public static readonly float notManagerShowY = 710.0f;
    public static readonly float hasManagerPosY = 462.0f;
    public static readonly float notManagerPosY = 300.0f;
    public static readonly string useTickect = "offlinePanel_useTickect";

    /// <summary>The parts the template built.</summary>
    public OfflinePanelView View { get; init; } = null!;

    public Currency getMoneyReward = new();
    public bool isGetAds = true;
    public bool isNeedShowManager;

    public override string GetName() => UIName.OfflinePanel;

    public override void Init()
    {
        // ShowPanel calls this on every opening; adding the listeners again would make one click
        // run its handler twice.
        if (isInit)
        {
            return;
        }
        View.Close.OnClick.AddListener(AskLeave);
        View.Confirm.Leave.OnClick.AddListener(Close);
        View.Confirm.Keep.OnClick.AddListener(() => View.Confirm.Root.SetActive(false));
        View.Switch.OnClick.AddListener(SwitchGetBtnOnClick);
        View.Get.OnClick.AddListener(ClaimOnce);
        View.Triple.OnClick.AddListener(ClaimTriple);
        isInit = true;
    }

    public override void ShowPanel(object[] paramArray)
    {
        Init();
        Node.SetActive(true);
        View.Plane.SetActive(true);
        View.Mask.SetActive(true);
        // A missing or non-int argument reads as 0 seconds.
        var seconds = paramArray.Length > 0 && paramArray[0] is int s ? s : 0;
        var offer = OfflineOffer.Load(World);
        getMoneyReward = offer?.money ?? new Currency();
        // The advert is chosen when the saved value is 0, which is also the default, or when no
        // ticket is held, even if 1 was saved.
        isGetAds = PrefsDictionary.GetInt(useTickect, 0) == 0 || !HasTicket();
        // Needs isGetAds settled first; a duration of 0 places the knob at once and leaves the
        // switch clickable.
        UpdateSwitchBtnStatus(0f);
        ShowTexts(seconds, offer);
        // Leaving through the question hides the panel with the question still active, so it is
        // closed here for the next offer.
        View.Confirm.Root.SetActive(false);
    }

    public override void ShowPanel() => ShowPanel([]);

    public override void HidePanel()
    {
        View.Plane.SetActive(false);
        View.Mask.SetActive(false);
        Node.SetActive(false);
    }

    private static int World => GameManager.Instance.WorldId;

    private static bool HasTicket() => G.dc.HasEnoughItems(nameof(ResourcesType.Ticket), new Currency(1), 0);

    private static string Lang(string key) => TextLookup.Get(key);
}
