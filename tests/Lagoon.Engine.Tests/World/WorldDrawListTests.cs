/*
 * Checks which renderables a WorldDrawList picks up for a camera, in what order, and where their
 * corners land on screen. Each test fills a WorldFixture with named sprites, calls Build with one
 * camera and reads Items, often through Names. Items run in drawing order, back to front: sorting
 * layer first, then order, then distance. Build must be called again after a sprite changes, as
 * the flip test does.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Tests.World;

public class WorldDrawListTests
{
    private static string[] Names(WorldDrawList list)
    {
        var names = new List<string>();
        foreach (var item in list.Items)
        {
            // Items without a sprite name fall back to their text, then to their kind, so each
            // item still yields an entry.
            names.Add(item.SpriteName ?? item.Text ?? item.Kind.ToString());
        }
        return names.ToArray();
    }

    [Theory]
    [InlineData(-1, "a,b,c")]
    [InlineData(0, "")]
    [InlineData((1 << 3) | (1 << 5), "b,c")]
    [InlineData(1 << 3, "b")]
    public void OnlyLayersInTheCullingMaskAreDrawn(int mask, string expected)
    {
        var f = new WorldFixture();
        var camera = f.FishingCamera();
        // Bit n of the mask admits layer n. (1 << 3) | (1 << 5) lets through layers 3 and 5, so b
        // and c, while -1 has all bits set and 0 has none.
        camera.CullingMask = mask;
        // The sprites share one position, so distinct orders are what keep the expected names in a
        // fixed sequence.
        f.Sprite("a", new Vector3(1f, -4f, 0f), layer: 0, order: 0);
        f.Sprite("b", new Vector3(1f, -4f, 0f), layer: 3, order: 1);
        f.Sprite("c", new Vector3(1f, -4f, 0f), layer: 5, order: 2);
        var list = new WorldDrawList();

        list.Build(camera);

        Assert.Equal(expected, string.Join(',', Names(list)));
    }

    [Fact]
    public void InactiveDisabledDestroyedAndUnloadedRenderablesAreLeftOut()
    {
        var f = new WorldFixture();
        var camera = f.FishingCamera();
        var here = new Vector3(1f, -4f, 0f);
        f.Sprite("kept", here);
        f.Sprite("inactive", here).Node.SetActive(false);
        f.Sprite("disabled", here).Enabled = false;
        f.Context.DestroyImmediate(f.Sprite("destroyed", here).Node);
        var other = f.Context.Scenes.Create("Other");
        var unloaded = f.Sprite("unloaded", here);
        // Moving the node under the other scene's root makes it part of that scene, so unloading
        // the scene takes the sprite with it.
        unloaded.Node.SetParent(other.Root);
        f.Context.Scenes.Unload(other);
        var list = new WorldDrawList();

        list.Build(camera);

        Assert.Equal(new[] { "kept" }, Names(list));
    }

    [Fact]
    public void ItemsSortBySortingLayerThenOrderThenFarBeforeNear()
    {
        var f = new WorldFixture();
        var camera = f.ParkCamera();
        // Added in neither near-to-far nor far-to-near order, so the expected result can't come
        // from insertion order.
        f.Sprite("near", new Vector3(3f, 0f, -6f));
        f.Sprite("far", new Vector3(3f, 0f, 6f));
        f.Sprite("middle", new Vector3(3f, 0f, 0f));
        // These three would be misplaced by distance alone. The ground sprite is the nearest yet
        // draws first through order -1; the top sprite is the farthest but order 5 puts it last in
        // its layer; the overlay shares its position and still follows it, as its sorting layer is
        // higher.
        f.Sprite("ground", new Vector3(3f, 0f, -8f), order: -1);
        f.Sprite("top", new Vector3(3f, 0f, 9f), order: 5);
        f.Sprite("overlay", new Vector3(3f, 0f, 9f)).SortingLayer = 1;
        var list = new WorldDrawList();

        list.Build(camera);

        Assert.Equal(new[] { "ground", "far", "middle", "near", "top", "overlay" }, Names(list));
        var items = list.Items;
        // Distance must fall from item to item among the three sprites of equal order; index 0 is
        // skipped because the ground sprite is placed by its order.
        Assert.True(items[1].Depth > items[2].Depth && items[2].Depth > items[3].Depth);
    }

    [Fact]
    public void ABillboardFacesTheCameraWhileAFlatSpriteLiesOnTheGround()
    {
        var f = new WorldFixture();
        var camera = f.ParkCamera(size: 10f);
        var ppu = camera.PixelsPerUnit;
        var standing = f.Sprite("standing", new Vector3(3f, 0f, -2f));
        standing.Size = new Vector2(2f, 2f);
        // Order -1 fixes the pool at index 0 and the billboard at index 1, so the lookups below
        // don't hang on a tie in distance.
        var pool = f.Sprite("pool", new Vector3(3f, 0f, -2f), billboard: false, order: -1);
        pool.Size = new Vector2(2f, 2f);
        // Turns the quad from upright to flat, so its height runs along the ground's z axis.
        pool.Node.Rotation = MathEx.Euler(90f, 0f, 0f);
        var list = new WorldDrawList();

        list.Build(camera);
        var flat = list.Items[0];
        var board = list.Items[1];

        // The billboard is an upright square of 2 x 2 units on screen.
        Assert.True(board.Billboard);
        Assert.Equal(2f * ppu, board.TopRight.X - board.TopLeft.X, 2);
        Assert.Equal(2f * ppu, board.BottomLeft.Y - board.TopLeft.Y, 2);
        // The ground square keeps its width but is foreshortened by sin(tilt), far edge on top.
        Assert.False(flat.Billboard);
        Assert.Equal(2f * ppu, flat.TopRight.X - flat.TopLeft.X, 2);
        Assert.Equal(2f * ppu * MathF.Sin(WorldFixture.ParkTilt * MathEx.Deg2Rad), flat.BottomLeft.Y - flat.TopLeft.Y, 2);
        // Both nodes stand at the same world point, so the anchors must agree however differently
        // the two quads are oriented.
        Assert.Equal(board.Anchor.X, flat.Anchor.X, 2);
        Assert.Equal(board.Anchor.Y, flat.Anchor.Y, 2);
    }

    [Theory]
    [InlineData(false, false, 0, 1, 2, 3)]
    [InlineData(true, false, 1, 0, 3, 2)]
    [InlineData(false, true, 3, 2, 1, 0)]
    [InlineData(true, true, 2, 3, 0, 1)]
    public void FlipsMoveTheTextureCornersNotTheQuad(bool flipX, bool flipY, int tl, int tr, int br, int bl)
    {
        var f = new WorldFixture();
        var camera = f.FishingCamera();
        var sprite = f.Sprite("s", new Vector3(1f, -4f, 0f), billboard: false);
        sprite.Size = new Vector2(2f, 1f);
        // With the pivot in a corner the quad lies to one side of its node, so a flip that
        // mirrored the quad about the node would move it and fail the comparison.
        sprite.Pivot = Vector2.Zero;
        var list = new WorldDrawList();
        list.Build(camera);
        var plain = list.Items[0];
        // The unflipped corners, numbered clockwise from the top left, serve as the reference for
        // the theory's indices. With FlipX alone they are 1, 0, 3, 2: left and right swap places.
        Vector2[] corners = { plain.TopLeft, plain.TopRight, plain.BottomRight, plain.BottomLeft };

        sprite.FlipX = flipX;
        sprite.FlipY = flipY;
        list.Build(camera);
        var item = list.Items[0];

        // An item's TopLeft is where the texture's top left corner lands. A flip reorders the
        // corners among the same four screen points, leaving the covered area unchanged.
        Assert.Equal(new[] { corners[tl], corners[tr], corners[br], corners[bl] }, new[] { item.TopLeft, item.TopRight, item.BottomRight, item.BottomLeft });
        // Pivot (0, 0) puts the node on the picture's bottom-left corner.
        Assert.Equal(plain.Anchor, plain.BottomLeft);
    }

    [Fact]
    public void ItemsOffScreenOrBehindTheCameraAreCulled()
    {
        var f = new WorldFixture();
        var camera = f.FishingCamera(size: 5f);
        f.Sprite("visible", new Vector3(1f, -4f, 0f));
        // The centre is 0.4 units beyond the right border, but part of the quad still reaches into
        // view, so culling must consider its extent and not only its centre.
        f.Sprite("edge", new Vector3(1f + 5f * camera.Aspect + 0.4f, -4f, 0f));
        f.Sprite("right", new Vector3(40f, -4f, 0f));
        // In line with the view axis, so only the depth test can exclude it.
        f.Sprite("behind", new Vector3(1f, -4f, -20f));
        var list = new WorldDrawList();

        list.Build(camera);

        // The two survivors tie on layer, order and distance, so the names are sorted to keep the
        // check independent of their drawing order.
        Assert.Equal(new[] { "edge", "visible" }, Names(list).Order().ToArray());
    }
}
