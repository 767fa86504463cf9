using Lagoon.Engine.Assets;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>Assets by address and label, loaded and instantiated on later frames.</summary>
    public AssetCatalogue Assets => Service(static c => new AssetCatalogue(c));
}
