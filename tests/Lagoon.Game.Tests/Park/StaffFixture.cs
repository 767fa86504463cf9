using System.Numerics;
using Lagoon.Game.App;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>A bare host with one coach at the origin whose legs end at x = +4 (path1) and x = -4 (path2).</summary>
internal sealed class StaffFixture
{
    public static readonly Vector3 End1 = new(4f, 0f, 0f);
    public static readonly Vector3 End2 = new(-4f, 0f, 0f);

    public StaffFixture(int quality = 1, Action<CoachAni>? before = null)
    {
        Game = new GameHost();
        Game.Context.MakeCurrent();
        ResourceMgr.Create();
        Coach = StaffFigures.BuildCoach(Game.Context, "Coach_7", Vector3.Zero);
        before?.Invoke(Coach);
        Coach.Init([End1], [End2], quality, 7);
    }

    public GameHost Game { get; }

    public CoachAni Coach { get; }

    public void Run(float seconds) => Game.Host.RunFrames((int)MathF.Round(seconds / GameHost.DefaultFrameTime));

    /// <summary>Runs until the coach has started and finished one walk; false when it did not within the time.</summary>
    public bool NextWalk(float seconds = 40f)
    {
        return Game.Host.RunUntil(() => Coach.move, (int)(seconds / GameHost.DefaultFrameTime))
            && Game.Host.RunUntil(() => !Coach.move, (int)(seconds / GameHost.DefaultFrameTime));
    }
}
