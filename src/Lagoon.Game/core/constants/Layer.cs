/*
 * Numbers the scene layers as bit positions, so a layer has to be shifted before it serves as a
 * mask: BUILD becomes 1 << 10, or 1024.
 */
namespace Lagoon.Game.Core;

/// <summary>Scene layer numbers (culling masks and ray casts use 1 &lt;&lt; layer).</summary>
public static class Layer
{
    /// <summary>
    /// Its mask is 1 &lt;&lt; 0, or 1; the bare number 0 would be an empty mask.
    /// </summary>
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int EXHIBITION = 8;
    public const int RUBBISH = 9;
    public const int BUILD = 10;
    public const int OBSTACLE = 11;
    public const int TRANSFERSTATION = 12;
    public const int ADS = 13;
    public const int PROP = 14;
    public const int CHEST = 15;
    public const int CatchFish_AquacultureArea = 16;
    /// <summary>
    /// The numbering has gaps, here at 17 and later at 19, so never derive a layer by counting.
    /// </summary>
    public const int Manager = 18;
    public const int ProjectUnlockPopup = 20;
    public const int Character = 21;
    public const int CameraHide = 22;
}
