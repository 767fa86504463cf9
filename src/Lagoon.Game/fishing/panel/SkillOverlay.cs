using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>After a pay-out: the skill bar fills through every level-up the claim brought, then a tap goes back to the start group.</summary>
public sealed class SkillOverlay
{
    public const float TapDelay = 1f;
    public const float FillTime = 1f;
    public const float SingleFillTime = 0.5f;

    private readonly FishingPanel panel;
    private Coroutine? routine;
    private Engine.Tweening.Sequence? tapGate;

    /// <summary>The needs the last overlay ran through: the level the claim started at first.</summary>
    public readonly List<int> needExpList = [];

    internal SkillOverlay(FishingPanel panel) => this.panel = panel;

    /// <summary>Plays the bar from where it stood before the round's <paramref name="roundExp"/>.</summary>
    internal void Show(int roundExp)
    {
        var overlay = panel.Node.Find(SkillPanel);
        if (overlay is null)
        {
            return;
        }
        var button = overlay.GetComponent<Button>();
        button?.OnClick.RemoveAllListeners();
        tapGate?.Kill();
        tapGate = panel.Context.Tweens.DelayedCall(TapDelay, () => button?.OnClick.AddListener(Close));
        Set(overlay, "Top", Lang(k => k.Text_Fishing_SkillLevel));
        Set(overlay, "LevelUP", Lang(k => k.Text_Fishing_LevelUp));
        Set(overlay, "TaptoContine", Lang(k => k.task_TapToContinue));
        panel.StopCoroutine(routine);
        routine = panel.StartCoroutine(Fill(overlay, roundExp));
    }

    private void Close()
    {
        var overlay = panel.Node.Find(SkillPanel);
        overlay?.GetComponent<Button>()?.OnClick.RemoveAllListeners();
        FishingGameManager.Instance.ResetGame();
        panel.ShowStartGroup();
        overlay?.SetActive(false);
    }

    private IEnumerator Fill(Node overlay, int roundExp)
    {
        var fishing = FishingGameManager.Instance;
        var skill = fishing.Skill;
        overlay.SetActive(true);
        overlay.SetAsLastSibling();
        var v0 = skill.iceFishingExp;
        var levelBefore = skill.iceFishLevel;
        // Only a claim that raised the skill level says so.
        overlay.Find("LevelUP")?.SetActive(false);
        // The bar starts where it stood before the round; never below empty.
        var start = Math.Max(0, v0 - roundExp);
        needExpList.Clear();
        var need = skill.GetNeedSkillLevelExp().GetValueInt();
        while (true)
        {
            if (need == 0)
            {
                Log.Info("获取经验失败 值为0");
                yield break;
            }
            needExpList.Add(need);
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "needExpList {0}", need));
            if (skill.iceFishingExp / need < 1 || !skill.IceFishSkillLevelUpgrade())
            {
                break;
            }
            need = skill.GetNeedSkillLevelExp().GetValueInt();
        }
        Set(overlay, "Level", Lang(k => k.Text_Level) + " " + Num(skill.iceFishLevel));
        overlay.Find("LevelUP")?.SetActive(skill.iceFishLevel > levelBefore);
        var v1 = skill.iceFishingExp;
        var bar = overlay.Find(OverlayProgress);
        var time = needExpList.Count == 1 ? SingleFillTime : FillTime;
        var aimIndex = 0;
        var sum = 0f;
        for (var t = 0f; ; t += panel.Context.Time.DeltaTime)
        {
            var value = start + (v0 - start) * Math.Min(1f, t / time);
            while (value - sum >= needExpList[aimIndex] && aimIndex < needExpList.Count - 1)
            {
                sum += needExpList[aimIndex];
                aimIndex++;
            }
            var aim = needExpList[aimIndex];
            ProgressBar.Set(bar, value - sum, aim, Num((int)(value - sum)) + "/" + Num(aim));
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
        ProgressBar.Set(bar, v1, needExpList[0], Num(v1) + "/" + Num(needExpList[0]));
        routine = null;
    }
}
