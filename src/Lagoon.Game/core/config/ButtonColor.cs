using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>One button colour preset; colours are "#RRGGBB(AA)" in the settings files.</summary>
public sealed class ButtonColor
{
    public string key = "";
    public ColorGradient gradientColor = new();
    public float pixelsPerUnitMultiplier = 1.5f;
    public Color shadow;
    public Vector2 shadowSize = new(1f, -1f);
    public bool isNeedUIShiny;

    /// <summary>Outline of the button's label; clear for none.</summary>
    public Color outline;
}
