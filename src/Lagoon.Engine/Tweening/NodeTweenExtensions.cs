using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Tweening;

/// <summary>Tweens of a node's transform; each has the node as its target.</summary>
public static class NodeTweenExtensions
{
    public static Tweener<Vector3> TweenPosition(this Node node, Vector3 end, float duration) =>
        node.Context.Tweens.To(() => node.Position, v => node.Position = v, end, duration).SetTarget(node);

    public static Tweener<Vector3> TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        node.Context.Tweens.To(() => node.LocalPosition, v => node.LocalPosition = v, end, duration).SetTarget(node);

    /// <summary>Moves along the local x axis only; y and z stay free for other tweens.</summary>
    public static Tweener<float> TweenLocalPositionX(this Node node, float end, float duration) =>
        node.Context.Tweens.To(
            () => node.LocalPosition.X,
            v => node.LocalPosition = node.LocalPosition with { X = v },
            end,
            duration).SetTarget(node);

    /// <summary>Moves along the local y axis only (a rise or fall).</summary>
    public static Tweener<float> TweenLocalPositionY(this Node node, float end, float duration) =>
        node.Context.Tweens.To(
            () => node.LocalPosition.Y,
            v => node.LocalPosition = node.LocalPosition with { Y = v },
            end,
            duration).SetTarget(node);

    public static Tweener<Vector3> TweenScale(this Node node, Vector3 end, float duration) =>
        node.Context.Tweens.To(() => node.LocalScale, v => node.LocalScale = v, end, duration).SetTarget(node);

    public static Tweener<Vector3> TweenScale(this Node node, float end, float duration) =>
        node.TweenScale(new Vector3(end), duration);

    public static Tweener<Quaternion> TweenLocalRotation(this Node node, Quaternion end, float duration) =>
        node.Context.Tweens.To(() => node.LocalRotation, v => node.LocalRotation = v, end, duration).SetTarget(node);

    public static Tweener<Quaternion> TweenRotation(this Node node, Quaternion end, float duration) =>
        node.Context.Tweens.To(() => node.Rotation, v => node.Rotation = v, end, duration).SetTarget(node);

    /// <summary>Turns to Euler angles in degrees, each axis the short way round from where it starts.</summary>
    public static Tweener<Vector3> TweenLocalEulerAngles(this Node node, Vector3 end, float duration)
    {
        var tween = node.Context.Tweens.To(() => node.LocalEulerAngles, v => node.LocalEulerAngles = v, end, duration).SetTarget(node);
        tween.endFromStart = from => from + new Vector3(
            MathEx.DeltaAngle(from.X, end.X),
            MathEx.DeltaAngle(from.Y, end.Y),
            MathEx.DeltaAngle(from.Z, end.Z));
        return tween;
    }
}
