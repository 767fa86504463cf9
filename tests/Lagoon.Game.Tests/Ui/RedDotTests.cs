/*
 * Checks how RedDotMgr joins callbacks, which decide whether a dot is open, to RedDot components,
 * which display the answer through their alpha. The two sides meet by tag and may arrive in either
 * order: a callback without a dot waits in m_dicCacheListener until a dot of its tag is enabled.
 * UpdateRedDot then asks the callbacks again, or takes the state passed to it. Tests use a
 * different tag each and build their dots with the Dot helper.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class RedDotTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// host.
    /// </summary>
    private readonly HeadlessHost host = new();

    private RedDotMgr Mgr => RedDotMgr.Instance;

    private RedDot Dot(RedDotTag tag, bool active = true)
    {
        var node = new Node(host.Context, "Dot_" + tag);
        // Set before the component is added, so a dot asked for as inactive is first enabled when
        // the test activates its node.
        node.SetActive(active);
        var dot = node.AddComponent(new RedDot { redDotTag = tag });
        return dot;
    }

    [Fact]
    public void A_callback_registered_before_its_dot_exists_is_applied_when_the_dot_is_first_enabled()
    {
        var on = true;
        Mgr.AddRedDotCallBack(RedDotTag.CollectionFish, () => on);
        // A cached callback alone does not make the tag exist; that takes a dot.
        Assert.False(Mgr.IsExist(RedDotTag.CollectionFish));

        var dot = Dot(RedDotTag.CollectionFish, active: false);
        dot.Node.SetActive(true);

        Assert.True(Mgr.RedDotIsOpen(RedDotTag.CollectionFish));
        Assert.Empty(Mgr.m_dicCacheListener);
        // The callback captured this variable, so the next update sees the new value.
        on = false;
        Mgr.UpdateRedDot(RedDotTag.CollectionFish);
        Assert.False(Mgr.RedDotIsOpen(RedDotTag.CollectionFish));
        Assert.Equal(0f, dot.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chain_of_two_callbacks_follows_the_second_and_calls_both(bool dotFirst)
    {
        var calls = new List<string>();
        var dot = dotFirst ? Dot(RedDotTag.FishingGame_FishCount) : null;
        Mgr.AddRedDotCallBack(RedDotTag.FishingGame_FishCount, () => { calls.Add("a"); return true; });
        Mgr.AddRedDotCallBack(RedDotTag.FishingGame_FishCount, () => { calls.Add("b"); return false; });
        dot ??= Dot(RedDotTag.FishingGame_FishCount);
        // Registering and enabling may already have run the callbacks, so only calls made by the
        // update below are counted.
        calls.Clear();

        Mgr.UpdateRedDot(RedDotTag.FishingGame_FishCount);

        Assert.Equal(["a", "b"], calls);
        Assert.False(Mgr.RedDotIsOpen(RedDotTag.FishingGame_FishCount));
        // A state passed in overrides the callbacks: the dot opens although the second one returns
        // false.
        Mgr.UpdateRedDot(RedDotTag.FishingGame_FishCount, true);
        Assert.True(Mgr.RedDotIsOpen(RedDotTag.FishingGame_FishCount));
    }

    [Fact]
    public void The_first_dot_of_a_tag_wins_and_a_second_stays_hidden()
    {
        Mgr.AddRedDotCallBack(RedDotTag.ColletionFlotsam, () => true);
        var first = Dot(RedDotTag.ColletionFlotsam);
        var second = Dot(RedDotTag.ColletionFlotsam);

        Assert.Same(first, Mgr.m_dicRedDots[RedDotTag.ColletionFlotsam]);
        Assert.Equal(1f, first.Alpha);
        Assert.Equal(0f, second.Alpha);
        Assert.False(second.m_cCanvasGroup!.BlocksRaycasts);
    }

    [Fact]
    public void A_dot_without_a_callback_hides_and_an_inactive_dot_is_not_open()
    {
        var dot = Dot(RedDotTag.MunicipalReward);
        Assert.Equal(0f, dot.Alpha);

        Mgr.UpdateRedDot(RedDotTag.MunicipalReward, true);
        Assert.True(Mgr.RedDotIsOpen(RedDotTag.MunicipalReward));
        var holder = new Node(host.Context, "Holder");
        // Only the parent is switched off, so the check must take the whole hierarchy into account
        // and not just the dot's own flag.
        dot.Node.SetParent(holder);
        holder.SetActive(false);

        Assert.False(Mgr.RedDotIsOpen(RedDotTag.MunicipalReward));
    }

    [Fact]
    public void Removing_drops_the_registration_and_warns_when_there_is_none()
    {
        Dot(RedDotTag.Explore);

        Mgr.RemoveRedDotCallBack(RedDotTag.Explore);
        // The first call removes the entry and the second finds none, hence exactly one warning.
        Mgr.RemoveRedDotCallBack(RedDotTag.Explore);

        Assert.False(Mgr.IsExist(RedDotTag.Explore));
        Assert.Equal(1, host.Logs.Count("不存在红点信息"));
    }

    [Fact]
    public void A_dot_built_after_its_predecessor_was_destroyed_takes_over_the_callbacks()
    {
        var old = Dot(RedDotTag.CollectionRewardTips);
        Mgr.AddRedDotCallBack(RedDotTag.CollectionRewardTips, () => true);
        host.Context.Destroy(old.Node);
        host.RunFrame();

        // The callback is not registered again, so the open state below can come only from the
        // earlier registration.
        var replacement = Dot(RedDotTag.CollectionRewardTips);

        Assert.Same(replacement, Mgr.m_dicRedDots[RedDotTag.CollectionRewardTips]);
        Assert.True(Mgr.RedDotIsOpen(RedDotTag.CollectionRewardTips));
    }
}
