using System.Numerics;
using Lagoon.Engine.Navigation;

namespace Lagoon.Game.Park;

/// <summary>
/// Where visitors wait while the line they came for is full: spots near its back, on the paving,
/// clear of every line's places and of each other, each held by one waiting visitor until it
/// joins the line or gives up.
/// </summary>
public sealed class WaitingSpots
{
    // Rings round the back of the line, one spacing apart, searched nearest first.
    private const int Rings = 6;

    // A shade under the spacing, so a spot laid one spacing out counts as clear despite rounding.
    private const float Apart = LinePlaces.Spacing * 0.98f;

    // Turns from the line's own direction, straight on first, so waiting visitors gather where the line would carry on.
    private static readonly float[] turns = [0f, 30f, -30f, 60f, -60f, 90f, -90f, 120f, -120f, 150f, -150f, 180f];

    private readonly WalkableArea paving;
    private readonly IReadOnlyList<CQueue> lines;
    private readonly Dictionary<object, Vector3> held = new();

    public WaitingSpots(WalkableArea paving, IReadOnlyList<CQueue> lines)
    {
        this.paving = paving;
        this.lines = lines;
    }

    /// <summary>Spots held now.</summary>
    public int Count => held.Count;

    /// <summary>
    /// A free spot near the back of <paramref name="line"/> for <paramref name="who"/> (the one it
    /// already holds, if any); null when every spot in reach is taken.
    /// </summary>
    public Vector3? Take(object who, CQueue line)
    {
        if (held.TryGetValue(who, out var mine))
        {
            return mine;
        }
        if (line.GetLastPos() is not { } backNode)
        {
            return null;
        }
        var back = backNode.Position;
        var before = line.MaxCount >= 2 ? line.queueSeats[line.MaxCount - 2].seat!.Position : back + Vector3.UnitZ;
        var outwards = back - before;
        outwards = outwards.LengthSquared() > 1e-8f ? Vector3.Normalize(outwards) : -Vector3.UnitZ;
        for (var ring = 1; ring <= Rings; ring++)
        {
            foreach (var turn in turns)
            {
                var spot = back + Turned(outwards, turn) * (LinePlaces.Spacing * ring);
                if (Free(spot))
                {
                    held[who] = spot;
                    return spot;
                }
            }
        }
        return null;
    }

    /// <summary>Gives up the spot <paramref name="who"/> holds, if any.</summary>
    public void Free(object who) => held.Remove(who);

    private bool Free(Vector3 spot)
    {
        if (!paving.Contains(spot))
        {
            return false;
        }
        foreach (var other in held.Values)
        {
            if (Vector3.Distance(other, spot) < Apart)
            {
                return false;
            }
        }
        foreach (var line in lines)
        {
            foreach (var place in line.queueSeats)
            {
                if (Vector3.Distance(place.seat!.Position, spot) < Apart)
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static Vector3 Turned(Vector3 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector3(v.X * cos - v.Z * sin, 0f, v.X * sin + v.Z * cos);
    }
}
