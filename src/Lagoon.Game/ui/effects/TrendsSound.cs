using Lagoon.Engine.Audio;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>The typewriter's voice: its clip played once on the effects channel, timed by real time.</summary>
public sealed class TrendsSound(EngineContext context)
{
    public AudioClip? clip;
    private double startedAt = double.NegativeInfinity;

    public bool IsPlaying => clip is not null && context.Time.RealtimeSinceStartup - startedAt < clip.Length;

    public void Play()
    {
        if (clip is null)
        {
            return;
        }
        var players = context.Audio.Players;
        if (players.Count > 1)
        {
            players[1].PlayOneShot(clip);
        }
        startedAt = context.Time.RealtimeSinceStartup;
    }

    public void Stop() => startedAt = double.NegativeInfinity;
}
