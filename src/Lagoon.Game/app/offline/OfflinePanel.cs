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

    public Node? mask;
    public Node? panelBg;
    public Button? btnClose;
    public Text? txtTitle;
    public Text? txtContentTitle;
    public Text? txtTips;
    public Text? txtRewardValue;
    public Image? imgProgressValue;
    public Text? txtMaxTime;
    public Text? txtOfflineTime;
    public Button? btnAdsSwitch;
    public Button? btnGet;
    public Node? getAdsStatus;
    public Node? getStatus;
    public Text? txtUseRes;
    public Button? btnGet3X;
    public Text? txtMsgTips;

    /// <summary>How the offer was worked out.</summary>
    public Text? txtReceipt;
    public Currency getMoneyReward = new();
    public bool isGetAds = true;
    public bool isNeedShowManager;

    public override string GetName() => UIName.OfflinePanel;

    public override void Init()
    {
        if (isInit)
        {
            return;
        }
        Bind();
        btnClose?.OnClick.AddListener(AskLeave);
        Get<Button>("Confirm/Card/BtnLeave")?.OnClick.AddListener(Close);
        Get<Button>("Confirm/Card/BtnKeep")?.OnClick.AddListener(() => Node.Find("Confirm")?.SetActive(false));
        btnAdsSwitch?.OnClick.AddListener(SwitchGetBtnOnClick);
        btnGet?.OnClick.AddListener(ClaimOnce);
        btnGet3X?.OnClick.AddListener(ClaimTriple);
        isInit = true;
    }

    public override void ShowPanel(object[] paramArray)
    {
        Init();
        Node.SetActive(true);
        panelBg?.SetActive(true);
        mask?.SetActive(true);
        var seconds = paramArray.Length > 0 && paramArray[0] is int s ? s : 0;
        var offer = OfflineOffer.Load(World);
        getMoneyReward = offer?.money ?? new Currency();
        isGetAds = PrefsDictionary.GetInt(useTickect, 0) == 0 || !HasTicket();
        UpdateSwitchBtnStatus(0f);
        ShowTexts(seconds, offer);
        Node.Find("Confirm")?.SetActive(false);
    }

    public override void ShowPanel() => ShowPanel([]);

    public override void HidePanel()
    {
        panelBg?.SetActive(false);
        mask?.SetActive(false);
        Node.SetActive(false);
    }

    private static int World => GameManager.Instance.WorldId;

    private static bool HasTicket() => G.dc.HasEnoughItems(nameof(ResourcesType.Ticket), new Currency(1), 0);

    private static string Lang(string key) => TextLookup.Get(key);
}
