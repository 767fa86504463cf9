/*
 * Builds one inactive template node per species, sized by star level and shaped by the body its
 * look names. The list overload appends them in table order, so index i holds species i + 1.
 * Fish.Init later reads the mouth point and removes its node, and Fish.TakeSpecies copies a
 * template's mouth, flip, size and box onto a swimming fish.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>Makes the species templates: a node named like the species' image, its image child with the mouth point, the glow and the hit box.</summary>
public static class FishTemplates
{
    public const string ImageName = "Image";
    public const int FishSortingOrder = 20;

    public static void Build(Node parent, IReadOnlyList<FishData> species, List<Fish> into)
    {
        for (var i = 0; i < species.Count; i++)
        {
            into.Add(Build(parent, species[i], i + 1));
        }
    }

    public static Fish Build(Node parent, FishData row, int id)
    {
        var look = FishLooks.Of(id);
        var shape = FishShape.Of(look.Body);
        var size = new Vector2(FishArt.BaseWidth, FishArt.BaseHeight) * FishArt.StarScale(row.starLevel);
        // The name is also the sprite name and the key FillField looks up in the atlas; with no
        // icon, species 4 becomes "fish_4".
        var node = new Node(parent.Context, string.IsNullOrEmpty(row.icon) ? "fish_" + id : row.icon, parent) { Layer = parent.Layer };
        // Switched off before Fish is added, since becoming active captures the pose and draws
        // random speeds.
        node.SetActive(false);
        // Must stay the node's first child: Fish.Image reads child 0.
        var image = new Node(parent.Context, ImageName, node) { Layer = parent.Layer };
        var glow = new Node(parent.Context, Fish.GlowName, image) { Layer = parent.Layer };
        var halo = glow.AddComponent<SpriteRenderer>();
        halo.SpriteName = FishArt.Glow;
        halo.Size = size * 1.35f;
        halo.SortingOrder = FishSortingOrder - 1;
        // Plain species get the child too, switched off, because SetGlow only toggles an existing
        // one.
        glow.SetActive(row.isRare == 1);
        var renderer = image.AddComponent<SpriteRenderer>();
        renderer.SpriteName = node.Name;
        renderer.Size = size;
        renderer.SortingOrder = FishSortingOrder;
        var mouth = new Node(parent.Context, Fish.MouthPosName, image) { LocalPosition = ToLocal(shape.Mouth, size) };
        _ = mouth;
        var box = node.AddComponent<BoxCollider>();
        // Hits are tested by Fish.IsHungUp against a rectangle taken from this box.
        box.Enabled = false;
        box.IsTrigger = true;
        // The body, a little generous, without the thin tail.
        box.Center = ToLocal(new Vector2(shape.CentreX, shape.CentreY), size);
        // Radii are half extents in unit-box terms, hence the doubling: 0.4 on a width of 1 gives
        // 0.84.
        box.Size = new Vector3(2f * shape.RadiusX * size.X * 1.05f, 2f * shape.RadiusY * size.Y * 1.1f, 0.2f);
        var fish = node.AddComponent<Fish>();
        fish.id = id;
        fish.expValue = row.expValue;
        fish.skillValue = row.skillValue;
        fish.foodValue = row.food;
        fish.dropValue = row.dropValue;
        return fish;
    }

    // Unit box (y down, centre pivot) to the image's local frame (y up).
    private static Vector3 ToLocal(Vector2 unit, Vector2 size) => new((unit.X - 0.5f) * size.X, (0.5f - unit.Y) * size.Y, 0f);
}
