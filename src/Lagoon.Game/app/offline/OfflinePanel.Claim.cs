using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Ui;

public sealed partial class OfflinePanel
{
    private const int MoneyIcons = 5;

    private static int TripleDiamonds => G.dc.gd?.globalBase.offlineTripeDiamonds ?? 0;

    private void ClaimOnce()
    {
        var game = GameManager.Instance;
        if (isGetAds)
        {
            game.PlayAd(AdPlacement.Offline_Double, () => GetReward(1));
            return;
        }
        // The ticket and the payout land in one frame, so they are saved together.
        if (!game.UseResource(ResourcesType.Ticket, new Currency(1), ResourcesChannel.OfflineReward))
        {
            ToastManager.ShowNoEnoughtToast(ResourcesType.Ticket);
            return;
        }
        game.Ads.playAdMode = G.USETICKET;
        GetReward(1);
    }

    private void ClaimTriple()
    {
        if (OfflineOffer.Load(World) is null)
        {
            return;
        }
        if (!GameManager.Instance.UseResource(ResourcesType.Diamond, new Currency(TripleDiamonds), ResourcesChannel.OfflineReward))
        {
            ToastManager.ShowNoEnoughtToast(ResourcesType.Diamond);
            return;
        }
        GetReward(3);
    }

    /// <summary>Pays the saved offer <paramref name="mul"/> times and forgets it in the same frame; an offer already paid pays nothing.</summary>
    public void GetReward(int mul)
    {
        if (OfflineOffer.Load(World) is not { } offer)
        {
            return;
        }
        OfflineOffer.Clear(World);
        GameManager.Instance.GetReward(ResourcesType.Wood, MoneyIcons, ResourcesChannel.OfflineReward, offer.money * mul);
        // The single claim is paid by an advert or a ticket: the catalogue's tag for that is the doubled one's.
        SDKLog.OfflineReward(mul == 1 ? 2 : mul);
        Done();
    }

    // The X leaves real money behind: the player says so once more before it is gone.
    private void AskLeave()
    {
        var confirm = View.Confirm;
        confirm.Title.Value = Lang(OfflineTexts.LeaveTitle);
        confirm.Content.Value = Lang(OfflineTexts.LeaveContent).Replace("*", "+" + getMoneyReward.GetValueOmit());
        confirm.LeaveLabel.Value = Lang(OfflineTexts.Leave);
        confirm.KeepLabel.Value = Lang(OfflineTexts.Keep);
        confirm.Root.SetActive(true);
    }

    private void Close()
    {
        OfflineOffer.Clear(World);
        Done();
    }

    private void Done()
    {
        OfflineCtrl.Instance.GetRewardStartChange();
        UIManager.Instance.HideUI(UIName.OfflinePanel);
    }
}
