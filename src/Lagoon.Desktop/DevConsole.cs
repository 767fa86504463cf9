using Lagoon.Engine.Core;
using Lagoon.Engine.Input;
using Lagoon.Engine.UI;
using Lagoon.Game.Debug;

namespace Lagoon.Desktop;

/// <summary>
/// The developer overlay of a --dev run: the game's console under its "Body" node, kept across
/// scene loads. F12 reveals the console with its first page open, and takes it away again.
/// </summary>
internal sealed class DevConsole : Behaviour
{
    private GM console = null!;

    public static DevConsole Create(EngineContext context)
    {
        var root = new Node(context, "DevConsole");
        context.Scenes.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 1000;
        var dev = root.AddComponent<DevConsole>();
        var body = new Node(context, "Body", root);
        var rt = body.AddComponent<RectTransform>();
        rt.Stretch();
        dev.console = GMTemplate.Build(body);
        return dev;
    }

    public bool Visible => console.IsRevealed;

    protected override void Update()
    {
        if (Context.Input.GetKeyDown(Key.F12))
        {
            console.Reveal(!console.IsRevealed);
        }
    }
}
