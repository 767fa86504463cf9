namespace Lagoon.Engine.Assets;

/// <summary>A load failure whose message is already the handle's error text.</summary>
internal sealed class AssetLoadException(string message) : Exception(message);
