using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>A booted world 1 (its camera looks straight down: screen right is +x, screen up is +z) and its overlay.</summary>
internal sealed class OverlayFixture
{
    public OverlayFixture()
    {
        Game = new GameHost();
        Park = Game.BootPark();
        Canvas = SceneCanvas.Instance;
        Emoji = Emoji.instance;
        // The emoji atlas arrives a frame or two after the bubbles set up.
        Run(0.1f);
    }

    public GameHost Game { get; }

    public GameManager Park { get; }

    public SceneCanvas Canvas { get; }

    public Emoji Emoji { get; }

    public EngineContext Context => Game.Context;

    public void Run(float seconds) => Game.Host.RunFrames((int)MathF.Round(seconds / GameHost.DefaultFrameTime));
}
