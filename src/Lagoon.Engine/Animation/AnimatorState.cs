namespace Lagoon.Engine.Animation;

/// <summary>A named state: its length, whether it loops, its events and the clip it plays.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimationEvent> events = new();

    public AnimatorState(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass; tiny or negative lengths count as a millisecond.</summary>
    public float Length { get; set; }

    public bool Loop { get; set; }

    /// <summary>Multiplies the animator's speed in this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>When set, the animator's float parameter of that name multiplies the speed too (e.g. "WalkSpeed").</summary>
    public string? SpeedParameter { get; set; }

    public AnimationClip? Clip { get; set; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal float SafeLength => MathF.Max(Length, 1e-3f);

    /// <summary>Adds an event, keeping the list in time order (same times keep the order added).</summary>
    public AnimatorState AddEvent(AnimationEvent e)
    {
        var at = e.SecondsIn(SafeLength);
        var index = events.Count;
        while (index > 0 && events[index - 1].SecondsIn(SafeLength) > at)
        {
            index--;
        }
        events.Insert(index, e);
        return this;
    }

    public AnimatorState AddEvent(string name, float seconds) => AddEvent(AnimationEvent.AtSeconds(name, seconds));
}
