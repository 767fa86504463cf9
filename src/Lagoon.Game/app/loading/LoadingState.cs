using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The loading flags of one host.</summary>
internal sealed class LoadingState
{
    public bool isLoadingFinish = true;
    public bool isLoadSceneFinish;

    public static LoadingState Current => EngineContext.Current.Service(static _ => new LoadingState());
}
