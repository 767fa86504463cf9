using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>One frame of a round as it stood after the frame: state, hook height and sink speed.</summary>
internal readonly record struct RoundFrame(GameState State, float Y, float Speed)
{
    /// <summary>Runs frames until <paramref name="until"/> holds, recording each.</summary>
    public static List<RoundFrame> Record(RoundFixture f, Func<bool> until, int maxFrames = 20_000)
    {
        var frames = new List<RoundFrame> { Now(f) };
        for (var i = 0; i < maxFrames && !until(); i++)
        {
            f.Host.Host.RunFrame();
            frames.Add(Now(f));
        }
        if (!until())
        {
            throw new InvalidOperationException($"Not reached; the round is in {f.Fishing.Round.gameState}.");
        }
        return frames;
    }

    public static int FirstIn(List<RoundFrame> frames, GameState state) => frames.FindIndex(r => r.State == state);

    private static RoundFrame Now(RoundFixture f) => new(f.Fishing.Round.gameState, f.Fishing.Rig.hanger!.Position.Y, f.Fishing.Round.curSpeed);
}
