using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>The bubble pool "Emoji" and the emoji pictures; bubbles hang under this component's node while shown.</summary>
public sealed partial class Emoji : Behaviour
{
    public const string PoolName = "Emoji";
    public static readonly string iconPath = "SpriteAtlas/emoji";
    public const float ShownScale = 1.5f;
    public const float HideSeconds = 0.2f;

    public Node? emojiFrame;
    public SpriteImage? seat;
    public int angryIndex;
    public SpriteAtlas? emojiSpriteAtlas;
    public readonly Dictionary<string, SpriteImage> emojiSprite = new(StringComparer.Ordinal);

    private readonly List<(Node Bubble, EmojiType Type)> waiting = new();
    private readonly List<(Node Bubble, Vector3 From, double Start)> shrinking = new();
    private bool poolReady;
    private bool atlasRequested;

    /// <summary>The bubble owner created last on this host, else the park overlay's.</summary>
    public static Emoji instance
    {
        get
        {
            var record = Record.Of(EngineContext.Current);
            if (record.last is { IsDestroyed: false } last)
            {
                return last;
            }
            return SceneCanvas.Instance.emoji!;
        }
    }

    protected override void Awake()
    {
        Record.Of(Context).last = this;
        ParkOverlayArt.RegisterAtlas(Context);
    }

    protected override void Start() => SetUp();

    /// <summary>An active bubble at <paramref name="postion"/> showing the kind's picture.</summary>
    public Node? GetEmoji(Vector3 postion, EmojiType emojiType)
    {
        SetUp();
        var bubble = PoolManager.Instance.GetObject(PoolName, Node);
        if (bubble is null)
        {
            return null;
        }
        Tweens.Kill(bubble);
        for (var i = 0; i < shrinking.Count; i++)
        {
            if (shrinking[i].Bubble == bubble)
            {
                shrinking.RemoveAt(i);
                break;
            }
        }
        bubble.Position = postion;
        bubble.Rotation = SceneCanvas.ViewRotation();
        bubble.LocalScale = new Vector3(ShownScale);
        var picture = Picture(bubble);
        if (picture is not null)
        {
            picture.SpriteName = GetEmojiSprite(emojiType)?.Name;
            if (emojiSpriteAtlas is null && emojiType != EmojiType.Seat)
            {
                // Asked for before the atlas arrived: painted when it does, not left blank.
                waiting.Add((bubble, emojiType));
            }
        }
        return bubble;
    }

    public Node? GetNeedEmoji(Vector3 postion, EmojiType emojiType) => GetEmoji(postion, emojiType);

    /// <summary>Shrinks the bubble away, then hands it back to the pool.</summary>
    public void HideEmoji(Node emoji)
    {
        foreach (var (bubble, _, _) in shrinking)
        {
            if (bubble == emoji)
            {
                return;
            }
        }
        shrinking.Add((emoji, emoji.LocalScale, Context.Time.Time));
    }

    // Bubbles change all the time in a busy park: they shrink here rather than by a tween each.
    protected override void Update()
    {
        var now = Context.Time.Time;
        for (var i = shrinking.Count - 1; i >= 0; i--)
        {
            var (bubble, from, start) = shrinking[i];
            var age = now - start;
            if (bubble.IsDestroyed || age + 1e-9 >= HideSeconds)
            {
                shrinking[i] = shrinking[^1];
                shrinking.RemoveAt(shrinking.Count - 1);
                if (!bubble.IsDestroyed)
                {
                    bubble.LocalScale = Vector3.Zero;
                    bubble.SetActive(false);
                    PoolManager.Instance.RemoveObject(PoolName, bubble);
                }
                continue;
            }
            bubble.LocalScale = from * (1f - EaseFunctions.Evaluate(Ease.OutQuad, (float)age / HideSeconds));
        }
    }

    /// <summary>The frame's picture: the second child of its first child.</summary>
    public static SpriteRenderer? Picture(Node bubble) =>
        bubble.ChildCount > 0 && bubble.GetChild(0).ChildCount > 1 ? bubble.GetChild(0).GetChild(1).GetComponent<SpriteRenderer>() : null;

    private void SetUp()
    {
        if (!poolReady && emojiFrame is not null)
        {
            PoolManager.Instance.CreateObjectPool(PoolName, emojiFrame);
            emojiFrame.Rotation = SceneCanvas.ViewRotation();
            poolReady = true;
        }
        if (emojiSpriteAtlas is null && !atlasRequested)
        {
            atlasRequested = true;
            ResourceMgr.LoadSpriteAtlas(ParkOverlayArt.AtlasName, OnAtlas);
        }
    }

    private void OnAtlas(SpriteAtlas atlas)
    {
        emojiSpriteAtlas = atlas;
        // Latest first: a bubble reused while waiting shows what it was last asked for.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var (bubble, type) = waiting[i];
            if (!bubble.IsDestroyed && Picture(bubble) is { SpriteName: null } picture)
            {
                picture.SpriteName = GetEmojiSprite(type)?.Name;
            }
        }
        waiting.Clear();
    }

    // The "created last" of one host.
    private sealed class Record
    {
        public Emoji? last;

        public static Record Of(EngineContext context) => context.Service(static _ => new Record());
    }
}
