using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>
/// One fish of the field: it swims between the screen edges, answers the hook's hit test, and
/// dangles and spins once hooked. Child 0 is its image; its box is data for the hit area only.
/// </summary>
public sealed class Fish : Behaviour
{
    public const string MouthPosName = "MouthPos";
    public const float SmoothTimeDefault = 0.1f;
    public const float BiteBoost = 0.5f;
    public const string GlowName = "Glow";
    public const float SlowestSwim = 0.5f;
    public const float FastestSwim = 2f;

    private static readonly Quaternion halfTurn = MathEx.Euler(0f, 180f, 0f);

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

    /// <summary>One swim step: the target x runs on, the fish glides after it and turns at the screen edges.</summary>
    public void FishUpdate(float deltaTime)
    {
        fishPosX += deltaTime * speed * direction;
        fishPos.X = Smoothing.SmoothDamp(fishPos.X, fishPosX, ref currentVelocity, smoothTime, deltaTime);
        var border = Field.leftRightBorder;
        // Only a fish heading out turns; one drifting past the edge on its way back keeps going.
        if ((fishPos.X < border.X && direction < 0) || (fishPos.X > border.Y && direction > 0))
        {
            direction = -direction;
            var node = Node;
            node.LocalRotation = node.LocalRotation * halfTurn;
        }
        Node.LocalPosition = fishPos;
    }

    public void FishUpdate() => FishUpdate(Context.Time.DeltaTime);

    /// <summary>Whether world point <paramref name="point"/> lies in the hit area (min edges inside, max edges outside).</summary>
    public bool IsHungUp(Vector3 point)
    {
        var local = Node.InverseTransformPoint(point);
        return rect.X <= local.X && local.X < rect.X + rect.Z && rect.Y <= local.Y && local.Y < rect.Y + rect.W;
    }

    /// <summary>Marks the fish hooked, with the spin boost of a fresh bite.</summary>
    public void HangUp()
    {
        hangUp = true;
        hangUpTime = BiteBoost;
    }

    /// <summary>One dangle step at <paramref name="pos"/>: mouth on the hook, swinging; faster on the final pull and just after the bite.</summary>
    public void HungUp(Vector3 pos, bool fast, float deltaTime)
    {
        angle += (fast ? 3f : 1f) * deltaTime * roatteSpeed;
        if (hangUpTime > 0f)
        {
            hangUpTime -= deltaTime;
            angle += deltaTime * roatteSpeed * (7f - 6f * Math.Clamp(BiteBoost - hangUpTime, 0f, 1f));
        }
        var node = Node;
        node.Position = pos;
        Image.LocalPosition = -fishMouthPos;
        node.LocalRotation = MathEx.Euler(0f, 0f, 90f + 60f * MathF.Sin(angle));
    }

    public void HungUp(Vector3 pos, bool fast) => HungUp(pos, fast, Context.Time.DeltaTime);

    /// <summary>A new place in its slot and a new swim speed for the next round; it swims from there after its reset.</summary>
    public void Relocate(Vector3 start, float swimSpeed)
    {
        startPos = start;
        speed = swimSpeed;
        ResetFish();
    }

    /// <summary>Back to its slot as it was first placed, ready to swim again.</summary>
    public void ResetFish()
    {
        var node = Node;
        if (parent is not null && !ReferenceEquals(node.Parent, parent))
        {
            node.SetParent(parent, false);
        }
        node.LocalPosition = startPos;
        node.LocalRotation = rotate;
        node.LocalScale = scale;
        var img = Image;
        img.LocalPosition = Vector3.Zero;
        img.LocalRotation = Quaternion.Identity;
        img.LocalScale = Vector3.One;
        hangUp = false;
        hangUpTime = 0f;
        direction = DirectionOf(rotate);
        fishPos = startPos;
        fishPosX = startPos.X;
        currentVelocity = 0f;
    }

    /// <summary>Whether the image is drawn with the glow shading.</summary>
    public bool Glowing => Image.Find(GlowName) is { ActiveSelf: true };

    /// <summary>
    /// Becomes species <paramref name="speciesId"/>: its catch values from <paramref name="row"/>, and
    /// mouth, flip, box and shading from the species' <paramref name="template"/>.
    /// </summary>
    public void TakeSpecies(int speciesId, FishData row, Fish template, string? imageName)
    {
        id = speciesId;
        expValue = row.expValue;
        skillValue = row.skillValue;
        foodValue = row.food;
        dropValue = row.dropValue;
        fishMouthPos = template.fishMouthPos;
        var from = template.ImageRenderer;
        if (ImageRenderer is { } renderer && from is not null)
        {
            renderer.FlipX = from.FlipX;
            renderer.Size = from.Size;
            renderer.SpriteName = imageName ?? from.SpriteName;
        }
        Box.Size = template.Box.Size;
        Box.Center = template.Box.Center;
        // The hit area follows the species' box, so a big fish is as easy to hook as it looks.
        CaptureRect();
        SetGlow(row.isRare == 1);
    }

    /// <summary>The glow shading of rare species, or the plain one.</summary>
    public void SetGlow(bool glow) => Image.Find(GlowName)?.SetActive(glow);
}
