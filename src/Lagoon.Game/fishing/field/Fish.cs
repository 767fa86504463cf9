using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>
/// One fish of the field: it swims between the screen edges, answers the hook's hit test, and
/// dangles and spins once hooked. Child 0 is its image; its box is data for the hit area only.
/// </summary>
public sealed partial class Fish : Behaviour
{
    public const string MouthPosName = "MouthPos";
    public const float SmoothTimeDefault = 0.1f;
    public const float SlowestSwim = 0.5f;
    public const float FastestSwim = 2f;

    /// <summary>x of the left (X) and right (Y) screen edges, shared by every fish of the host.</summary>
    public static Vector2 leftRightBorder
    {
        get => FishFieldState.Of(EngineContext.Current).leftRightBorder;
        set => FishFieldState.Of(EngineContext.Current).leftRightBorder = value;
    }

    public int id = 1;
    public int expValue;
    public int skillValue;
    public int foodValue;
    public int dropValue;
    public bool hangUp;
    public float roatteSpeed = 3f;
    public float speed = 1f;
    public int direction = 1;
    public Vector3 fishMouthPos;
    public Vector3 startPos;
    public Quaternion rotate = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
    public Vector3 fishPos;
    public float fishPosX;
    public float currentVelocity;
    public float smoothTime = SmoothTimeDefault;
    public float angle;
    public float hangUpTime;

    /// <summary>Hit area in the fish's own frame: x min, y min, width, height.</summary>
    public Vector4 rect;

    public Node? parent;

    // Cached once: the hot loop reads these for every fish every frame.
    private FishFieldState? fieldState;
    private Node? image;
    private SpriteRenderer? imageRenderer;
    private BoxCollider? box;

    public Node Image => image ??= Node.GetChild(0);

    public SpriteRenderer? ImageRenderer => imageRenderer ??= Image.GetComponent<SpriteRenderer>();

    public BoxCollider Box => box ??= Node.GetComponent<BoxCollider>() ?? AddBox();

    /// <summary>Template set-up: the mouth point is read from "MouthPos" under the image, which then goes.</summary>
    public void Init()
    {
        var mouth = Image.Find(MouthPosName);
        if (mouth is null)
        {
            return;
        }
        fishMouthPos = mouth.LocalPosition;
        Context.DestroyImmediate(mouth);
    }

    protected override void OnEnable() => Activate();

    /// <summary>Captures the pose and draws the swim and spin speeds, as becoming active does.</summary>
    public void Activate()
    {
        var random = Context.Random;
        var b = Box;
        b.IsTrigger = true;
        roatteSpeed = random.Range(2f, 3f);
        speed = random.Range(SlowestSwim, FastestSwim);
        var node = Node;
        scale = node.LocalScale;
        startPos = node.LocalPosition;
        parent ??= node.Parent;
        rotate = node.LocalRotation;
        fishPos = startPos;
        fishPosX = startPos.X;
        currentVelocity = 0f;
        CaptureRect();
        direction = DirectionOf(rotate);
    }

    /// <summary>The hit area from the box's centre and size.</summary>
    public void CaptureRect()
    {
        var b = Box;
        rect = new Vector4(b.Center.X - b.Size.X / 2f, b.Center.Y - b.Size.Y / 2f, b.Size.X, b.Size.Y);
    }

    // +1 when not turned about the vertical axis: the local x axis still points right.
    internal static int DirectionOf(Quaternion rotation) => Vector3.Transform(Vector3.UnitX, rotation).X >= 0f ? 1 : -1;

    internal FishFieldState Field => fieldState ??= FishFieldState.Of(Context);

    private BoxCollider AddBox()
    {
        var added = Node.AddComponent<BoxCollider>();
        added.Enabled = false;
        return added;
    }
}
