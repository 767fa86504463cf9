using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Park;

/// <summary>
/// The attractions of the park's world, as its plan lays them out and the save has levelled them;
/// a tap on one opens its card.
/// </summary>
public sealed partial class AttractionManager : Behaviour
{
    public const string NodeName = "Attractions";

    /// <summary>Followed by the world, "_" and the attraction's id: its level, 0 or absent before the build.</summary>
    public const string LevelKeyPrefix = "AttractionLevel_";

    public readonly List<Attraction> attractions = new();

    public ParkPlanData plan = new();

    public int world = 1;

    private ParkWorld? park;
    private GameManager? game;

    public static AttractionManager Build(ParkWorld park)
    {
        var manager = new Node(NodeName, park.Node).AddComponent<AttractionManager>();
        manager.park = park;
        manager.world = park.World;
        manager.plan = ParkPlans.Load(park.World, park.Layout);
        ParkServices.Build(manager);
        manager.Node.AddComponent<AttractionVisitors>();
        manager.Node.AddComponent<ParkArrivals>();
        return manager;
    }

    public static string LevelKey(int world, int id) =>
        LevelKeyPrefix + world.ToString(CultureInfo.InvariantCulture) + "_" + id.ToString(CultureInfo.InvariantCulture);

    public Attraction? Get(int id) => attractions.Find(a => a.data.id == id);

    /// <summary>How many of the world's attractions stand.</summary>
    public int BuiltCount
    {
        get
        {
            var count = 0;
            foreach (var a in attractions)
            {
                if (a.IsBuilt)
                {
                    count++;
                }
            }
            return count;
        }
    }

    protected override void Start()
    {
        AttractionCardTemplate.Register(Context);
        var palette = ParkWorldPalette.For(park?.Layout.theme ?? "tropic");
        foreach (var data in plan.attractions)
        {
            var attraction = Attraction.Create(Node, data, world, PrefsDictionary.GetInt(LevelKey(world, data.id), 0), palette);
            attraction.boardingSeconds = plan.boardingSeconds;
            attractions.Add(attraction);
            ShowPlot(attraction);
        }
        game = Context.FindObjectOfType<GameManager>();
        if (game is not null)
        {
            game.Input.SceneTapped += OnSceneTapped;
        }
    }

    protected override void OnDestroy()
    {
        if (game is not null)
        {
            game.Input.SceneTapped -= OnSceneTapped;
        }
    }

    /// <summary>What the hub's scene tap does here: a tap on an attraction or its plot opens its card.</summary>
    public void OnSceneTapped(Vector2 screen, RaycastHit? hit)
    {
        if (hit?.Node.GetComponentInParent<Attraction>() is { } attraction && attraction.Node.Parent == Node)
        {
            ShowCard(attraction);
        }
    }

    public void ShowCard(Attraction attraction) =>
        UIManager.Instance.ShowPopUI(AttractionCard.PanelName, [attraction]);

    // The layout's empty plot shows until the ride stands on it; a ride placed at a pool's edge
    // gets its own marks there, so every ride of the plan is plainly a place to build.
    private void ShowPlot(Attraction attraction)
    {
        if (park?.Node.Find("Art") is not { } art)
        {
            return;
        }
        var data = attraction.data;
        var plot = data.plot != 0
            ? art.Find("Plot_" + data.plot.ToString(CultureInfo.InvariantCulture))
            : art.Find(OwnPlotName(data)) ?? ParkWorldArt.Plot(art, OwnPlotName(data), new ParkPlotData { center = data.center, size = data.size, door = data.door }, attraction.palette, pad: false);
        plot?.SetActive(!attraction.IsBuilt);
    }

    public static string OwnPlotName(AttractionData data) => "RidePlot_" + data.id.ToString(CultureInfo.InvariantCulture);
}
