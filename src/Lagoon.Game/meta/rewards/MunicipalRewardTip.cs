/*
 * Displays a single milestone's reward and holds the flags that say whether it can be claimed.
 * InitValue fills in the mission id, threshold, icon and amount but leaves marks and flags alone,
 * so a state call has to follow it. Show, FinishNotGetReward and FinishiGetReward each switch
 * marks, effect and flags together, because RewardProgress searches markers by those flags rather
 * than by what is on screen.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Meta;

/// <summary>One reward marker on a milestone track: shown, then reached (claimable), then claimed.</summary>
public sealed class MunicipalRewardTip : Behaviour
{
    /// <summary>
    /// Types whose amount is written out as "+" and the currency's text; for a type not listed,
    /// InitValue touches neither the amount label nor resourceTip.
    /// </summary>
    private static readonly ResourcesType[] showsAmount =
    [
        ResourcesType.Wood, ResourcesType.Coin, ResourcesType.Diamond, ResourcesType.Gear, ResourcesType.FreeChest,
        ResourcesType.RareChest, ResourcesType.EpicChest, ResourcesType.Ticket, ResourcesType.LegendChest,
    ];

    public Text? countText;
    public Text? rewardValueText;
    public Node? resourceTip;
    public Node? chestTip;

    /// <summary>Child 0 is the reached mark, child 1 the claimed mark.</summary>
    public Node? completeStatus;

    public Node? uiFx;
    public RewardIcon[] iconSprites = [];
    public Node? showIconTrans;
    public int missionId;
    public ResourcesType rewardType;
    public int rewardValue;
    public Currency rewardValueCurrency = new();
    public int rewardId;
    public bool isCanGetReward;
    public bool isHasGotReward;
    /// <summary>
    /// The icon copy made for curRewardType; this marker owns it and destroys it when another
    /// type's copy replaces it.
    /// </summary>
    public Node? curIconObj;
    public ResourcesType curRewardType = ResourcesType.None;

    public void InitValue(int id, Currency threshold, ResourcesType type, int value, Currency amount)
    {
        missionId = id;
        rewardId = id;
        rewardType = type;
        rewardValue = value;
        rewardValueCurrency = amount;
        if (countText is not null)
        {
            countText.Value = threshold.ToString();
        }
        chestTip?.SetActive(false);
        foreach (var icon in iconSprites)
        {
            if (icon.rewardType != type)
            {
                continue;
            }
            // The icon is copied only when the type differs from the one on show, so repeated
            // calls, as from RefreshValue, don't pile up copies. curRewardType changes only once a
            // copy exists, so a missing template is tried again on the next call.
            if (type != curRewardType && icon.iconObj is { } template && resourceTip is not null)
            {
                if (curIconObj is not null)
                {
                    Context.Destroy(curIconObj);
                }
                curIconObj = Context.Instantiate(template, resourceTip);
                curIconObj.LocalPosition = template.LocalPosition;
                curIconObj.SetActive(true);
                curRewardType = type;
            }
            break;
        }
        if (Array.IndexOf(showsAmount, type) >= 0)
        {
            if (rewardValueText is not null)
            {
                rewardValueText.Value = "+" + amount;
            }
            resourceTip?.SetActive(true);
        }
    }

    public void Show()
    {
        Mark(0, false);
        uiFx?.SetActive(false);
        isCanGetReward = false;
    }

    public void FinishNotGetReward()
    {
        Mark(0, true);
        uiFx?.SetActive(true);
        isCanGetReward = true;
    }

    public void FinishiGetReward()
    {
        Mark(1, true);
        uiFx?.SetActive(false);
        isCanGetReward = false;
        isHasGotReward = true;
    }

    /// <summary>
    /// A marker without completeStatus, or with too few children under it, skips the mark and still
    /// gets its flags.
    /// </summary>
    private void Mark(int child, bool on)
    {
        if (completeStatus is { } status && status.ChildCount > child)
        {
            status.GetChild(child).SetActive(on);
        }
    }
}
