/*
 * Creates the camera's edge nodes, the depth mark, the depth number and the bubble, then hands
 * them, with the camera and the background pieces built before, to a FishingGameScene added to the
 * root. The edge nodes are children of the camera and travel with it; the marks, number and
 * bubbles belong to the root, so a camera move leaves them where they are.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The decoration's parts (edge markers, depth marks and number, the bubble template), wired to the scene behaviour.</summary>
internal static class FishingSceneDecoration
{
    public const string DepthMarksName = "DepthMarks";
    public const string DepthNumberName = "DepthNumber";
    public const string BubblesName = "Bubbles";
    public const string BubbleName = "Bubble";

    // Edge markers on the camera, the mark column, the depth number and the bubble template, wired to the scene behaviour.
    public static void BuildDecoration(Node root, Camera camera, FishingBackgroundParts background)
    {
        var ctx = root.Context;
        var scene = root.AddComponent<FishingGameScene>();
        scene.fishingCamera = camera;
        scene.cameraTop = new Node(ctx, "CameraTop", camera.Node);
        scene.cameraButtom = new Node(ctx, "CameraButtom", camera.Node);
        scene.cameraLeft = new Node(ctx, "CameraLeft", camera.Node);
        scene.cameraRight = new Node(ctx, "CameraRight", camera.Node);
        scene.bg = background.Bg;
        scene.startBg = background.StartBg;
        scene.endBg = background.EndBg;
        scene.Background.backdrop = background.Backdrop;
        scene.Background.depthShade = background.DepthShade;
        var marks = new Node(ctx, DepthMarksName, root);
        scene.depthMarkParent = marks;
        // The pivot is the middle of the right end, so the mark reaches 0.16 to the left of its
        // position.
        scene.depthMark = FishingScene.Sprite(marks, "Mark", FishingSceneArt.Mark, Vector3.Zero, new Vector2(0.16f, 0.04f), FishingSceneOrder.Marks, new Vector2(1f, 0.5f)).Node;
        // Starts below the first view: the camera stands at y 2 and sees 5 units down, to -3.
        var number = new Node(ctx, DepthNumberName, root) { LocalPosition = new Vector3(2.5f, -10f, 0f) };
        var text = number.AddComponent<WorldText>();
        text.Text = "10 m";
        text.Size = 0.3f;
        text.Alignment = WorldTextAlignment.MiddleRight;
        text.Color = Color.White.WithAlpha(0.9f);
        text.OutlineColor = Color.FromHex("#0B3A60");
        text.OutlineWidth = 0.03f;
        text.SortingOrder = FishingSceneOrder.Marks;
        scene.depthNumber = number;
        scene.bubbleParent = new Node(ctx, BubblesName, root);
        var bubble = FishingScene.Sprite(root, BubbleName, FishingSceneArt.Bubble, Vector3.Zero, Vector2.One, FishingSceneOrder.Bubbles);
        bubble.Node.AddComponent<FishingBubble>();
        // Only a template, so it stays off. It hangs beside the bubble parent, not in it, which
        // leaves that node empty at the start.
        bubble.Node.SetActive(false);
        scene.bubble = bubble.Node;
    }
}
