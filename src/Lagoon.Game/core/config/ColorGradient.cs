using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>A two-colour tint from the top of an image to its bottom; white to white tints nothing.</summary>
public sealed class ColorGradient
{
    public Color top = Color.White;
    public Color bottom = Color.White;

    public Color Evaluate(float t) => Color.Lerp(top, bottom, t);
}
