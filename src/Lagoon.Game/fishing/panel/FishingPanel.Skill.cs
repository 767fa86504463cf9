/*
 * Plays the skill overlay that PayOut opens once the experience is booked. ShowSkillOverlay resets
 * the tap handler and any running animation, then starts SkillRoutine, which first carries out the
 * level-ups and then animates the bar through the needs collected in needExpList. A tap, accepted
 * after TapDelay, runs CloseSkillOverlay, which resets the game and brings back the start group.
 * AddSkillLevelExp has to come first, as the routine reads the skill's experience as it stands.
 */
using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Fishing;

// After a pay-out: the skill bar fills through every level-up the claim brought, then a tap goes back.
public sealed partial class FishingPanel
{
    public const float TapDelay = 1f;
    public const float FillTime = 1f;
    public const float SingleFillTime = 0.5f;

    /// <summary>The needs the last overlay ran through: the level the claim started at first.</summary>
    public readonly List<int> needExpList = [];

    private Coroutine? skillRoutine;
    private Engine.Tweening.Sequence? tapGate;

    private void ShowSkillOverlay()
    {
        var overlay = Find(SkillPanel);
        if (overlay is null)
        {
            return;
        }
        var button = overlay.GetComponent<Button>();
        button?.OnClick.RemoveAllListeners();
        // A delayed call left from an earlier overlay would otherwise let taps through too soon.
        tapGate?.Kill();
        tapGate = Context.Tweens.DelayedCall(TapDelay, () => button?.OnClick.AddListener(CloseSkillOverlay));
        SetOverlayText(overlay, "Top", Lang(k => k.Text_Fishing_SkillLevel));
        SetOverlayText(overlay, "LevelUP", Lang(k => k.Text_Fishing_LevelUp));
        SetOverlayText(overlay, "TaptoContine", Lang(k => k.task_TapToContinue));
        // Two routines at once would both write the bar and share needExpList.
        StopCoroutine(skillRoutine);
        skillRoutine = StartCoroutine(SkillRoutine(overlay));
    }

    private void CloseSkillOverlay()
    {
        // Listeners go first, so that a second tap can't reset the game again.
        Find(SkillPanel)?.GetComponent<Button>()?.OnClick.RemoveAllListeners();
        Fishing.ResetGame();
        ShowStartGroup();
        Find(SkillPanel)?.SetActive(false);
    }

    private IEnumerator SkillRoutine(Node overlay)
    {
        var fishing = Fishing;
        overlay.SetActive(true);
        overlay.SetAsLastSibling();
        // Taken before the level-ups below, which may change the stored experience; the animation
        // runs up to this value.
        var v0 = fishing.Skill.iceFishingExp;
        // The bar starts where it stood before the round; never below empty.
        var start = Math.Max(0, v0 - expCurrency.GetValueInt());
        needExpList.Clear();
        var need = fishing.GetNeedSkillLevelExp().GetValueInt();
        while (true)
        {
            if (need == 0)
            {
                Log.Info("获取经验失败 值为0");
                yield break;
            }
            needExpList.Add(need);
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "needExpList {0}", need));
            // Integer division: below 1 means the experience doesn't reach the need. The upgrade
            // is tried only when it does, and a refusal ends the loop. The need was added
            // beforehand, so the list has at least one entry here.
            if (fishing.Skill.iceFishingExp / need < 1 || !fishing.IceFishSkillLevelUpgrade())
            {
                break;
            }
            need = fishing.GetNeedSkillLevelExp().GetValueInt();
        }
        SetOverlayText(overlay, "Level", Lang(k => k.Text_Level) + " " + Num(fishing.Skill.iceFishLevel));
        var v1 = fishing.Skill.iceFishingExp;
        var bar = overlay.Find(OverlayProgress);
        // One need means no level was gained, and the shorter fill is enough.
        var time = needExpList.Count == 1 ? SingleFillTime : FillTime;
        var aimIndex = 0;
        var sum = 0f;
        for (var t = 0f; ; t += Context.Time.DeltaTime)
        {
            var value = start + (v0 - start) * Math.Min(1f, t / time);
            // Takes each filled need off the running value. With start 50, v0 250 and needs 100
            // and 200, the bar passes 100/100, goes on from 0/200 and stops at 150/200. The index
            // test keeps the last need in place, however large the value.
            while (value - sum >= needExpList[aimIndex] && aimIndex < needExpList.Count - 1)
            {
                sum += needExpList[aimIndex];
                aimIndex++;
            }
            var aim = needExpList[aimIndex];
            SetBar(bar, value - sum, aim, Num((int)(value - sum)) + "/" + Num(aim));
            // Tested after drawing, so the end value is shown before the loop stops.
            if (t >= time)
            {
                break;
            }
            yield return null;
        }
        // The bar ends on the level reached: what is left over, of that level's need.
        if (needExpList.Count > 1)
        {
            needExpList.RemoveRange(0, needExpList.Count - 1);
        }
        SetBar(bar, v1, needExpList[0], Num(v1) + "/" + Num(needExpList[0]));
        skillRoutine = null;
    }

    private static void SetOverlayText(Node overlay, string path, string value)
    {
        if (overlay.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
