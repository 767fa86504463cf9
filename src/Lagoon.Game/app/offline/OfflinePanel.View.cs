using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class OfflinePanel
{
    private void Bind()
    {
        mask = Node.Find("Bg");
        panelBg = Node.Find("Plane");
        btnClose = Get<Button>("Plane/BtnClose");
        txtTitle = Get<Text>("Plane/Title");
        txtContentTitle = Get<Text>("Plane/ContentTitle");
        txtTips = Get<Text>("Plane/Tips");
        txtRewardValue = Get<Text>("Plane/Reward/Value");
        imgProgressValue = Get<Image>("Plane/Progress/Fill");
        txtMaxTime = Get<Text>("Plane/Progress/MaxTime");
        txtOfflineTime = Get<Text>("Plane/Progress/OfflineTime");
        btnAdsSwitch = Get<Button>("Plane/Switch");
        btnGet = Get<Button>("Plane/BtnGet");
        getAdsStatus = Node.Find("Plane/BtnGet/AdsStatus");
        getStatus = Node.Find("Plane/BtnGet/TicketStatus");
        btnGet3X = Get<Button>("Plane/BtnGet3X");
        txtUseRes = Get<Text>("Plane/BtnGet3X/UseRes");
        txtMsgTips = Get<Text>("Plane/Switch/Label");
        txtReceipt = Get<Text>("Plane/Receipt/Lines");
    }

    private T? Get<T>(string path) where T : Component => Node.Find(path)?.GetComponent<T>();

    private void ShowTexts(int seconds, OfflineOffer? offer)
    {
        Set(txtReceipt, offer is null ? "" : OfflineReceipt.Lines(offer, OfflineCtrl.Instance.starData));
        var max = G.dc.gd?.globalBase.offlineBaseMaxSec ?? 0;
        Set(txtTitle, Lang("OfflinePanel_OfflineTitle"));
        Set(txtContentTitle, Lang("OfflinePanel_Income"));
        Set(txtTips, Lang("OfflinePanel_OfflineDes"));
        // Whole money, as the counters show it (the thousandths stay in the sum).
        Set(txtRewardValue, "+" + getMoneyReward.GetValueOmit());
        Set(txtOfflineTime, Lang("OfflinePanel_OfflineNowTime") + " " + Clock(seconds));
        Set(txtMaxTime, Lang("OfflinePanel_OfflineLimit") + " " + Clock(max));
        Set(txtMsgTips, Lang(OfflineTexts.UseTicket));
        Set(Get<Text>("Plane/BtnGet/Text"), Lang("Button_Claim"));
        Set(Get<Text>("Plane/BtnGet3X/Text"), Lang("Button_Triple"));
        Set(txtUseRes, TripleDiamonds.ToString(CultureInfo.InvariantCulture));
        if (imgProgressValue is not null)
        {
            imgProgressValue.FillAmount = max <= 0 ? 1f : Math.Clamp(seconds / (float)max, 0f, 1f);
        }
    }

    // Hours, minutes and seconds, hours without a cap (a long absence reads 30:00:00).
    internal static string Clock(int seconds)
    {
        var s = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{s / 3600:00}:{s / 60 % 60:00}:{s % 60:00}");
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
