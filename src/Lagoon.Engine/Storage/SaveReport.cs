namespace Lagoon.Engine.Storage;

/// <summary>A message for the player about the save file, in plain words, with the paths involved.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Message">The text to show.</param>
/// <param name="SavePath">The save file.</param>
/// <param name="MovedTo">Where a damaged file was moved, when it was.</param>
public sealed record SaveReport(SaveReportKind Kind, string Message, string SavePath, string? MovedTo = null);
