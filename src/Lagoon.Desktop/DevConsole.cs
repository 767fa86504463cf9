using Lagoon.Engine.Core;
using Lagoon.Engine.Input;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop;

/// <summary>
/// The developer overlay of a --dev run: F12 shows and hides it. It holds frame figures for now;
/// the game's console commands live in the game and attach under its "Body" node.
/// </summary>
internal sealed class DevConsole : Behaviour
{
    private static readonly string[] frameTexts = Enumerable.Range(0, 201).Select(i => $"{i} ms").ToArray();
    private Node panel = null!;
    private Text figures = null!;

    public static DevConsole Create(EngineContext context)
    {
        var root = new Node(context, "DevConsole");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = 1000;
        var console = root.AddComponent<DevConsole>();
        var back = Gallery.UiKit.Image(root, "Panel", "round_white", 20, 900, 710, 414, ImageType.Sliced);
        back.Color = new Color(0.08f, 0.12f, 0.2f, 0.88f);
        console.panel = back.Node;
        Gallery.UiKit.Label(back.Node, "Title", "Developer console (F12)", 24, 12, 660, 40, 28, TextAnchor.MiddleLeft, Color.White);
        console.figures = Gallery.UiKit.Label(back.Node, "Frame", "", 24, 56, 660, 36, 24, TextAnchor.MiddleLeft, new Color(0.7f, 0.9f, 1f));
        Gallery.UiKit.Fill(back.Node, "Body");
        console.panel.SetActive(false);
        return console;
    }

    public bool Visible => panel.ActiveSelf;

    protected override void Update()
    {
        if (Context.Input.GetKeyDown(Key.F12))
        {
            panel.SetActive(!panel.ActiveSelf);
        }
        if (panel.ActiveSelf)
        {
            var ms = (int)MathF.Round(Context.Time.UnscaledDeltaTime * 1000f);
            figures.Value = frameTexts[Math.Clamp(ms, 0, frameTexts.Length - 1)];
        }
    }
}
