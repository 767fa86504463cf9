using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Debug;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Debug;

/// <summary>A booted park with the console built as the desktop's --dev run builds it, wired and open.</summary>
internal sealed class GMFixture
{
    public GMFixture()
    {
        Host = new GameHost();
        Game = Host.BootPark();
        var root = new Node(Host.Context, "DevConsole");
        Host.Context.Scenes.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>();
        var body = new Node(Host.Context, "Body", root);
        body.AddComponent<RectTransform>().Stretch();
        Console = GMTemplate.Build(body);
        if (!Host.Host.RunUntil(() => Console.IsWired, 50))
        {
            throw new InvalidOperationException("The console was never wired.");
        }
        Console.Reveal(true);
    }

    public GameHost Host { get; }

    public GameManager Game { get; private set; }

    public GM Console { get; }

    /// <summary>Opens the page holding the control, as a player would, and clicks it.</summary>
    public void Press(string control)
    {
        var button = Console.ButtonOf(control)!;
        for (var n = button.Node.Parent; n is not null; n = n.Parent)
        {
            if (n.Name.StartsWith("GMPlane_", StringComparison.Ordinal))
            {
                Console.ButtonOf("GMPlaneBtn_" + n.Name["GMPlane_".Length..])!.Press();
            }
        }
        button.Press();
    }

    /// <summary>Waits for the park that a reload or a reset brings up, booted to its end.</summary>
    public void AwaitNewPark()
    {
        var old = Game;
        if (!Host.Host.RunUntil(() => Host.Game is { InitStep: 3 } g && g != old, 500))
        {
            throw new InvalidOperationException("No new park booted.");
        }
        Game = Host.Game!;
    }
}
