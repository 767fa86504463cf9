/*
 * Checks how UIEffect turns a reward into icons that scatter, home in on a target and go back to
 * their pool. A test first signs an end point under a key, either a fixed position or a node, and
 * then launches through FlyResCenter or directly through FlyItem. Icons in flight are found by a
 * Phase other than Idle. FlyFixture runs frames of 0.02 s, so the stagger and the phases can be
 * checked at exact moments.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class FlyRewardTests
{
    /// <summary>
    /// Rows up to 10000 match the amount clamped to 1 to 10. Rows above it match the leading digit,
    /// raised to at least 3: 25000 gives 3, 45000 gives 4 and 987654 gives 9.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(10, 10)]
    [InlineData(10000, 10)]
    [InlineData(10001, 3)]
    [InlineData(25000, 3)]
    [InlineData(35000, 3)]
    [InlineData(45000, 4)]
    [InlineData(987654, 9)]
    public void An_amount_launches_its_number_of_icons(int amount, int icons)
    {
        var f = new FlyFixture();
        f.Effect.InitProjectPool(ResourcesType.Wood, 0);

        var flown = f.Effect.FlyItem(UIEffect.GetFlyUIEffectPoolName(ResourcesType.Wood), FlyFixture.Start, FlyFixture.End, amount, null, "");

        Assert.Equal(icons, flown.Count);
        // The same pooled icon must not be handed out twice within one launch.
        Assert.Equal(icons, flown.Distinct().Count());
    }

    [Fact]
    public void Icons_home_in_staggered_by_a_tenth_up_to_half_a_second_and_each_arrives_once()
    {
        var f = new FlyFixture();
        var arrivals = 0;
        // The callback runs once for each icon that arrives, not once for the whole launch.
        f.Effect.SignUIEndPosition("Wood", FlyFixture.End, () => arrivals++);
        UIEffect.FlyResCenter(ResourcesType.Wood, 7);
        var icons = f.Effect.Node.GetComponentsInChildren<FlyItem>().Where(i => i.Phase != FlyPhase.Idle).ToList();

        // The delay is 0.1 s times the icon's index, capped at 0.5 s, so the seventh icon gets 0.5
        // rather than 0.6.
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.5f], icons.Select(i => MathF.Round(i.delay, 3)));
        Assert.All(icons, i => Assert.Equal(new Vector3(375f, 667f, 0f), i.startPos));
        // After 16 frames the icon with no delay is homing, while the second, 0.1 s behind it, is
        // still scattering.
        f.Run(0.32f);
        Assert.Equal(FlyPhase.Homing, icons[0].Phase);
        Assert.All(icons.Skip(1), i => Assert.Equal(FlyPhase.Scattering, i.Phase));
        // At 0.84 s the first icon has landed and the two icons with the full 0.5 s delay have
        // begun homing.
        f.Run(0.52f);
        Assert.All(icons.Skip(5), i => Assert.Equal(FlyPhase.Homing, i.Phase));
        Assert.Equal(1, arrivals);

        f.Run(0.5f);
        Assert.Equal(7, arrivals);
        Assert.All(icons, i => Assert.False(i.Node.ActiveSelf));
        // Landed icons are switched off and kept in deathPool, ready to be used again.
        Assert.Equal(7, PoolManager.Instance.dicNamePool!["fly_ui_Wood"].deathPool.Count);
    }

    [Fact]
    public void A_node_end_point_is_read_when_the_icons_leave()
    {
        var f = new FlyFixture();
        var counter = new Node("Counter", f.Effect.Node) { Position = new Vector3(10f, 10f, 0f) };
        f.Effect.SignUIEndPosition("ResPanel_Gear", counter);
        // The node moves after it was signed, and endPos must show the new place, so the position
        // cannot be fixed at signing.
        counter.Position = new Vector3(640f, 1200f, 0f);

        UIEffect.FlyResCenter("ResPanel_Gear", ResourcesType.Gear, 3);

        var icons = f.Effect.Node.GetComponentsInChildren<FlyItem>().Where(i => i.Phase != FlyPhase.Idle).ToList();
        Assert.Equal(3, icons.Count);
        Assert.All(icons, i => Assert.Equal(new Vector3(640f, 1200f, 0f), i.endPos));
    }

    [Fact]
    public void Without_an_end_point_the_icons_fly_high_on_the_left_edge_after_an_error()
    {
        var f = new FlyFixture();

        UIEffect.FlyResCenter(ResourcesType.Coin, 2);

        var icons = f.Effect.Node.GetComponentsInChildren<FlyItem>().Where(i => i.Phase != FlyPhase.Idle).ToList();
        Assert.Equal(2, icons.Count);
        // The fallback lies at x = 0 and nine tenths of the height of 1334, so y = 1200.6.
        Assert.All(icons, i => Assert.Equal(new Vector3(0f, 0.9f * 1334f, 0f), i.endPos));
        // Only the start of the message is compared, up to the opening bracket, so the rest may
        // vary.
        Assert.Contains(f.Host.Logs.Lines, e => e.Message.StartsWith("没有标记飞资源特效的终点位置 Coin  (", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(ResourcesType.Income)]
    [InlineData(ResourcesType.FreeChest)]
    public void A_type_without_an_icon_template_logs_both_pool_errors_and_flies_nothing(ResourcesType type)
    {
        var f = new FlyFixture();
        // Signing an end point keeps the missing-target error out of this case and leaves the
        // missing template as the cause.
        f.Effect.SignUIEndPosition(UIEffect.GetFlyTargetKey(type), FlyFixture.End);

        UIEffect.FlyResCenter(type, 5);

        Assert.DoesNotContain(f.Effect.Node.GetComponentsInChildren<FlyItem>(), i => i.Phase != FlyPhase.Idle);
        var messages = f.Host.Logs.Lines.Select(e => e.Message).ToList();
        Assert.Contains("没有该对象池 " + type, messages);
        Assert.Contains("对象池中没有可用对象模板 " + type, messages);
    }

    /// <summary>
    /// Free, rare and epic chests share the shop button's key, while LegendChest uses its own name
    /// as Diamond does.
    /// </summary>
    [Theory]
    [InlineData(ResourcesType.FreeChest, "shopBtnPositionTag")]
    [InlineData(ResourcesType.RareChest, "shopBtnPositionTag")]
    [InlineData(ResourcesType.EpicChest, "shopBtnPositionTag")]
    [InlineData(ResourcesType.LegendChest, "LegendChest")]
    [InlineData(ResourcesType.Diamond, "Diamond")]
    public void Chests_fly_to_the_shop_button(ResourcesType type, string key) =>
        Assert.Equal(key, UIEffect.GetFlyTargetKey(type));
}
