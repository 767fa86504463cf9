using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// The root of an interface tree. Canvas space is in reference pixels with the origin at the
/// bottom-left corner and y up; it is scaled to the screen by blending between matching the
/// reference width (<see cref="MatchWidthOrHeight"/> 0) and the reference height (1), in log space.
/// Screen space is pixels with the origin at the top-left and y down. Several canvases draw by
/// <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>The portrait canvas every interface is laid out on, in reference pixels.</summary>
    public const float ReferenceWidth = 750f;

    public const float ReferenceHeight = 1334f;

    public static readonly Vector2 ReferenceSize = new(ReferenceWidth, ReferenceHeight);

    private Vector2 referenceResolution = ReferenceSize;
    private float match;
    private int seenScreenVersion = -1;
    private bool dirty;
    private float scaleFactor = 1f;
    private Vector2 size = ReferenceSize;

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            referenceResolution = value;
            dirty = true;
        }
    }

    /// <summary>0 matches the screen width, 1 its height; may change at run time.</summary>
    public float MatchWidthOrHeight
    {
        get => match;
        set
        {
            match = Math.Clamp(value, 0f, 1f);
            dirty = true;
        }
    }

    /// <summary>Canvases with a higher order draw on top and take input first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            Refresh();
            return scaleFactor;
        }
    }

    /// <summary>Size of the canvas in canvas units (the screen divided by the scale factor).</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return size;
        }
    }

    /// <summary>Bumped when the size or scale changes; rect nodes below recompute then.</summary>
    internal int Version { get; private set; }

    public Screen Screen => Context.Screen;

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        Refresh();
        return new Vector2(canvasPoint.X * scaleFactor, Screen.Height - canvasPoint.Y * scaleFactor);
    }

    public Vector2 ScreenToCanvas(Vector2 screenPoint)
    {
        Refresh();
        return new Vector2(screenPoint.X / scaleFactor, (Screen.Height - screenPoint.Y) / scaleFactor);
    }

    /// <summary>The scale factor for a screen size, reference size and match.</summary>
    public static float ComputeScale(Vector2 screen, Vector2 reference, float match)
    {
        var logWidth = MathF.Log2(screen.X / reference.X);
        var logHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }

    protected internal override void Awake()
    {
        Node.GetOrAddComponent<RectTransform>();
        // Widgets need the input system ticking from the first frame.
        _ = Context.Input;
    }

    protected internal override void OnEnable() => Context.UI.Register(this);

    protected internal override void OnDisable() => Context.UI.Unregister(this);

    protected internal override void OnDestroy() => Context.UI.Unregister(this);

    internal void Refresh()
    {
        var screen = Context.Screen;
        if (seenScreenVersion == screen.Version && !dirty)
        {
            return;
        }
        seenScreenVersion = screen.Version;
        dirty = false;
        var screenSize = new Vector2(screen.Width, screen.Height);
        scaleFactor = ComputeScale(screenSize, referenceResolution, match);
        size = screenSize / scaleFactor;
        Version++;
    }
}
