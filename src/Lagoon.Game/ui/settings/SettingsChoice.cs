namespace Lagoon.Game.Ui;

/// <summary>One option of a <see cref="SettingsChoiceRow"/>: its node name, and its label's language key or fixed text.</summary>
public sealed record SettingsChoice(string Name, string? Key, string Label = "");
