namespace Lagoon.Engine.Physics;

/// <summary>Layer bit masks for ray casts and overlap queries: bit n set means layer n is tested.</summary>
public static class LayerMask
{
    /// <summary>The layer ray casts skip unless a mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    public const int Everything = -1;

    public const int Nothing = 0;

    /// <summary>Every layer except <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public static int GetMask(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;
}
