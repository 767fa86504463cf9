namespace Lagoon.Engine.Assets;

/// <summary>One address of the catalogue: its kind, how its object is made, and its labels.</summary>
internal sealed record AssetRegistration(string Address, AssetKind Kind, Func<object> Factory, string? TemplateName, string[] Labels);
