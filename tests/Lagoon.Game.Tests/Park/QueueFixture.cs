using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

/// <summary>
/// A queue "Queue" under a ride node "Ride" on a bare headless host: places one unit apart along
/// -z (place i at z = -i), each facing the back of the line. Users are plain nodes whose move
/// callbacks record every path they are sent.
/// </summary>
internal sealed class QueueFixture
{
    public QueueFixture(int places = 5, bool backToFront = true)
    {
        Host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f });
        Host.Context.MakeCurrent();
        var ride = new Node("Ride");
        var node = new Node("Queue", ride);
        for (var i = 0; i < places; i++)
        {
            _ = new Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture), node)
            {
                Position = Place(i),
                Rotation = MathEx.LookRotation(-Vector3.UnitZ),
            };
        }
        Queue = node.AddComponent<CQueue>();
        Queue.backToFront = backToFront;
    }

    public HeadlessHost Host { get; }

    public CQueue Queue { get; }

    /// <summary>Every path sent, in order, as "user:place,place" (place numbers read back from the depth).</summary>
    public List<string> Moves { get; } = new();

    public static Vector3 Place(int i) => new(0f, 0f, -i);

    public Node NewUser(string name, Vector3? at = null) => new(name) { Position = at ?? new Vector3(5f, 0f, 5f) };

    public Action<Vector3[]> Recorder(Node user) =>
        path => Moves.Add(user.Name + ":" + string.Join(",", path.Select(p => MathF.Abs(p.Z).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture))));

    /// <summary>Seats a registered user on place <paramref name="index"/> directly, state Going.</summary>
    public Node Seat(int index, string? name = null)
    {
        var user = NewUser(name ?? "u" + index, Place(index));
        Queue.queueSeats[index].AddUser(user);
        Queue.cQueueMoves[user] = new QueueMove(Recorder(user));
        return user;
    }

    public string?[] Users() => Queue.queueSeats.Select(s => s.user?.Name).ToArray();

    public static Vector3[] Places(params int[] indexes) => indexes.Select(Place).ToArray();
}
