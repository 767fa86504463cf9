using Lagoon.Engine.Tweening;

namespace Lagoon.Engine.Animation;

/// <summary>
/// One animated value: a curve over the clip's time in seconds, bound to a property of the node at
/// <see cref="Path"/> below the animator's node ("" for that node itself, "Rod/Tip" for a descendant).
/// </summary>
public sealed record ClipCurve(string Path, AnimatedProperty Property, AnimationCurve Curve);
