using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// Places two to four coaches of different qualities on short patrols along the park's routes once
/// its paths are known, standing among the visitors.
/// </summary>
public sealed class ParkCoaches : Behaviour
{
    public const string NodeName = "Coaches";

    public int minCoaches = 2;

    public int maxCoaches = 4;

    /// <summary>How far a coach walks from one end of its patrol to the other, at most.</summary>
    public float patrolLength = 5f;

    private readonly List<CoachAni> coaches = new();
    private readonly List<WorldRenderer> renderers = new();
    private readonly List<bool> auraLayered = new();
    private bool placed;

    public IReadOnlyList<CoachAni> Coaches => coaches;

    public static ParkCoaches Build(Node? parent = null) => new Node(NodeName, parent).AddComponent<ParkCoaches>();

    protected override void Update()
    {
        if (!placed)
        {
            var ids = PathManager.Instance.GetPathId();
            if (ids.Count == 0)
            {
                return;
            }
            placed = true;
            Place(ids);
        }
        LayerAuras();
    }

    private void Place(IReadOnlyList<int> pathIds)
    {
        var count = Context.Random.Range(minCoaches, maxCoaches + 1);
        var firstQuality = Context.Random.Range(0, 3);
        for (var k = 0; k < count; k++)
        {
            var route = PathManager.Instance.GetPath(pathIds[k % pathIds.Count]);
            if (route is null || route.Length < 2)
            {
                continue;
            }
            var (path1, path2) = Patrol(route);
            var coach = StaffFigures.BuildCoach(Context, "Coach_" + (k + 1), path1[^1], Node);
            // Qualities 1 to 3 in turn, so neighbouring coaches glow in different colours.
            coach.Init(path1, path2, (firstQuality + k) % 3 + 1, k + 1);
            coaches.Add(coach);
            auraLayered.Add(false);
            Relayer(coach);
        }
    }

    // A stretch of the route: path2 walks it forward from the coach's post, path1 walks back.
    private (Vector3[] path1, Vector3[] path2) Patrol(Vector3[] route)
    {
        var from = Context.Random.Range(0, route.Length - 1);
        var to = from + 1;
        var walked = Vector3.Distance(route[from], route[to]);
        while (to + 1 < route.Length && walked + Vector3.Distance(route[to], route[to + 1]) <= patrolLength)
        {
            walked += Vector3.Distance(route[to], route[to + 1]);
            to++;
        }
        if (walked > patrolLength)
        {
            // One long segment: patrol only its first part.
            var end = route[from] + (route[to] - route[from]) * (patrolLength / walked);
            return ([route[from]], [end]);
        }
        var forward = route[(from + 1)..(to + 1)];
        var back = route[from..to];
        Array.Reverse(back);
        return (back, forward);
    }

    // The aura arrives after the coach is built, so the coaches are looked at until each has one.
    private void LayerAuras()
    {
        for (var i = 0; i < coaches.Count; i++)
        {
            if (!auraLayered[i] && coaches[i].aura is not null)
            {
                Relayer(coaches[i]);
                auraLayered[i] = true;
            }
        }
    }

    // Standing pieces go where the visitors stand so depth sorts them together; flat ones lie with the shadows.
    private void Relayer(CoachAni coach)
    {
        renderers.Clear();
        coach.Node.GetComponentsInChildren(true, renderers);
        foreach (var r in renderers)
        {
            var standing = r is ParticleEmitter || r is SpriteRenderer { Billboard: true };
            r.SortingLayer = standing ? ParkWorldArt.StandingLayer : 0;
            r.SortingOrder = standing ? ParkFigureModel.StandingOrder : ParkFigureModel.ShadowOrder;
        }
    }
}
