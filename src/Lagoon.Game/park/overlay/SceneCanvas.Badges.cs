using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class SceneCanvas
{
    public const float SleepSeconds = 5f;
    private static readonly Vector3 badgeOffset = new(1.5f, 0.5f, 0f);

    public X2HeadAni? ShowX2Ani(Node parent) => ShowBadge(x2ani, parent);

    public X2HeadAni? ShowX4Ani(Node parent) => ShowBadge(x4ani, parent);

    /// <summary>A copy of the municipal marker beside <paramref name="parent"/>; what <paramref name="value"/> means is the caller's to show.</summary>
    public Node? ShowMunicipalProgress(Node parent, float value)
    {
        if (municipalObj is null)
        {
            return null;
        }
        var obj = Context.Instantiate(municipalObj, Node.Find(MunicipalChild) ?? Node);
        Place(obj, parent);
        return obj;
    }

    /// <summary>A fresh progress bar beside the template.</summary>
    public Node? GetBar()
    {
        if (bar is null)
        {
            return null;
        }
        var copy = Context.Instantiate(bar, bar.Parent);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>A sleep bubble at <paramref name="pos"/> for five seconds; none without a template.</summary>
    public Node? GetSleepEmoji(Vector3 pos)
    {
        if (sleepPrefab is null)
        {
            return null;
        }
        var sleep = Context.Instantiate(sleepPrefab, sleepPrefab.Parent);
        sleep.Position = pos;
        sleep.Rotation = ViewRotation();
        sleep.SetActive(true);
        Delay(SleepSeconds, () => Context.Destroy(sleep));
        return sleep;
    }

    private X2HeadAni? ShowBadge(Node? template, Node parent)
    {
        if (template is null)
        {
            return null;
        }
        var badge = Context.Instantiate(template, Node.Find(X2Child) ?? Node);
        badge.SetActive(true);
        Place(badge, parent);
        var ani = badge.GetComponent<X2HeadAni>();
        ani?.Init(0);
        ani?.Anishowimg();
        return ani;
    }

    // Facing the camera, unscaled, right of and above the parent on screen.
    private static void Place(Node obj, Node parent)
    {
        var view = ViewRotation();
        obj.Rotation = view;
        obj.LocalScale = Vector3.One;
        obj.Position = parent.Position + Vector3.Transform(badgeOffset, view);
    }
}
