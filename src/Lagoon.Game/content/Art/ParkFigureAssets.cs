using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// Registers the visitor content of a host: figure and prop sprites, and each normal look as a
/// body model template at its own name, labelled "Model/Character"; builds the visitor root.
/// </summary>
public static class ParkFigureAssets
{
    public static void Ensure(EngineContext context) => context.Service(static c => new Registered(c));

    /// <summary>An inactive holder for templates under <paramref name="owner"/>, so nothing in it wakes.</summary>
    public static Node TemplateStore(Node owner)
    {
        var store = new Node(owner.Context, "Templates", owner);
        store.SetActive(false);
        return store;
    }

    /// <summary>The visitor root: collider, <see cref="Character"/>, the "ModelParent" holder and a soft ground shadow.</summary>
    public static Node VisitorPrefab(EngineContext context, Node parent)
    {
        // Vehicles stop for whatever carries this tag ahead of them.
        var root = new Node(context, "Character", parent) { Tag = Lagoon.Game.Core.Tag.Character };
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(0.8f, 2f, 0.8f);
        _ = new Node(context, Character.ModelParentName, root);
        var shadow = new Node(context, "Shadow", root)
        {
            LocalPosition = new Vector3(0f, 0.01f, 0f),
            LocalRotation = MathEx.Euler(90f, 0f, 0f),
        };
        var sprite = shadow.AddComponent<SpriteRenderer>();
        sprite.SpriteName = ParkFigureArt.Shadow;
        sprite.Size = new Vector2(0.95f, 0.45f);
        sprite.SortingOrder = ParkFigureModel.ShadowOrder;
        root.AddComponent<Character>();
        return root;
    }

    private sealed class Registered
    {
        public Registered(EngineContext context)
        {
            ParkFigureArt.Define(context.Sprites);
            ParkPropArt.Define(context.Sprites);
            foreach (var look in ParkFigureLooks.Normal)
            {
                var l = look;
                context.Templates.Register(look.Name, parent => ParkFigureModel.Build(context, l, parent));
                context.Assets.RegisterTemplate(look.Name, look.Name, CharacterManager.CharacterLabel);
            }
        }
    }
}
