using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>One visitor's visit: who takes it back, the ride held for it, and how its line told it to walk.</summary>
public sealed class VisitState
{
    public readonly Character character;
    public readonly Action<Character>? onDone;

    /// <summary>The move a line hands its places to, made once per visit.</summary>
    public readonly Action<Vector3[]> moveInLine;

    /// <summary>The ride counted in its <see cref="Attraction.expected"/> for this visitor, until ridden.</summary>
    public Attraction? heldRide;

    /// <summary>Set when the visitor gave up on a line and heads straight out.</summary>
    public bool leaving;

    /// <summary>Set when the last line was full with no waiting spot free beside it, so the visitor went on without it.</summary>
    public bool passedBy;

    /// <summary>Set by <see cref="onArrived"/> when the walk under way ends; cleared as each walk starts.</summary>
    public bool arrived;

    /// <summary>The end of every walk of the visit, made once rather than per walk.</summary>
    public readonly Action onArrived;

    /// <summary>The visit's walk, started again for each spot it walks to.</summary>
    public readonly WalkRoutine walk;

    /// <summary>The visit's wait in a line, started again for each line it joins.</summary>
    public readonly LineRoutine line;

    /// <summary>The visit's use of a service, started again for each one.</summary>
    public readonly ServeRoutine serve;

    public VisitState(AttractionVisitors visits, Character character, Action<Character>? onDone)
    {
        this.character = character;
        this.onDone = onDone;
        moveInLine = points => character.ChangePath(points);
        onArrived = () => arrived = true;
        walk = new WalkRoutine(this);
        line = new LineRoutine(visits, this);
        serve = new ServeRoutine(visits, this);
    }
}
