using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// The park's service buildings: a small house with a roof in the service's colour and a round sign
/// on top whose picture tells them apart (ticket, hanger, shower, toilet figures, ice cream). Where
/// the layout already draws the building only the sign is added. Points are relative to its centre.
/// </summary>
public static class ParkServiceArt
{
    public const string SignPrefix = "service_sign_";
    public const float WallHeight = 2.4f;
    private const float SignSize = 1.3f;
    private const float SignLift = 0.4f;

    private static readonly Color shadow = new(0f, 0.1f, 0.2f, 0.22f);
    private static readonly Color ink = Color.FromHex("#2B3550");

    public static string Sign(ServiceKind kind) => SignPrefix + kind;

    public static Color Colour(ServiceKind kind) => kind switch
    {
        ServiceKind.TicketOffice => Color.FromHex("#FF8A3C"),
        ServiceKind.Wardrobe => Color.FromHex("#9B6BE0"),
        ServiceKind.Shower => Color.FromHex("#2FA8E8"),
        ServiceKind.Toilet => Color.FromHex("#2FB67C"),
        _ => Color.FromHex("#FF5D8F"),
    };

    /// <summary>Draws the service; <paramref name="building"/> is the layout's building it stands in, if any.</summary>
    public static void Draw(Node root, ServiceData data, ParkWorldPalette p, ParkShapeData? building = null)
    {
        Define(root.Context.Sprites);
        var size = data.size;
        var front = new Vector2(0f, -size.Y * 0.5f);
        if (!data.onBuilding)
        {
            // A paler roof than its sign, so the sign stands out from what it sits on.
            var roof = Color.Lerp(Colour(data.Kind), Color.White, 0.45f);
            ParkWorldArt.Box(root, "Shadow", new Vector2(0.5f, -0.5f), size, shadow, ParkDrawOrder.Shadow, 0.2f);
            ParkWorldArt.Post(root, "Front", front, WallHeight, size.X, Color.White);
            ParkWorldArt.Post(root, "Door", front, WallHeight * 0.7f, MathF.Min(1f, size.X * 0.3f), ParkWorldPalette.Shade(p.Wood, 0.8f));
            ParkWorldArt.Box(root, "Roof", Vector2.Zero, size + new Vector2(0.3f), roof, 0, 0.25f, WallHeight, ParkWorldArt.StandingLayer);
            ParkWorldArt.Box(root, "Ridge", Vector2.Zero, new Vector2(size.X + 0.3f, 0.25f), ParkWorldPalette.Shade(roof, 0.8f), 0, 0f, WallHeight + 0.1f, ParkWorldArt.StandingLayer);
            if (data.Kind == ServiceKind.TicketOffice)
            {
                ParkWorldArt.Post(root, "Counter", front - new Vector2(0f, 0.05f), 1.1f, size.X * 0.8f, p.Wood);
            }
        }
        // Standing things sort by height: a sign on the ground drew under the roof it stood on, so it
        // floats just above the roof and shows over the roof's middle, where the roof is drawn.
        var under = data.onBuilding ? building : null;
        var roofHeight = under is null ? WallHeight : ParkWorldArt.WallHeight(under.kind);
        var middle = under is null ? Vector2.Zero : under.center - data.center;
        var node = new Node(root.Context, "Sign", root) { LocalPosition = new Vector3(middle.X, roofHeight + SignLift, middle.Y + roofHeight * ParkWorldArt.Oblique) };
        var sign = node.AddComponent<SpriteRenderer>();
        sign.SpriteName = Sign(data.Kind);
        sign.Size = new Vector2(SignSize);
        sign.Billboard = true;
        sign.SortingLayer = ParkWorldArt.StandingLayer;
        sign.SortingOrder = ParkFigureModel.StandingOrder;
    }

    public static void Define(SpriteLibrary library)
    {
        foreach (var kind in Enum.GetValues<ServiceKind>())
        {
            if (!library.Contains(Sign(kind)))
            {
                var k = kind;
                library.Define(Sign(k), () => DrawSign(k));
            }
        }
    }

    private static VectorSprite DrawSign(ServiceKind kind)
    {
        var s = new VectorSprite(96, 96).Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), Colour(kind), Color.White, 0.06f, ArtPalette.Shadow, 0.03f);
        var w = Color.White;
        return kind switch
        {
            ServiceKind.TicketOffice => s.Add(new RoundRect(0.22f, 0.34f, 0.56f, 0.32f, 0.04f), w)
                .Add(Ellipse.Circle(0.22f, 0.5f, 0.06f), Colour(kind)).Add(Ellipse.Circle(0.78f, 0.5f, 0.06f), Colour(kind))
                .Add(new RoundRect(0.4f, 0.42f, 0.2f, 0.16f, 0.02f), Colour(kind)),
            ServiceKind.Wardrobe => s.Add(new Polygon([new(0.3f, 0.32f), new(0.42f, 0.28f), new(0.5f, 0.34f), new(0.58f, 0.28f), new(0.7f, 0.32f),
                new(0.78f, 0.46f), new(0.68f, 0.5f), new(0.66f, 0.72f), new(0.34f, 0.72f), new(0.32f, 0.5f), new(0.22f, 0.46f)]), w),
            ServiceKind.Shower => s.Add(new RoundRect(0.3f, 0.24f, 0.4f, 0.08f, 0.03f), w).Add(new Ellipse(0.5f, 0.34f, 0.16f, 0.07f), w)
                .Add(Ellipse.Circle(0.4f, 0.52f, 0.04f), w).Add(Ellipse.Circle(0.5f, 0.58f, 0.04f), w).Add(Ellipse.Circle(0.6f, 0.52f, 0.04f), w)
                .Add(Ellipse.Circle(0.45f, 0.7f, 0.04f), w).Add(Ellipse.Circle(0.57f, 0.72f, 0.04f), w),
            ServiceKind.Toilet => s.Add(Ellipse.Circle(0.37f, 0.3f, 0.06f), w).Add(new RoundRect(0.31f, 0.39f, 0.12f, 0.34f, 0.04f), w)
                .Add(new RoundRect(0.485f, 0.26f, 0.03f, 0.5f, 0.01f), w)
                .Add(Ellipse.Circle(0.63f, 0.3f, 0.06f), w).Add(new Polygon([new(0.63f, 0.38f), new(0.73f, 0.66f), new(0.53f, 0.66f)]), w),
            _ => s.Add(new Polygon([new(0.38f, 0.5f), new(0.62f, 0.5f), new(0.5f, 0.8f)]), Color.FromHex("#F2B45B"), ink.WithAlpha(0.3f), 0.02f)
                .Add(Ellipse.Circle(0.5f, 0.42f, 0.14f), w).Add(Ellipse.Circle(0.5f, 0.3f, 0.04f), Color.FromHex("#E8413A")),
        };
    }
}
