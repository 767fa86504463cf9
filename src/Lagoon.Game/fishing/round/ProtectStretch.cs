namespace Lagoon.Game.Fishing;

/// <summary>
/// How fast the hook sinks through the protected stretch, where nothing can bite: never slower
/// than the table's <see cref="FishingBase.protectSpeed"/>, and fast enough to cross the stretch in
/// <see cref="FishingBase.protectCrossTime"/> seconds however deep it grows.
/// </summary>
public static class ProtectStretch
{
    public static float Speed(FishingBase tuning, float protectDepth)
    {
        var least = MathF.Max(tuning.protectSpeed, 1f);
        var time = tuning.protectCrossTime > 0f ? tuning.protectCrossTime : float.PositiveInfinity;
        return MathF.Max(least, MathF.Max(protectDepth, 0f) / time);
    }
}
