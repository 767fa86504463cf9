/*
 * Looks up resource icons and builds icon images scaled to a box. The static methods work through
 * the one component registered as instance: Awake registers it and OnDestroy removes it, so calls
 * outside that span log an error and return null. GetImage takes its sprite from GetSprite and its
 * chest adjustments from the two Revise methods.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>The icon of each resource kind, and images of them sized to fit a box (chests have their own frames).</summary>
public sealed class ResourceTypeSprite : Behaviour
{
    public Node? imageTemplate;
    public List<ResourceTypeStruct> resourceTypeStruct = [];

    /// <summary>
    /// Stored in a holder service of the current engine context instead of a static field, so the
    /// value belongs to that context.
    /// </summary>
    public static ResourceTypeSprite? instance
    {
        get => EngineContext.Current.Service(static _ => new Holder()).Instance;
        private set => EngineContext.Current.Service(static _ => new Holder()).Instance = value;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // A newer component may have registered since; destroying the older one must leave that
        // registration alone.
        if (instance == this)
        {
            instance = null;
        }
    }

    public static string? GetSprite(ResourcesType type)
    {
        if (instance is not { } self)
        {
            Log.Error("instanceΪnull");
            return null;
        }
        // The first entry for a type wins, and a type without an entry gives null.
        return self.resourceTypeStruct.FirstOrDefault(s => s.resourcesType == type)?.icon;
    }

    /// <summary>An icon under <paramref name="parent"/>, scaled uniformly to fit (rx, ry).</summary>
    public static Image? GetImage(Node parent, ResourcesType type, Vector2 rectSize)
    {
        if (instance is not { } self)
        {
            Log.Error("instanceΪnull");
            return null;
        }
        var node = self.imageTemplate is { } template ? self.Context.Instantiate(template, parent) : new Node(parent.Context, "Icon", parent);
        var image = node.GetOrAddComponent<Image>();
        image.Sprite = GetSprite(type);
        // Has to follow the sprite assignment, because the size read next comes from that sprite.
        image.SetNativeSize();
        var native = image.RectTransform.Rect.Size;
        var frame = SpriteSizeRevise(type, native);
        // The smaller ratio fits both axes: a FreeChest frame of 160 by 100 in an 80 by 80 box
        // gives min(0.5, 0.8) = 0.5.
        var k = MathF.Min(rectSize.X / frame.X, rectSize.Y / frame.Y);
        node.LocalScale = new Vector3(k, k, 1f);
        image.RectTransform.AnchoredPosition = SpritePosRevise(type, image.RectTransform.AnchoredPosition);
        node.SetActive(true);
        return image;
    }

    /// <summary>
    /// Chests are scaled by these fixed frames, not by their sprite's native size.
    /// </summary>
    public static Vector2 SpriteSizeRevise(ResourcesType type, Vector2 size) => type switch
    {
        ResourcesType.FreeChest or ResourcesType.RareChest => new Vector2(160f, 100f),
        ResourcesType.EpicChest => new Vector2(160f, 120f),
        _ => size,
    };

    public static Vector2 SpritePosRevise(ResourcesType type, Vector2 pos) => type switch
    {
        ResourcesType.FreeChest or ResourcesType.RareChest => new Vector2(0f, 5f),
        ResourcesType.EpicChest => Vector2.Zero,
        _ => pos,
    };

    private sealed class Holder
    {
        public ResourceTypeSprite? Instance;
    }
}
