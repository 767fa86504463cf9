using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>A world's built-in settings "Settings/SceneData_" + world number.</summary>
public sealed class SceneData
{
    public int worldId = 1;
    public int upgradePathId = 1;
    public bool isAdsUpgradeUnit = true;

    /// <summary>Whether the collection book is on in this world.</summary>
    public bool isCollectionActive = true;

    public ButtonStyleColor buttonStyleColor = new();

    /// <summary>The current world's settings on the current host, loaded on first use and when the world changes.</summary>
    public static SceneData Instance => SceneDataCache.Of(EngineContext.Current).Current;
}
