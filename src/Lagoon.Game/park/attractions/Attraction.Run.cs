using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// The ride's run: riders come off its line onto the seats; it starts when the seats are full or
/// nobody sat down for <see cref="boardingSeconds"/>, fills its bar over the level's ride time, and
/// as it ends credits every rider's price at once and lets them off.
/// </summary>
public sealed partial class Attraction
{
    public const string BarName = "Bar";
    private const float MoneyHeight = 2.5f;

    public CQueue? queue;

    public readonly List<ProjectSeat> seats = new();

    public ProgressBar? bar;

    public float boardingSeconds = 1.5f;

    public bool running;

    /// <summary>Seconds into the current run.</summary>
    public float runTime;

    /// <summary>Riders paid for since the park opened.</summary>
    public int ridesPaid;

    private AttractionLevelData? runLevel;
    private float sinceBoarded;

    /// <summary>Sits <paramref name="c"/>, just off the front of the line, on the next free seat; false when none is free.</summary>
    public bool Board(Character c)
    {
        if (!HasSeat)
        {
            return false;
        }
        var now = Current!;
        var index = riders.Count;
        var seat = seats[index];
        seat.seat!.Position = SeatPosition(index, now.capacity);
        seat.AddUser(c.Node);
        seat.characters.Add(c);
        seat.PlayTime = now.rideTime;
        riders.Add(c);
        c.Clean();
        c.Node.Position = seat.seat.Position;
        // Held by the seat, the visitor counts as riding and its patience rests.
        c.SetModelParent(seat.seat);
        sinceBoarded = 0f;
        return true;
    }

    protected override void Update()
    {
        if (!running)
        {
            if (riders.Count == 0 || Current is not { } now)
            {
                return;
            }
            sinceBoarded += Context.Time.DeltaTime;
            if (riders.Count >= now.capacity || sinceBoarded >= boardingSeconds)
            {
                running = true;
                runTime = 0f;
                runLevel = now;
                bar?.SetValue(0f);
                bar?.Node.SetActive(true);
            }
            return;
        }
        runTime += Context.Time.DeltaTime;
        bar?.SetValue(runTime / runLevel!.rideTime);
        if (runTime >= runLevel!.rideTime)
        {
            Finish();
        }
    }

    // Every rider pays the level the run started at, in one credit at the ride.
    private void Finish()
    {
        var level = runLevel!;
        ridesPaid += riders.Count;
        Meta.PlayStatistics.CountVisitors(riders.Count);
        GameManager.Instance.BuildAddMoney(level.Price * riders.Count, Node.Position + new Vector3(0f, MoneyHeight, 0f), ResourcesChannel.TipIncome);
        foreach (var seat in seats)
        {
            foreach (var c in seat.characters)
            {
                c.SetModelParent(c.Node);
                c.Node.Position = Door;
            }
            seat.characters.Clear();
            seat.user = null;
            seat.seatState = SeatState.Idle;
        }
        riders.Clear();
        running = false;
        runLevel = null;
        bar?.Node.SetActive(false);
    }

    private void BuildLine()
    {
        queue = LinePlaces.Build(Node, data.LinePoints, data.places);
        var most = 1;
        foreach (var l in data.levels)
        {
            most = Math.Max(most, l.capacity);
        }
        var seatRoot = new Node(Context, "Seats", Node);
        for (var i = 0; i < most; i++)
        {
            seats.Add(new ProjectSeat(new Node(Context, i.ToString(CultureInfo.InvariantCulture), seatRoot)) { index = i, count = most });
        }
        var barNode = ProgressBar.Build(Node);
        barNode.Name = BarName;
        barNode.LocalPosition = new Vector3(0f, 0f, data.size.Y * 0.5f + 0.8f);
        bar = barNode.GetComponent<ProgressBar>();
        foreach (var seat in seats)
        {
            seat.bar = bar;
        }
        barNode.SetActive(false);
    }
}
