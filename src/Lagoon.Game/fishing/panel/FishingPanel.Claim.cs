using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Meta;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Fishing;

// Claim and double: the experience is booked with the skill and the round count in one frame, once.
public sealed partial class FishingPanel
{
    private void DoubleButtonClick()
    {
        if (resultOpen)
        {
            PlayAdOnce(AdPlacement.FishingGame_GameEnd, () => PayOut(2));
        }
    }

    /// <summary>Pays the shown result times <paramref name="multiple"/>; a result already paid pays nothing.</summary>
    public void PayOut(int multiple)
    {
        if (!resultOpen)
        {
            return;
        }
        resultOpen = false;
        var fishing = Fishing;
        GameManager.Instance.AddResource(ResourcesType.FishingExp, expCurrency * multiple, ResourcesChannel.FishingGameEnd);
        fishing.AddSkillLevelExp(skillLevelExpCurrency);
        gameEnd?.SetActive(false);
        gamingParent?.SetActive(false);
        HideItems();
        ShowSkillOverlay();
        PrefsDictionary.SetInt(FishingKeys.FishCountKey, PrefsDictionary.GetInt(FishingKeys.FishCountKey, 0) + 1);
        if (!CollectionManager.IsNull)
        {
            CollectionManager.Instance.CheckSingleConditionStatus(FishingKeys.FishCountKey);
        }
        UpdateRedDot();
    }
}
