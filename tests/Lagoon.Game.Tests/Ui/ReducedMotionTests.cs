/*
 * Checks how the stored ReducedMotion.Key setting changes three effects: reward icons, an endless
 * UIAnimation and a UIBurst. Each test builds a FlyFixture, triggers the effect on nodes under its
 * Effect, and reads phases, positions, scales or active flags. One test leaves the setting
 * unwritten to show that icons fly by default.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>Reduced motion: rewards fade at their counter, endless bounces rest, bursts keep half their sparkles.</summary>
public class ReducedMotionTests
{
    [Fact]
    public void RewardIconsShowAtTheirCounterAndFadeInsteadOfFlying()
    {
        var f = new FlyFixture();
        PrefsDictionary.SetInt(ReducedMotion.Key, 1);
        var arrivals = 0;
        f.Effect.SignUIEndPosition("Wood", FlyFixture.End, () => arrivals++);
        UIEffect.FlyResCenter(ResourcesType.Wood, 3);
        // Icons that are not idle belong to this reward. ToList fixes the set now, because icons
        // turn idle as they finish and would drop out of a query evaluated later.
        var icons = f.Effect.Node.GetComponentsInChildren<FlyItem>().Where(i => i.Phase != FlyPhase.Idle).ToList();
        Assert.Equal(3, icons.Count);

        // The limit of 50 frames makes a missing arrival fail the count below instead of looping
        // for ever.
        for (var frame = 0; frame < 50 && arrivals < 3; frame++)
        {
            // The icons finish at different times, so the phase is filtered again in each frame.
            Assert.All(icons.Where(i => i.Phase != FlyPhase.Idle), i =>
            {
                Assert.Equal(FlyPhase.Fading, i.Phase);
                Assert.Equal(FlyFixture.End, i.Node.Position);
            });
            f.Host.RunFrame();
        }
        // The last icon leaves after its stagger and one fade.
        Assert.Equal(3, arrivals);
        Assert.All(icons, i => Assert.False(i.Node.ActiveSelf));
    }

    [Fact]
    public void WithoutTheSettingIconsStillFly()
    {
        var f = new FlyFixture();
        f.Effect.SignUIEndPosition("Wood", FlyFixture.End);
        UIEffect.FlyResCenter(ResourcesType.Wood, 1);
        var icon = f.Effect.Node.GetComponentsInChildren<FlyItem>().Single(i => i.Phase != FlyPhase.Idle);
        // No frame has run yet, so the icon must already be scattering, away from its end
        // position, when FlyResCenter returns.
        Assert.Equal(FlyPhase.Scattering, icon.Phase);
        Assert.NotEqual(FlyFixture.End, icon.Node.Position);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnEndlessBounceRestsUnderReducedMotion(bool reduced, bool moves)
    {
        var f = new FlyFixture();
        PrefsDictionary.SetInt(ReducedMotion.Key, reduced ? 1 : 0);
        var node = new Node(f.Host.Context, "Badge", f.Effect.Node);
        node.AddComponent<RectTransform>();
        var bounce = new UIAnimation
        {
            animationMoveType = AnimationMoveType.PingPong,
            animationType = AnimationType.LocalScale,
            initialV3 = Vector3.One,
            targetV3 = new Vector3(1.3f),
        };
        bounce.animationCurveShow = AnimationCurveOf(0f, 0f, 0.5f, 1f);
        node.AddComponent(bounce);
        // Collects the distinct X scales over 40 frames, rounded to three decimals so that tiny
        // float differences do not count as movement. A resting badge leaves one entry, a bouncing
        // one several between 1 and 1.3.
        var seen = new HashSet<float>();
        for (var i = 0; i < 40; i++)
        {
            f.Host.RunFrame();
            seen.Add(MathF.Round(node.LocalScale.X, 3));
        }
        Assert.Equal(moves, seen.Count > 1);
    }

    [Fact]
    public void ABurstKeepsHalfItsSparklesUnderReducedMotion()
    {
        var f = new FlyFixture();
        var node = new Node(f.Host.Context, "Sparkles", f.Effect.Node);
        for (var i = 0; i < 6; i++)
        {
            // The index serves as an angle in radians on a circle of radius 10: P0 sits at (10,
            // 0), P1 near (5.4, 8.4).
            new Node(f.Host.Context, "P" + i, node) { LocalPosition = new Vector3(MathF.Cos(i), MathF.Sin(i), 0f) * 10f };
        }
        var burst = node.AddComponent<UIBurst>();
        f.Host.RunFrame();

        burst.Play();
        Assert.Equal(6, node.Children.Count(c => c.ActiveSelf));
        // The same burst goes from 6 sparkles to 3 without being rebuilt, so the setting has to be
        // read at each Play.
        PrefsDictionary.SetInt(ReducedMotion.Key, 1);
        burst.Play();
        Assert.Equal(3, node.Children.Count(c => c.ActiveSelf));
    }

    private static Lagoon.Engine.Tweening.AnimationCurve AnimationCurveOf(float t0, float v0, float t1, float v1) =>
        new(new Lagoon.Engine.Tweening.Keyframe(t0, v0), new Lagoon.Engine.Tweening.Keyframe(t1, v1));
}
