using System.Numerics;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Haptics;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>The interface root with its effect layer on a host of 0.02 s frames, counting haptic ticks.</summary>
internal sealed class FlyFixture
{
    public FlyFixture()
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
            FrameTime = 0.02f,
        });
        Haptics = new CountingHaptics();
        Host.Context.Haptics = Haptics;
        PoolManager.Create();
        UIRoot.Build(Host.Context);
        Effect = UIEffect.Current!;
    }

    public HeadlessHost Host { get; }

    public CountingHaptics Haptics { get; }

    public UIEffect Effect { get; }

    public static Vector3 Start => new(375f, 667f, 0f);

    public static Vector3 End => new(100f, 1250f, 0f);

    /// <summary>Runs whole frames up to <paramref name="seconds"/> of game time from now.</summary>
    public void Run(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Host.FrameTime));

    public Node Burst(string name) => Effect.Node.Find(name)!;
}
