using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>A resource kind and its icon sprite.</summary>
public sealed record ResourceTypeStruct(ResourcesType resourcesType, string icon);
