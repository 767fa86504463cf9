using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The fishing scene's decoration, over the parts the scene builder hands it: the background that
/// follows the camera (<see cref="Background"/>), the bubbles that rise while the hook moves
/// (<see cref="Bubbles"/>), and the depth marks and number down the right edge (<see cref="Ruler"/>).
/// </summary>
public sealed class FishingGameScene : Behaviour
{
    public Camera? fishingCamera;
    public Node? cameraButtom;
    public Node? cameraTop;
    public Node? cameraLeft;
    public Node? cameraRight;
    public Node? bg;
    public Node? startBg;
    public Node? endBg;
    public Node? bubble;
    public Node? depthMark;
    public Node? depthNumber;
    public Node? depthMarkParent;
    public Node? bubbleParent;
    public FishingGameManager? controller;
    private bool diving;

    public FishingGameScene()
    {
        Background = new SceneBackground(this);
        Bubbles = new RisingBubbles(this);
        Ruler = new DepthRuler(this);
    }

    public SceneBackground Background { get; }

    public RisingBubbles Bubbles { get; }

    public DepthRuler Ruler { get; }

    protected override void Start()
    {
        UpdateEdges();
        Bubbles.CreatePool();
        Ruler.LayMarks();
    }

    // After the round has moved the hook and the camera this frame, so nothing trails a frame behind.
    protected override void LateUpdate()
    {
        if (controller is null && !FishingGameManager.IsNull)
        {
            controller = FishingGameManager.Instance;
        }
        if (controller?.Round is { } round)
        {
            if (round.gameStart && !diving)
            {
                Ruler.Prepare((int)controller.Tracks.maxDepth);
            }
            diving = round.gameStart;
            SceneUpdate(round.gameStart, round.gameState is GameState.ProtectSlow or GameState.Down or GameState.Up, round.curSpeed, Context.Time.DeltaTime);
        }
        else
        {
            SceneUpdate(false, false, 0f, Context.Time.DeltaTime);
        }
    }

    /// <summary>One frame of decoration: edges, background, bubbles while the hook moves, marks and number while a round runs.</summary>
    public void SceneUpdate(bool running, bool bubbling, float curSpeed, float deltaTime)
    {
        UpdateEdges();
        Background.Update();
        if (bubbling)
        {
            Bubbles.Update(curSpeed, deltaTime);
        }
        if (running)
        {
            Ruler.Update(curSpeed);
        }
    }

    public float TopY => cameraTop?.Position.Y ?? 0f;

    public float BottomY => cameraButtom?.Position.Y ?? 0f;

    public float LeftX => cameraLeft?.Position.X ?? 0f;

    public float RightX => cameraRight?.Position.X ?? 0f;

    // The four markers sit on the view's edges whatever the window's shape.
    private void UpdateEdges()
    {
        if (fishingCamera is null)
        {
            return;
        }
        var half = fishingCamera.OrthographicSize;
        var halfWidth = half * fishingCamera.Aspect;
        SetLocal(cameraTop, new Vector3(0f, half, 0f));
        SetLocal(cameraButtom, new Vector3(0f, -half, 0f));
        SetLocal(cameraLeft, new Vector3(-halfWidth, 0f, 0f));
        SetLocal(cameraRight, new Vector3(halfWidth, 0f, 0f));
    }

    private static void SetLocal(Node? node, Vector3 position)
    {
        if (node is not null)
        {
            node.LocalPosition = position;
        }
    }
}
