namespace Lagoon.Game.Sdk;

/// <summary>The "data" member of a host message; the payload is kept as JSON text.</summary>
public sealed class SDKData
{
    /// <summary>The member of a rewarded answer's payload that names the show it answers.</summary>
    public const string ShowIdField = "showId";

    /// <summary>The message of a rewarded answer whose advert the player closed before its end.</summary>
    public const string ClosedEarly = "closed early";

    /// <summary>1 is success, anything else a failure.</summary>
    public int code;

    public string message = "";

    /// <summary>"data.data" re-serialised, or null when the message had none.</summary>
    public string? data;
}
