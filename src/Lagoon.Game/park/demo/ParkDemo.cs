using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>
/// Keeps the park busy until the attraction logic takes over: visitors arrive over time, walk the
/// authored routes and across the lawns to the plots, stop with a bubble or a prop, change into
/// swimwear, and leave. Half walk with the line mover, half with the navigation agent.
/// </summary>
public sealed partial class ParkDemo : Behaviour
{
    public const string NodeName = "ParkDemo";

    /// <summary>Visitors placed along the routes as the park opens, so it never starts empty.</summary>
    public int openingCrowd = 26;

    public int crowd = 40;

    public float spawnSeconds = 1.4f;

    private readonly List<Vector3> stops = new();
    private readonly List<int> pathIds = new();
    private ParkWorld? world;
    private float untilNext;
    private bool opened;
    private int spawned;

    public static ParkDemo Build(Node? parent = null) => new Node(NodeName, parent).AddComponent<ParkDemo>();

    protected override void Start()
    {
        var manager = CharacterManager.Instance;
        if (manager.characterModels.Count == 0)
        {
            manager.LoadResource();
        }
        _ = PropManager.Instance;
    }

    protected override void Update()
    {
        if (!Ready())
        {
            return;
        }
        if (!opened)
        {
            opened = true;
            PlaceCoaches();
            for (var i = 0; i < openingCrowd; i++)
            {
                Spawn(midway: true);
            }
        }
        LayerAuras();
        untilNext -= Context.Time.DeltaTime;
        if (untilNext <= 0f && Live < crowd)
        {
            untilNext = spawnSeconds * Context.Random.Range(0.6f, 1.4f);
            Spawn(midway: false);
        }
    }

    private int Live => CharacterManager.Instance.characters.Count;

    // The crowd comes for a park the player reached through a loading screen (played from the
    // start or a world switch); a park loaded bare, as tests do, stays quiet.
    private bool Ready()
    {
        if (LoadingManager.IsNull || CharacterManager.Instance.characterModels.Count == 0)
        {
            return false;
        }
        if (world is null || world.IsDestroyed)
        {
            world = Context.FindObjectOfType<ParkWorld>();
            if (world is null)
            {
                return false;
            }
            Collect(world);
        }
        return pathIds.Count > 0;
    }

    private void Collect(ParkWorld park)
    {
        stops.Clear();
        pathIds.Clear();
        foreach (var plot in park.Layout.plots)
        {
            stops.Add(new Vector3(plot.door.X, 0f, plot.door.Y));
        }
        pathIds.AddRange(PathManager.Instance.GetPathId());
    }
}
