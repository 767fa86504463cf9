namespace Lagoon.Engine.Storage;

/// <summary>How an export or an import went: done, or refused with the reason; the file it went to or came from, and the entries it carried.</summary>
public sealed record SaveTransfer(bool Done, string Message, int Entries = 0, IPreferenceStore? Contents = null, string? File = null);
