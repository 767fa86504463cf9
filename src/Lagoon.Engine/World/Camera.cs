using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

/// <summary>
/// An orthographic camera. It looks along its node's forward axis (+z) with the node's up (+y) at
/// the top of the screen: identity rotation looks down +z at the x-y plane (the fishing scene); a
/// pitch about x (e.g. Euler(50, 0, 0)) looks down at the x-z ground at a slant (the park). Node
/// scale is ignored. Screen points are pixels from the top-left corner, x right, y down; a screen
/// point's z is the distance in front of the camera along its forward axis.
/// </summary>
public sealed partial class Camera : Behaviour
{
    /// <summary>Tag that makes a camera <see cref="Main"/>.</summary>
    public const string MainCameraTag = "MainCamera";

    internal int worldIndex = -1;
    internal long registrationOrder;

    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Bit per layer (1 &lt;&lt; node.Layer) of what this camera draws; 0 draws nothing, -1 everything.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Cameras draw in ascending depth; a later camera draws over an earlier one.</summary>
    public float Depth { get; set; }

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Nearest distance in front of the camera that is drawn and where picking rays start.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>The main camera of the current host; null when no camera is enabled.</summary>
    public static Camera? Main => EngineContext.Current.World.MainCamera;

    /// <summary>Viewport width in pixels: the host's screen width.</summary>
    public int PixelWidth => Context.World.ScreenWidth;

    public int PixelHeight => Context.World.ScreenHeight;

    /// <summary>Width over height of the viewport.</summary>
    public float Aspect => PixelHeight <= 0 ? 1f : (float)PixelWidth / PixelHeight;

    /// <summary>Screen pixels per world unit at the current size and screen height.</summary>
    public float PixelsPerUnit => OrthographicSize <= 0f ? 0f : PixelHeight / (2f * OrthographicSize);

    /// <summary>Does this camera draw nodes on <paramref name="layer"/>?</summary>
    public bool SeesLayer(int layer) => layer is >= 0 and < 32 && (CullingMask & (1 << layer)) != 0;

    protected internal override void OnEnable() => Context.World.Register(this);

    protected internal override void OnDisable() => Context.World.Unregister(this);

    protected internal override void OnCloned(CloneMap map) => worldIndex = -1;
}
