using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

// The interface effects draw as children of the image they decorate, in a fixed order below its
// own content: shadow, gradient, shine.
internal static class EffectChild
{
    public const string Shadow = "UIShadow";
    public const string Gradient = "UIGradient";
    public const string Shine = "UIShine";

    private static readonly string[] order = [Shadow, Gradient, Shine];

    public static Node Get(Node owner, string name)
    {
        if (owner.Find(name) is { } existing)
        {
            return existing;
        }
        var node = new Node(owner.Context, name, owner);
        node.AddComponent<RectTransform>().Stretch();
        var index = 0;
        foreach (var before in order)
        {
            if (before == name)
            {
                break;
            }
            if (owner.Find(before) is not null)
            {
                index++;
            }
        }
        node.SetSiblingIndex(index);
        return node;
    }

    /// <summary>An image drawn like <paramref name="source"/>'s, never hit.</summary>
    public static Image CopyOf(Node node, Image source)
    {
        var image = node.GetOrAddComponent<Image>();
        image.RaycastTarget = false;
        Match(image, source);
        return image;
    }

    public static void Match(Image image, Image source)
    {
        image.Sprite = source.Sprite;
        image.Type = source.Type;
        image.Border = source.Border;
        image.PixelsPerUnitMultiplier = source.PixelsPerUnitMultiplier;
    }

    public static void Remove(Node owner, string name)
    {
        if (owner.Find(name) is { } node)
        {
            // Renamed at once: the node itself goes at the end of the frame.
            node.Name = name + " (removed)";
            node.SetActive(false);
            owner.Context.Destroy(node);
        }
    }
}
