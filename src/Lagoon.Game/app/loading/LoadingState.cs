using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The loading flags of one host.</summary>
public sealed class LoadingState
{
    /// <summary>True while no loading screen is up.</summary>
    public bool isLoadingFinish = true;

    /// <summary>Set by the park's boot when its last step ran.</summary>
    public bool isLoadSceneFinish;

    /// <summary>The world the scene load routine opens.</summary>
    public int targetWorld = 1;

    /// <summary>A saved world that does not exist, told to the player once the park is up.</summary>
    public int? unknownWorld;

    public static LoadingState Current => EngineContext.Current.Service(static _ => new LoadingState());
}
