using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// The services of the park's world, as the plan places them; they stand from the start. The snack
/// shop follows the park's progress: its stage is the share of the world's rides built.
/// </summary>
public sealed class ParkServices : Behaviour
{
    public const string NodeName = "Services";

    public readonly List<ParkService> services = new();

    private AttractionManager? manager;

    public static ParkServices Build(AttractionManager manager)
    {
        var services = new Node(manager.Context, NodeName, manager.Node.Parent).AddComponent<ParkServices>();
        services.manager = manager;
        return services;
    }

    public ParkService? Get(ServiceKind kind)
    {
        foreach (var s in services)
        {
            if (s.data.Kind == kind)
            {
                return s;
            }
        }
        return null;
    }

    /// <summary>
    /// Stage of the snack shop's two lists (<see cref="SceneLevelRelationConfig.SnackShopCustomerNumbers"/>
    /// and <see cref="SceneLevelRelationConfig.SnackShopMaxLimitRatios"/>): with n entries, stage k
    /// once k/n of the world's rides are built.
    /// </summary>
    public static int SnackStage(int built, int total, int entries) =>
        entries <= 0 ? 0 : Math.Clamp(total <= 0 ? 0 : built * entries / total, 0, entries - 1);

    /// <summary>What one snack costs now: the ticket's price times the stage's ratio.</summary>
    public Currency SnackPrice()
    {
        var ticket = Get(ServiceKind.TicketOffice)?.data.Price ?? new Currency(1);
        var ratios = Level()?.SnackShopMaxLimitRatios;
        var ratio = ratios is { Count: > 0 } ? ratios[Stage(ratios.Count)] : 1f;
        return ticket * ratio;
    }

    /// <summary>
    /// Sells one snack: with food in the world's stock it uses the plan's food per snack and is
    /// sold at the stocked price; without, at the plain price. The food and the takings land in
    /// the same frame.
    /// </summary>
    public Currency SellSnack()
    {
        var price = SnackPrice();
        var plan = manager?.plan;
        if (plan is null || plan.foodPerSnack <= 0 || App.GameManager.IsNull)
        {
            return price;
        }
        return App.GameManager.Instance.UseResource(App.ResourcesType.Food, new Currency(plan.foodPerSnack), ResourcesChannel.Kitchen)
            ? price * plan.stockedSnackRatio
            : price;
    }

    /// <summary>Sets the snack shop's counters for the stage the park has reached.</summary>
    public void Refresh()
    {
        if (Get(ServiceKind.SnackShop) is { } shop && Level()?.SnackShopCustomerNumbers is { Count: > 0 } numbers)
        {
            shop.counters = Math.Max(1, numbers[Stage(numbers.Count)]);
        }
    }

    protected override void Start()
    {
        if (manager is null)
        {
            return;
        }
        var layout = Node.GetComponentInParent<ParkWorld>()?.Layout;
        var palette = ParkWorldPalette.For(layout?.theme ?? "tropic");
        foreach (var data in manager.plan.services)
        {
            services.Add(ParkService.Create(Node, data, palette, layout?.buildings.Find(b => Covers(b, data.center))));
        }
        manager.LevelChanged += _ => Refresh();
        Refresh();
    }

    private static bool Covers(ParkShapeData building, System.Numerics.Vector2 at) =>
        MathF.Abs(at.X - building.center.X) <= building.size.X * 0.5f && MathF.Abs(at.Y - building.center.Y) <= building.size.Y * 0.5f;

    private int Stage(int entries) => SnackStage(manager?.BuiltCount ?? 0, manager?.attractions.Count ?? 0, entries);

    private static SceneLevelRelationConfig? Level() => G.dc.gsd?.GetSceneLevelRelationConfig(1);
}
