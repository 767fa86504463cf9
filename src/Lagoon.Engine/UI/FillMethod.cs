namespace Lagoon.Engine.UI;

/// <summary>How a filled image grows; numbered as saved layouts number them.</summary>
public enum FillMethod
{
    Horizontal = 0,
    Vertical = 1,
    Radial90 = 2,
    Radial180 = 3,
    Radial360 = 4,
}
