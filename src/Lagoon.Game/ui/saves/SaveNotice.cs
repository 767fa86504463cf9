namespace Lagoon.Game.Ui;

/// <summary>
/// What the save notice card shows: a title, the words, and its buttons; a null action only closes
/// the card. Without a second button the first stands alone in the middle.
/// </summary>
public sealed record SaveNotice(string TitleKey, string Text, string MainKey, Action? Main = null, string? OtherKey = null, Action? Other = null);
