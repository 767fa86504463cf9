using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// A service building on its place: the line at its door, the visitors being served inside, and
/// what a visit pays. The visits drive the visitors; the service only keeps count and credits.
/// </summary>
public sealed class ParkService : Behaviour
{
    public const string NamePrefix = "Service_";
    private const float MoneyHeight = 2.5f;

    public ServiceData data = new();

    public CQueue? queue;

    /// <summary>Visitors being served now.</summary>
    public int inside;

    /// <summary>Visits paid so far.</summary>
    public int paid;

    /// <summary>How many it serves at once; the snack shop's count follows the park's progress.</summary>
    public int counters;

    public Vector3 Door => new(data.door.X, 0f, data.door.Y);

    public bool HasCounter => inside < counters;

    public string? Channel => Channels(data.Kind);

    public EmojiType Bubble => data.Kind switch
    {
        ServiceKind.Wardrobe => EmojiType.Wardrobe,
        ServiceKind.Shower => EmojiType.Shower,
        ServiceKind.Toilet => EmojiType.Toilet,
        ServiceKind.SnackShop => EmojiType.Happy,
        _ => EmojiType.Time,
    };

    public static ParkService Create(Node parent, ServiceData data, ParkWorldPalette palette, ParkShapeData? building = null)
    {
        var node = new Node(parent.Context, NamePrefix + data.kind, parent) { Position = new Vector3(data.center.X, 0f, data.center.Y) };
        var service = node.AddComponent(new ParkService { data = data, counters = data.counters });
        ParkServiceArt.Draw(new Node(parent.Context, "Art", node), data, palette, building);
        service.queue = LinePlaces.Build(node, data.LinePoints, data.places);
        if (!data.onBuilding && parent.GetComponentInParent<ParkWorld>() is { } park)
        {
            park.Paving.AddObstacleRect(data.center - data.size * 0.5f, data.center + data.size * 0.5f);
        }
        return service;
    }

    /// <summary>The income channel of a kind that earns, or null for the free ones.</summary>
    public static string? Channels(ServiceKind kind) => kind switch
    {
        ServiceKind.TicketOffice => ResourcesChannel.OfficeTicketIncome,
        ServiceKind.Toilet => ResourcesChannel.ToiletIncome,
        ServiceKind.SnackShop => ResourcesChannel.SnakeShopIncome,
        _ => null,
    };

    /// <summary>Where the <paramref name="slot"/>-th visitor served at once stands: side by side at the door.</summary>
    public Vector3 Slot(int slot) => Door + new Vector3((slot - (counters - 1) * 0.5f) * 0.55f, 0f, 0f);

    /// <summary>Credits one visit at the building, once; nothing for a free service or amount.</summary>
    public void Pay(Currency amount)
    {
        if (Channel is not { } channel || !(amount > new Currency()))
        {
            return;
        }
        paid++;
        Meta.PlayStatistics.CountVisitors(1);
        GameManager.Instance.BuildAddMoney(amount, Node.Position + new Vector3(0f, MoneyHeight, 0f), channel);
    }
}
