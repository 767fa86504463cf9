/*
 * Fills a scene with moving sprites and a dense grid of labels to put load on the renderer. Build
 * creates the camera, the sprites under one world node and the texts on a separate canvas, and
 * returns the behaviour that sits on the world node. From then on Update shifts each sprite every
 * frame, while the texts stay as built.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;

namespace Lagoon.Desktop.Gallery;

/// <summary>The renderer's load test: 2,000 drifting world sprites under 300 canvas texts.</summary>
internal sealed class StressScene : Behaviour
{
    public const int SpriteCount = 2000;
    public const int TextCount = 300;

    private static readonly string[] sprites = ["icon_coin", "icon_diamond", "icon_star", "circle", "knob"];
    /// <summary>
    /// Filled once in creation order, so a sprite's index, and with it its direction in Update,
    /// stays the same.
    /// </summary>
    private readonly List<Node> drifting = new();
    private float time;

    public static StressScene Build(EngineContext context)
    {
        var cameraNode = new Node(context, "Main Camera") { Tag = Camera.MainCameraTag };
        cameraNode.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraNode.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = ArtPalette.DeepWater;
        var world = new Node(context, "Stress");
        var scene = world.AddComponent<StressScene>();
        var random = context.Random;
        for (var i = 0; i < SpriteCount; i++)
        {
            var node = new Node(context, "S" + i, world);
            node.LocalPosition = new Vector3(random.Range(-2.8f, 2.8f), random.Range(-4.8f, 4.8f), random.Range(0f, 5f));
            node.LocalScale = new Vector3(random.Range(0.2f, 0.5f));
            var r = node.AddComponent<SpriteRenderer>();
            // Cycles through the five names, 400 sprites each, so neighbours in creation order use
            // different images.
            r.SpriteName = sprites[i % sprites.Length];
            scene.drifting.Add(node);
        }
        var canvasNode = new Node(context, "StressCanvas");
        canvasNode.AddComponent<Canvas>();
        for (var i = 0; i < TextCount; i++)
        {
            // Five columns by 60 rows: i = 299 falls in column 4, row 59, at x = 602, y = 1308.
            var text = UiKit.Label(canvasNode, "T" + i, i % 2 == 0 ? $"Text {i} 文字" : $"Coins {i * 37} 金币",
                10 + (i % 5) * 148, 10 + (i / 5) * 22, 140, 22, 16, TextAnchor.MiddleLeft, Color.White);
            // Keeps a string wider than its 140-unit box on one line, instead of wrapping into the
            // row 22 units below.
            text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        }
        return scene;
    }

    protected override void Update()
    {
        time += Context.Time.DeltaTime;
        // Move every sprite a little so the renderer cannot skip unchanged work.
        var dx = MathF.Sin(time) * 0.002f;
        // Even and odd sprites move in opposite directions. The step is per frame, so the swing
        // depends on the frame rate: at 60 frames a second, half a sine wave adds up to about 0.24
        // units.
        for (var i = 0; i < drifting.Count; i++)
        {
            var p = drifting[i].LocalPosition;
            drifting[i].LocalPosition = p with { X = p.X + ((i & 1) == 0 ? dx : -dx) };
        }
    }
}
