using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A group's scale and size as built, so that it can be scaled back inside a scaled panel and given
/// its shape again. A group stretched along an axis keeps spanning its parent along it.
/// </summary>
public sealed class GroupShape(Node group)
{
    private readonly Vector3 scale = group.LocalScale;
    private readonly Vector2 sizeDelta = group.GetComponent<RectTransform>()?.SizeDelta ?? Vector2.Zero;

    public void ScaleBack(Node group, float factor)
    {
        group.LocalScale = scale * new Vector3(factor, factor, 1f);
        if (group.GetComponent<RectTransform>() is not { } rt || group.Parent?.GetComponent<RectTransform>() is not { } parent)
        {
            return;
        }
        var span = parent.Rect.Size * (rt.AnchorMax - rt.AnchorMin);
        rt.SizeDelta = new Vector2(Stretched(sizeDelta.X, span.X, factor), Stretched(sizeDelta.Y, span.Y, factor));
    }

    // Only a stretched axis widens; a fixed size simply shrinks with the scale.
    private static float Stretched(float delta, float span, float factor) => span > 0f ? (delta + span) / factor - span : delta;

    public void Restore(Node group)
    {
        group.LocalScale = scale;
        if (group.GetComponent<RectTransform>() is { } rt)
        {
            rt.SizeDelta = sizeDelta;
        }
    }
}
