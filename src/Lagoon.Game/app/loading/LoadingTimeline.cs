namespace Lagoon.Game.App;

/// <summary>The loading screen's intro timeline: plays once over its length; the title and figures pose from it.</summary>
public sealed class LoadingTimeline
{
    public LoadingTimeline(float duration) => Duration = Math.Max(0.01f, duration);

    public float Duration { get; }

    public float Time { get; private set; }

    /// <summary>0..1 of the timeline played.</summary>
    public float Progress => Math.Clamp(Time / Duration, 0f, 1f);

    public void Advance(float seconds) => Time = Math.Min(Duration, Time + Math.Max(0f, seconds));
}
