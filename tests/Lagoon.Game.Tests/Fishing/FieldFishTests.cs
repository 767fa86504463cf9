/*
 * Checks how a single fish swims, is hit and hangs on the hook, without laying a whole field.
 * Place builds a template, clones it and poses the clone; the tests then call the fish's own
 * methods directly with fixed time steps. Direction is -1 for left and 1 for right, and the node's
 * rotation has to agree with it. The swimming border is static state on Fish, so Place sets it
 * again for each fish.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.Fishing;
using Xunit;

namespace Lagoon.Game.Tests.Fishing;

public sealed class FieldFishTests
{
    private static readonly Vector2 border = new(-2f, 2f);

    // One fish of species 1 at a given place and heading, its pose captured as the field does.
    private static Fish Place(FieldFixture field, float x, float y, bool facingLeft)
    {
        var parent = field.Manager.Field.fishTemplateParent!;
        var template = FishTemplates.Build(parent, FishingGameManager.State.fishingData.fishDatas[0], 1);
        template.Node.LocalScale = new Vector3(FishField.FishTemplateScale);
        template.Init();
        var node = field.Context.Instantiate(template.Node, parent);
        // The pose is set before the fish is switched on; the reset test expects it back at this
        // place and heading.
        node.LocalPosition = new Vector3(x, y, 0f);
        node.LocalRotation = facingLeft ? MathEx.Euler(0f, 180f, 0f) : Quaternion.Identity;
        node.SetActive(true);
        Fish.leftRightBorder = border;
        return node.GetComponent<Fish>()!;
    }

    [Theory]
    [InlineData(-2.05f, true, true)]
    [InlineData(-2.05f, false, false)]
    [InlineData(2.05f, false, true)]
    [InlineData(2.05f, true, false)]
    [InlineData(0f, true, false)]
    public void A_fish_turns_only_when_it_is_past_an_edge_and_still_heading_out(float x, bool facingLeft, bool turns)
    {
        var field = new FieldFixture(FieldFixture.ThreeBands());
        var fish = Place(field, x, -20f, facingLeft);
        // At speed 0 the fish stays at x, so only the edge rule is at work. At -2.05 a fish facing
        // left turns, while one facing right is already on its way in and keeps its heading;
        // turning on position alone would send it back out.
        fish.speed = 0f;
        var heading = fish.direction;

        fish.FishUpdate(0.02f);

        Assert.Equal(turns ? -heading : heading, fish.direction);
        // The picture faces the way it swims.
        Assert.Equal(fish.direction, Fish.DirectionOf(fish.Node.LocalRotation));
    }

    [Fact]
    public void A_fish_swims_edge_to_edge_and_back_at_its_speed()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands());
        var fish = Place(field, 0f, -20f, facingLeft: false);
        fish.speed = 2f;
        var turns = 0;
        var heading = fish.direction;
        // 400 steps of 0.02 s cover 16 units; turns come after about 2, 6, 10 and 14, and a fifth
        // would need 18.
        for (var i = 0; i < 400; i++)
        {
            fish.FishUpdate(0.02f);
            // One step is 0.04 units, so a fish may pass the edge at 2 a little before it turns.
            Assert.InRange(fish.Node.LocalPosition.X, -2.2f, 2.2f);
            Assert.Equal(-20f, fish.Node.LocalPosition.Y);
            if (fish.direction != heading)
            {
                turns++;
                heading = fish.direction;
            }
        }

        // 8 s at 2 units a second over a 4-unit span: out to the right edge, then the left, then the right again.
        Assert.Equal(4, turns);
    }

    [Theory]
    [InlineData(0.5f, false, true)]
    [InlineData(0.95f, false, true)]
    [InlineData(1.1f, false, false)]
    [InlineData(0.5f, true, true)]
    [InlineData(0.95f, true, false)]
    [InlineData(0.05f, true, true)]
    public void The_hit_test_uses_the_fish_s_own_frame_mirrored_when_it_faces_left(float across, bool facingLeft, bool hit)
    {
        // A fish facing left is mirrored about its own origin, not about the middle of its area.
        // The area reaches further to the right of the origin than to the left, so the point at
        // 0.95 misses after the turn while 0.05 still hits.
        var field = new FieldFixture(FieldFixture.ThreeBands());
        var fish = Place(field, 1f, -20f, facingLeft);
        // A point "across" the way along the unturned area's width, at half its height, in world units (the fish is at half scale).
        var local = new Vector2(fish.rect.X + across * fish.rect.Z, fish.rect.Y + fish.rect.W / 2f);
        var world = new Vector3(1f + 0.5f * local.X, -20f + 0.5f * local.Y, 0f);

        Assert.Equal(hit, fish.IsHungUp(world));
    }

    [Fact]
    public void The_hit_area_holds_its_lower_edges_and_not_its_upper_ones()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands());
        var fish = Place(field, 0f, -20f, facingLeft: false);
        var r = fish.rect;
        Vector3 At(float x, float y) => fish.Node.TransformPoint(new Vector3(x, y, 0f));

        // The rect holds the lower corner in X and Y, the width in Z and the height in W; the
        // points stand just inside or just outside an edge.
        Assert.True(fish.IsHungUp(At(r.X + 1e-4f, r.Y + 1e-4f)));
        Assert.False(fish.IsHungUp(At(r.X + r.Z + 1e-3f, r.Y + 0.01f)));
        Assert.False(fish.IsHungUp(At(r.X + 0.01f, r.Y + r.W + 1e-3f)));
        Assert.False(fish.IsHungUp(At(r.X - 1e-3f, r.Y + 0.01f)));
    }

    /// <summary>
    /// With speed 2 and a step of 0.1 s the plain turn is 0.2; the pull makes it three times as
    /// much, 0.6, and a fresh bite 7.4 times, 1.48.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.2f)]
    [InlineData(true, false, 0.6f)]
    [InlineData(false, true, 1.48f)]
    public void A_hooked_fish_spins_faster_on_the_pull_and_right_after_the_bite(bool fast, bool justBitten, float turned)
    {
        var field = new FieldFixture(FieldFixture.ThreeBands());
        var fish = Place(field, 0f, -20f, facingLeft: true);
        fish.roatteSpeed = 2f;
        if (justBitten)
        {
            fish.HangUp();
        }
        var hook = new Vector3(0.5f, -12f, -0.02f);

        fish.HungUp(hook, fast, 0.1f);

        Assert.Equal(turned, fish.angle, 4);
        // The angle is in radians and drives a swing of up to 60 degrees either side of 90: 0.2
        // gives 90 + 60 * 0.199 = 101.9.
        Assert.Equal(90f + 60f * MathF.Sin(turned), fish.Node.LocalEulerAngles.Z, 2);
        // The mouth sits on the hook whatever the swing.
        var mouth = fish.Image.TransformPoint(fish.fishMouthPos);
        Assert.Equal(hook.X, mouth.X, 4);
        Assert.Equal(hook.Y, mouth.Y, 4);
    }

    [Fact]
    public void Reset_puts_a_hooked_fish_back_in_its_slot_facing_its_first_way()
    {
        var field = new FieldFixture(FieldFixture.ThreeBands());
        var fish = Place(field, -1f, -30f, facingLeft: true);
        var slot = fish.Node.LocalPosition;
        var hook = new Node(field.Context, "Hook");
        fish.HangUp();
        fish.Node.SetParent(hook, false);
        fish.HungUp(new Vector3(0f, -5f, 0f), true, 0.1f);

        fish.ResetFish();

        Assert.Same(field.Manager.Field.fishTemplateParent, fish.Node.Parent);
        Assert.Equal(slot, fish.Node.LocalPosition);
        Assert.Equal(-1, fish.direction);
        Assert.Equal(-1, Fish.DirectionOf(fish.Node.LocalRotation));
        Assert.Equal(Vector3.Zero, fish.Image.LocalPosition);
        Assert.False(fish.hangUp);
        // The next update must move it left again from its slot, which shows that it swims freely
        // once more.
        fish.FishUpdate(0.02f);
        Assert.True(fish.Node.LocalPosition.X < slot.X);
    }
}
