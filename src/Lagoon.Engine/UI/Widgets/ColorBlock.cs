using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>Tints of a widget's states, multiplied into its target graphic.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.784f, 0.784f, 0.784f),
        new Color(0.784f, 0.784f, 0.784f, 0.5f));
}
