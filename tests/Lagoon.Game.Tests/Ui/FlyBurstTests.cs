/*
 * Checks the burst and haptic tick that UIEffect.ShowRes plays when a resource is gained. The
 * haptic counter in FlyFixture shows how many bursts got through the 0.15 s gate, which is kept
 * separately for each resource type. Flying icons are started by FlyResCenter and do not pass
 * through that gate.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class FlyBurstTests
{
    [Fact]
    public void A_burst_of_a_type_plays_at_most_once_per_fifteen_hundredths_of_a_second()
    {
        var f = new FlyFixture();
        f.Effect.SignUIEndPosition("Wood", FlyFixture.End);

        UIEffect.ShowRes(ResourcesType.Wood);
        f.Run(0.1f);
        // Wood was shown 0.1 s ago, so this call is dropped, while Metal has its own gate and
        // ticks: two in total.
        UIEffect.ShowRes(ResourcesType.Wood);
        UIEffect.ShowRes(ResourcesType.Metal);
        Assert.Equal(2, f.Haptics.Selections);

        // Brings the time since the first Wood burst to 0.16 s, just past the gate.
        f.Run(0.06f);
        UIEffect.ShowRes(ResourcesType.Wood);
        Assert.Equal(3, f.Haptics.Selections);
        var burst = f.Burst("WoodBurst");
        Assert.True(burst.ActiveSelf);
        Assert.Equal(FlyFixture.End, burst.Position);
    }

    [Fact]
    public void Two_rewards_inside_the_gate_fly_both_sets_of_icons_under_one_burst()
    {
        var f = new FlyFixture();
        f.Effect.SignUIEndPosition("Food", FlyFixture.End);

        UIEffect.FlyResCenter(ResourcesType.Food, 3);
        UIEffect.ShowRes(ResourcesType.Food);
        f.Run(0.04f);
        UIEffect.FlyResCenter(ResourcesType.Food, 4);
        UIEffect.ShowRes(ResourcesType.Food);

        // Both launches count, 3 + 4 = 7 icons in flight, although the second ShowRes came 0.04 s
        // after the first and gave no tick.
        Assert.Equal(7, f.Effect.Node.GetComponentsInChildren<FlyItem>().Count(i => i.Phase != FlyPhase.Idle));
        Assert.Equal(1, f.Haptics.Selections);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_haptic_tick_follows_the_players_switch(int haptics, int ticks)
    {
        var f = new FlyFixture();
        // Written after the effect layer is built, so ShowRes has to respect the value held when
        // it is called.
        PrefsDictionary.SetInt(G.HAPTICS, haptics);

        UIEffect.ShowRes(ResourcesType.Diamond);

        // The burst plays with the switch on or off; only the tick depends on it.
        Assert.True(f.Burst("DiamondBurst").ActiveSelf);
        Assert.True(f.Burst("DiamondBurst").GetComponent<UIBurst>()!.IsPlaying);
        Assert.Equal(ticks, f.Haptics.Selections);
    }

    [Fact]
    public void A_type_without_a_burst_plays_no_tick()
    {
        var f = new FlyFixture();

        UIEffect.ShowRes(ResourcesType.Ticket);

        Assert.Equal(0, f.Haptics.Selections);
    }
}
