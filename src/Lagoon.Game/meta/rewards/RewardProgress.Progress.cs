/*
 * Turns the ladder's mission states into what the track shows: marker states, bar fill, buttons,
 * tips and red dots. UpdateProgress drives it all and has to run after InitValue and after each
 * state change; it updates the markers first, because the tip text and the next-reward display are
 * read from marker flags.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class RewardProgress
{
    public void UpdateProgress()
    {
        var n = cuAchieveMssion.Count;
        // The conditions share one counter, so the last one's value stands for the whole ladder;
        // an empty ladder counts as 0.
        var v = n == 0 ? 0 : cuAchieveMssion[n - 1].CurrentValue;
        // Off first, then on again for any claimable condition found below, so one claimable
        // reward anywhere is enough.
        UpdateBtnStatus(false);
        var k = 0;
        for (var i = 0; i < n; i++)
        {
            var state = cuAchieveMssion[i].missionState;
            var marker = i < rewardTipList.Count ? rewardTipList[i] : null;
            if (state == MissionState.HasGotRewards)
            {
                marker?.FinishiGetReward();
                k++;
            }
            else if (state == MissionState.HasFinishedButNoGetRewards)
            {
                marker?.FinishNotGetReward();
                UpdateBtnStatus(true);
                k++;
            }
        }
        // k counts claimed and claimable conditions together. Fill uses it as an index, which
        // relies on the reached conditions coming first in the ladder.
        fillAmount = Fill(cuAchieveMssion, k, v);
        if (progress is not null)
        {
            progress.FillAmount = fillAmount;
        }
        SetTipText();
        UpdateGetReward();
        StatusChange?.Invoke();
    }

    /// <summary>k of n markers reached, then the way from threshold k - 1 to threshold k.</summary>
    public static float Fill(IReadOnlyList<Condition> ladder, int reached, int counter)
    {
        var n = ladder.Count;
        if (n == 0 || reached >= n)
        {
            return 1f;
        }
        var a = reached == 0 ? 0 : ladder[reached - 1].ConditionValue;
        var b = ladder[reached].ConditionValue;
        // With thresholds 10, 20 and 40, one reached and a counter of 15, the step is (15 - 10) /
        // (20 - 10) = 0.5 and the fill 1/3 + 1/3 * 0.5 = 0.5. Two equal thresholds give a step of
        // 0 instead of a division by zero.
        var step = b == a ? 0f : (float)(counter - a) / (b - a);
        return (float)reached / n + 1f / n * step;
    }

    public void UpdateBtnStatus(bool enable)
    {
        // Set before the red dots are refreshed below, because the callbacks registered in
        // InitValue answer with this flag.
        isCanGetReward = enable;
        if (getRewardBtn is not null)
        {
            KovaButton.T(getRewardBtn)?.SetColor(enable ? ButtonColorType.Yellow : ButtonColorType.Gray, false);
            getRewardBtn.Enabled = enable;
            getRewardBtn.Interactable = enable;
            if (enable && glowShading is { } glow && getRewardBtn.TargetGraphic is { } graphic)
            {
                graphic.Tint = glow;
            }
            getRewardBtn.Node.SetActive(!HasGotAllReward());
        }
        getRewardBtnTip?.SetActive(enable);
        nextRewardBtnTip?.SetActive(!enable);
        doubleRewardBtn?.Node.SetActive(enable);
        var dots = RedDotMgr.Instance;
        if (logStr == AchievelMissionType.Collection_Fish)
        {
            dots.UpdateRedDot(RedDotTag.CollectionFish);
            dots.UpdateRedDot(RedDotTag.FishingGame_FishCollection);
        }
        dots.UpdateRedDot(RedDotTag.CoachExpReward2);
    }

    public void UpdateGetReward()
    {
        if (rewardObj is null)
        {
            return;
        }
        var next = rewardTipList.Find(m => !m.isHasGotReward);
        rewardObj.SetActive(next is not null && next.rewardType != App.ResourcesType.None);
    }

    public void UpdateTaskAchieve() => UpdateProgress();

    /// <summary>
    /// Looks at the last condition only, so it relies on rewards being claimed in ladder order; an
    /// empty ladder is never complete.
    /// </summary>
    public bool HasGotAllReward() => cuAchieveMssion.Count > 0 && cuAchieveMssion[^1].missionState == MissionState.HasGotRewards;

    public int GetCurHasGotRewardCount() => rewardTipList.Count(m => m.isHasGotReward);

    /// <summary>
    /// The first claimable marker, else the first unclaimed one, else null once all are claimed.
    /// </summary>
    public MunicipalRewardTip? GetRecentReward() =>
        rewardTipList.Find(m => m.isCanGetReward) ?? rewardTipList.Find(m => !m.isHasGotReward);
}
