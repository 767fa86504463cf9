/*
 * Checks how visitors are drawn: the catalogue of looks, the figure built from each, its turn
 * toward the camera and its place in the draw order. The first tests work on the look data and on
 * models built directly; the later ones spawn visitors and run frames, because facing and sorting
 * are read from the live scene. The main camera of the booted park is the reference for both.
 */
using Lagoon.Engine.Animation;
using Lagoon.Engine.World;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class VisitorLookTests
{
    /// <summary>
    /// Supplies names rather than look objects, so each look runs as its own case and is found
    /// again by name in the test.
    /// </summary>
    public static TheoryData<string> Looks() => new(ParkFigureLooks.Normal.Concat(ParkFigureLooks.Vip).Select(l => l.Name));

    [Fact]
    public void ThereAreEightEverydayLooksAndThreeVipsAllDifferent()
    {
        Assert.Equal(8, ParkFigureLooks.Normal.Length);
        Assert.Equal(3, ParkFigureLooks.Vip.Length);
        var all = ParkFigureLooks.Normal.Concat(ParkFigureLooks.Vip).ToArray();
        // Compares the drawn traits as tuples without the name, so two looks that differ only in
        // name count as duplicates.
        Assert.Equal(all.Length, all.Select(l => (l.Skin, l.Hair, l.HairStyle, l.Shirt, l.Swimsuit)).Distinct().Count());
        // A VIP's name must parse as an integer because Character.Init takes the VIP id from the
        // model's name.
        Assert.All(ParkFigureLooks.Vip, l => Assert.True(l.Vip && int.TryParse(l.Name, out _)));
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void EachLookIsARiggedAnimatedFigureWithBothOutfitsDrawn(string name)
    {
        var f = new VisitorFixture();
        var look = ParkFigureLooks.Normal.Concat(ParkFigureLooks.Vip).Single(l => l.Name == name);

        var model = ParkFigureModel.Build(f.Context, look, f.Manager.Node);

        var body = model.GetComponent<CharacterBody>()!;
        Assert.All(new[] { body.Body, body.Head, body.LeftHand, body.RightHand, body.LeftFoot, body.RightFoot }, Assert.NotNull);
        var animator = model.GetComponentInChildren<Animator>()!;
        // The state name is passed as the message, so a failure tells which animation is missing.
        Assert.All(AnimationName.Angry.Append("Walk").Append("Idle"), s => Assert.True(animator.HasState(s), s));
        Assert.NotNull(animator.Node.Find("Normal"));
        Assert.NotNull(animator.Node.Find("Swimming"));
        // Inactive nodes are included because only one outfit is active at a time and both must
        // have sprites.
        var sprites = model.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        Assert.True(sprites.Count >= 10);
        // A sprite name without an image, or with one of zero width, fails and reports that name.
        Assert.All(sprites, s => Assert.True(f.Context.Sprites.Image(s.SpriteName!) is { Width: > 0 }, s.SpriteName));
    }

    [Fact]
    public void TheFigureTurnsSquareToTheCameraAndMirrorsToFaceItsWay()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        var rig = c.model!.Find(ParkFigureModel.RigName)!;

        c.LineMove(new System.Numerics.Vector3(-20f, 0f, 0f), null);
        f.Run(0.5f);

        // The figure's plane is the camera's: its right and up are the screen's.
        var camera = Camera.Main!.Node.LocalToWorld;
        var figure = c.model.LocalToWorld;
        // The dot product of two unit vectors is 1 only when they point the same way, so this
        // compares direction and ignores scale.
        Assert.Equal(1f, System.Numerics.Vector3.Dot(Axis(camera, 0), Axis(figure, 0)), 3);
        Assert.Equal(1f, System.Numerics.Vector3.Dot(Axis(camera, 1), Axis(figure, 1)), 3);
        // Left and right are shown by the sign of the rig's X scale, not by turning the figure,
        // which would take it out of the camera's plane.
        Assert.True(rig.LocalScale.X < 0f);
        c.ChangePath(new System.Numerics.Vector3(20f, 0f, 0f));
        f.Run(1f);
        Assert.True(rig.LocalScale.X > 0f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3f)]
    public void AFigureFurtherUpTheScreenDrawsWhollyBehindOneBelowIt(float apart)
    {
        var f = new VisitorFixture();
        // Placing the figures under the camera, on the ground, keeps them in view so that they
        // enter the draw list.
        var centre = Camera.Main!.Node.Position with { Y = 0f };
        var below = f.Spawn(centre);
        var above = f.Spawn(centre + new System.Numerics.Vector3(0.2f, 0f, apart));
        // Both hold a prop, so the check covers added sprites as well as the body's own.
        below.characterBody!.ShowProp(PropName.Knife);
        above.characterBody!.ShowProp(PropName.FishingRod);
        f.Run(0.1f);

        var list = new WorldDrawList();
        list.Build(Camera.Main!);
        var order = new List<Character>();
        foreach (var item in list.Items)
        {
            var owner = item.Source.Node.GetComponentInParent<Character>();
            // Only standing-layer items of these two visitors are kept, in draw order; other
            // layers are sorted separately.
            if ((owner == below || owner == above) && item.SortingLayer == ParkFigureModel.StandingLayer)
            {
                order.Add(owner!);
            }
        }

        var firstBelow = order.IndexOf(below);
        // IndexOf gives -1 if the lower figure is missing and 0 if nothing of the upper one
        // precedes it, so both cases fail here.
        Assert.True(firstBelow > 0, "both figures are drawn");
        // Once the lower figure begins, no sprite of the upper one may follow; any interleaving
        // would let parts of the two bodies mix.
        Assert.All(order.Skip(firstBelow), o => Assert.Same(below, o));
        Assert.Contains(below.characterBody.NowShowList[0].obj.GetComponent<SpriteRenderer>()!, list.Items.ToArray().Select(i => i.Source));
    }

    /// <summary>
    /// System.Numerics matrices keep the local axes in their rows: row 0 is right, and any other
    /// value gives up. Normalizing removes the node's scale.
    /// </summary>
    private static System.Numerics.Vector3 Axis(System.Numerics.Matrix4x4 m, int row) =>
        System.Numerics.Vector3.Normalize(row == 0 ? new(m.M11, m.M12, m.M13) : new(m.M21, m.M22, m.M23));
}
