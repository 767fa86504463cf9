using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Moves the park camera rig: drag panning with a glide after release, pinch (wheel) zoom on the
/// orthographic size, a movement range that widens as the player zooms in, glides to a point,
/// following a node, input blocking and blanking the view for the fishing game. Lives on the rig's
/// root, which is what moves.
/// </summary>
public sealed partial class CameraManager : SingleInstance<CameraManager>
{
    /// <summary>Layer the park camera never draws.</summary>
    public const int HiddenLayer = 20;

    public Node cameraRoot = null!;
    public Node self = null!;
    public Camera camera = null!;
    public float moveSpeed = 1f;
    public float inertialDecaySpeed = 1f;
    public float inertialIndexSpeed = 1f;
    public float smoothTime = 0.025f;
    public int inertialMoveCount = 5;
    public Vector4 minBoundary;
    public Vector4 maxBoundary;
    public float minSize = 5f;
    public float maxSize = 30f;
    public Vector3 cameraMoveOffset;
    public Vector3 inertialMoveSpeed;
    public List<Vector3> inertialMoveSpeeds = new();
    public int inertialMoveSpeedsIndex;
    public float screenAdjust = 1f;
    public float twoTouchDistance;
    public float cameraMoveRatio = 1f;
    public float dontClickTime;
    public float dontClickMaxTime = 5f;
    public bool inertialMove;
    public bool isCanMoveCamera = true;
    public bool canClick = true;
    public bool limitCamera = true;
    public bool isCanControl = true;
    public bool isCanNoviceControl = true;
    public Action? act;
    public Node? cameraFollow;
    public bool canStopFollow;
    public float cameraFollowSpeed = 10f;
    public Vector3 offset;
    public int cullingMask;
    public Vector3 lastTargetPostion;
    public bool m_bIsMove;

    /// <summary>The world whose "GameData/SceneData/game_scene_" file holds the limits; set before the first frame.</summary>
    public int World { get; set; } = 1;

    private float startSize;
    private bool landscape;

    /// <summary>Size change per wheel notch, in the pixels of a pinch.</summary>
    public float wheelPinchPixels = 64f;

    protected override void Awake()
    {
        base.Awake();
        // On the rig as built by the park scene; made on its own node, it takes the main camera's rig.
        camera = Node.GetComponentInChildren<Camera>(includeInactive: true) ?? Camera.Main!;
        cameraRoot = camera is null ? Node : camera.Node.Parent ?? camera.Node;
        self = camera?.Node ?? Node;
    }

    protected override void Start()
    {
        if (camera is null)
        {
            Enabled = false;
            return;
        }
        screenAdjust = 1f / Math.Max(1, Context.Screen.Width);
        var boundary = DataManager.ReadObject<GameSceneData>(DataCenter.SceneDataPath + World.ToString(CultureInfo.InvariantCulture)).cameraBoundary;
        minSize = boundary.minSize;
        maxSize = boundary.maxSize;
        startSize = boundary.startSize;
        FrameForShape();
        minBoundary = boundary.minBoundary;
        maxBoundary = boundary.maxBoundary;
        cameraRoot.Position = new Vector3(boundary.CameraStartPosition.X, 0f, boundary.CameraStartPosition.Y);
        cullingMask = camera.CullingMask & ~(1 << HiddenLayer);
        camera.CullingMask = cullingMask;
        cameraMoveRatio = MoveRatio(camera.OrthographicSize);
    }

    /// <summary>
    /// A landscape window has room for the park's width: it shows the park zoomed out, so the rides at
    /// its edges stand clear of the bars instead of behind them or off screen; portrait keeps the
    /// authored start. Applied at the start and whenever the window turns (full screen, a resize).
    /// </summary>
    private void FrameForShape()
    {
        var screen = Context.Screen;
        landscape = screen.Width > screen.Height;
        camera.OrthographicSize = landscape ? maxSize : startSize;
        cameraMoveRatio = MoveRatio(camera.OrthographicSize);
    }

    private void FollowWindowShape()
    {
        var screen = Context.Screen;
        if (screen.Width > screen.Height != landscape)
        {
            FrameForShape();
        }
    }
}
