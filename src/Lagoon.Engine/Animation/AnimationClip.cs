using Lagoon.Engine.Tweening;

namespace Lagoon.Engine.Animation;

/// <summary>Curves a state plays: authored data, shared by every animator that uses the state.</summary>
public sealed class AnimationClip
{
    private readonly List<ClipCurve> curves = new();

    public IReadOnlyList<ClipCurve> Curves => curves;

    public AnimationClip Add(string path, AnimatedProperty property, AnimationCurve curve)
    {
        curves.Add(new ClipCurve(path, property, curve));
        return this;
    }

    public AnimationClip Add(ClipCurve curve)
    {
        curves.Add(curve);
        return this;
    }
}
