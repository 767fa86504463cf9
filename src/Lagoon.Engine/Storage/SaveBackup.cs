namespace Lagoon.Engine.Storage;

/// <summary>A backup of the save that passed its check: where it is, when it was taken, and what it holds.</summary>
public sealed record SaveBackup(string Path, DateTime Taken, IPreferenceStore Contents);
