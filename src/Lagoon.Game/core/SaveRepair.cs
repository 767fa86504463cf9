namespace Lagoon.Game.Core;

/// <summary>One saved entry mended at load: its key, the key its original text was kept under, what was done, and whether anything was refused.</summary>
public sealed record SaveRepair(string Key, string AsideKey, IReadOnlyList<string> Lines, bool Refused);
