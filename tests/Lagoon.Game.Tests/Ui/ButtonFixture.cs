using System.Numerics;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Haptics;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Ui;

/// <summary>A bare canvas with the shipped settings (for the colour presets) and 0.02 s frames.</summary>
internal sealed class ButtonFixture
{
    public static readonly Vector2 Centre = new(375f, 667f);

    public ButtonFixture()
    {
        Host = new HeadlessHost(new HeadlessHostOptions { TextAssets = new FolderTextAssets(GameHost.ContentFolder), FrameTime = 0.02f });
        Context.MakeCurrent();
        Haptics = new CountingHaptics();
        Context.Haptics = Haptics;
        Canvas = new Node(Context, "Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public CountingHaptics Haptics { get; }

    public Node Canvas { get; }

    /// <summary>A 200 x 100 image at the canvas centre, with <paramref name="setUp"/> run before its first frame.</summary>
    public T Widget<T>(Func<Node, T> setUp)
    {
        var node = new Node(Context, "Widget", Canvas);
        var rt = node.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(200f, 100f);
        node.AddComponent<Image>().Color = new Color(1f, 0.5f, 0.25f);
        var result = setUp(node);
        Host.RunFrame();
        return result;
    }

    public void Run(float seconds) => Host.RunFor(seconds);
}
