using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public static partial class ParkPropArt
{
    // Kind, bone, offset and angles on the bone, sprite size and grip (pivot). Hands hang along
    // the arm's -y, so an upright tool turns a little outward; negative z keeps a prop in front
    // (the rig squeezes depth, so props on the figure's own node use ten-thousandths).
    private static readonly (PropName kind, BodyType bone, Vector3 pos, Vector3 rota, Vector2 size, Vector2 grip)[] table =
    [
        (PropName.Knife, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, -25f), new(0.12f, 0.48f), new(0.5f, 0.2f)),
        (PropName.plate_fish, BodyType.RightHand, new(0.08f, 0.02f, -0.01f), Vector3.Zero, new(0.56f, 0.35f), new(0.5f, 0.3f)),
        (PropName.pan, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, -20f), new(0.5f, 0.5f), new(0.5f, 0.1f)),
        (PropName.plate_food, BodyType.RightHand, new(0.08f, 0.02f, -0.01f), Vector3.Zero, new(0.56f, 0.35f), new(0.5f, 0.3f)),
        (PropName.Spatula, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, -25f), new(0.18f, 0.5f), new(0.5f, 0.12f)),
        (PropName.Spoon, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, -25f), new(0.18f, 0.5f), new(0.5f, 0.12f)),
        (PropName.FishingRod, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, -35f), new(0.3f, 1.6f), new(0.5f, 0.12f)),
        (PropName.FishesCart, BodyType.None, new(0.75f, 0f, -0.0004f), Vector3.Zero, new(1.1f, 0.74f), new(0.5f, 0.05f)),
        (PropName.Fish, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, 90f), new(0.42f, 0.42f), new(0.9f, 0.5f)),
        (PropName.KitchenFish, BodyType.RightHand, new(0.06f, 0.02f, -0.01f), Vector3.Zero, new(0.6f, 0.45f), new(0.5f, 0.3f)),
        (PropName.WoodRes, BodyType.Body, new(0f, 0.3f, -0.06f), Vector3.Zero, new(0.7f, 0.52f), new(0.5f, 0.5f)),
        (PropName.SpoonNet, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, -20f), new(0.36f, 1f), new(0.5f, 0.12f)),
        (PropName.MetalRes, BodyType.Body, new(0f, 0.3f, -0.06f), Vector3.Zero, new(0.66f, 0.5f), new(0.5f, 0.5f)),
        (PropName.Fx_InspireBuff, BodyType.None, new(0f, 0.95f, 0.0004f), Vector3.Zero, new(2.2f, 2.2f), new(0.5f, 0.5f)),
        (PropName.ExploreNet, BodyType.RightHand, new(0f, 0f, -0.01f), new(0f, 0f, -20f), new(0.36f, 1f), new(0.5f, 0.12f)),
    ];

    /// <summary>
    /// The prop data of a prop manager on <paramref name="owner"/>; templates are left to load on
    /// first use from "Prop/" + kind, which this registers as built-in assets.
    /// </summary>
    public static List<CPropData> Authored(Node owner)
    {
        var context = owner.Context;
        Define(context.Sprites);
        var store = new Node(context, "PropTemplates", owner);
        store.SetActive(false);
        var list = new List<CPropData>();
        foreach (var (kind, bone, pos, rota, size, grip) in table)
        {
            var k = kind;
            var (s, g) = (size, grip);
            ResourceMgr.RegisterBuiltIn(CPropData.ResourceFolder + kind, () => Template(store, k, s, g));
            list.Add(new CPropData { PropName = kind, bodyType = bone, Pos = pos, Rota = rota });
        }
        return list;
    }

    private static Node Template(Node store, PropName kind, Vector2 size, Vector2 grip)
    {
        var node = new Node(store.Context, kind.ToString(), store);
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.SpriteName = SpriteOf(kind);
        sprite.Size = size;
        sprite.Pivot = grip;
        sprite.SortingLayer = ParkFigureModel.StandingLayer;
        sprite.SortingOrder = ParkFigureModel.StandingOrder;
        return node;
    }
}
