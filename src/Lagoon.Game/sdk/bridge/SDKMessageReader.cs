using System.Text.Json;

namespace Lagoon.Game.Sdk;

/// <summary>
/// Reads an inbound host message. The host is outside input: anything that is not an object with
/// an integer "eventType" and a "data" object with an integer "code" (and a string "message", if
/// any) is refused with a reason. A missing or null "data.data" is not a refusal.
/// </summary>
internal static class SDKMessageReader
{
    /// <summary>Longer messages are refused unread; the host's real messages are a few hundred characters.</summary>
    public const int MaxLength = 64 * 1024;

    private static readonly JsonDocumentOptions options = new() { MaxDepth = 32 };

    public static bool TryRead(string? text, out SDKJson message, out string reason)
    {
        message = new SDKJson();
        if (string.IsNullOrEmpty(text))
        {
            reason = "empty message";
            return false;
        }
        if (text.Length > MaxLength)
        {
            reason = $"message of {text.Length} characters is over the limit of {MaxLength}";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(text, options);
            return TryRead(doc.RootElement, message, out reason);
        }
        catch (JsonException e)
        {
            reason = "not JSON (" + e.Message + ")";
            return false;
        }
    }

    private static bool TryRead(JsonElement root, SDKJson message, out string reason)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            reason = "not a JSON object";
            return false;
        }
        if (!TryInt(root, "eventType", out message.eventType))
        {
            reason = "eventType missing or not an integer";
            return false;
        }
        if (!root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object)
        {
            reason = "data missing or not an object";
            return false;
        }
        if (!TryInt(data, "code", out message.data.code))
        {
            reason = "data.code missing or not an integer";
            return false;
        }
        if (data.TryGetProperty("message", out var text))
        {
            if (text.ValueKind == JsonValueKind.String)
            {
                message.data.message = text.GetString() ?? "";
            }
            else if (text.ValueKind != JsonValueKind.Null)
            {
                reason = "data.message is not a string";
                return false;
            }
        }
        if (data.TryGetProperty("data", out var payload) && payload.ValueKind != JsonValueKind.Null)
        {
            message.data.data = payload.GetRawText();
        }
        reason = "";
        return true;
    }

    private static bool TryInt(JsonElement obj, string name, out int value)
    {
        value = 0;
        return obj.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    /// <summary>True when the init payload puts the player in a privacy-regulated region.</summary>
    /// <summary>The advert show an answer names ("showId"), or null when it names none.</summary>
    public static int? ShowId(string? payload)
    {
        if (payload is null)
        {
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(payload, options);
            return doc.RootElement.ValueKind == JsonValueKind.Object && TryInt(doc.RootElement, SDKData.ShowIdField, out var id) ? id : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static bool IsRegulatedRegion(string? payload)
    {
        if (payload is null)
        {
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(payload, options);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("geographical_position", out var region)
                || region.ValueKind != JsonValueKind.Object)
            {
                return false;
            }
            // An unreadable "europe" settles it: the Californian flag is only read after it.
            if (!TryInt(region, "europe", out var europe))
            {
                return false;
            }
            return europe == 1 || (TryInt(region, "california-USA", out var california) && california == 1);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
