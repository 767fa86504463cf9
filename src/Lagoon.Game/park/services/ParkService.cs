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

    /// <summary>Metres between two visitors served side by side.</summary>
    public const float CounterSpacing = 0.55f;

    public ServiceData data = new();

    public CQueue? queue;

    /// <summary>Visitors being served now.</summary>
    public int inside;

    // Which counters have a visitor at them: a visitor takes the first free one, so two never share.
    private readonly List<bool> busy = new();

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

    /// <summary>Takes the first free counter for a visitor about to be served and returns its number; -1 when every one is busy.</summary>
    public int TakeCounter()
    {
        for (var i = 0; i < counters; i++)
        {
            if (i == busy.Count)
            {
                busy.Add(false);
            }
            if (!busy[i])
            {
                busy[i] = true;
                inside++;
                return i;
            }
        }
        return -1;
    }

    /// <summary>Frees <paramref name="counter"/> as its visitor leaves.</summary>
    public void FreeCounter(int counter)
    {
        if (counter >= 0 && counter < busy.Count && busy[counter])
        {
            busy[counter] = false;
            inside--;
        }
    }

    /// <summary>Where the <paramref name="slot"/>-th visitor served at once stands: side by side along the building's front, at the door.</summary>
    public Vector3 Slot(int slot)
    {
        var outwards = data.door - data.center;
        var along = outwards.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(-outwards.Y, outwards.X)) : Vector2.UnitX;
        var offset = along * ((slot - (counters - 1) * 0.5f) * CounterSpacing);
        return Door + new Vector3(offset.X, 0f, offset.Y);
    }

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
