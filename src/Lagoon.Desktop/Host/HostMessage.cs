/*
 * Wraps each answer in one envelope: eventType is the enum's number, and data holds code, message
 * and an optional payload under a second, inner data.
 */
using System.Text.Json.Nodes;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Host;

/// <summary>The JSON text of one inbound message, as the game reads it.</summary>
public static class HostMessage
{
    public static string Build(SDKCallbackType type, int code, string message, JsonNode? payload = null)
    {
        var data = new JsonObject { ["code"] = code, ["message"] = message };
        if (payload is not null)
        {
            // A JsonNode can have only one parent, so pass a fresh payload each time.
            data["data"] = payload;
        }
        return new JsonObject { ["eventType"] = (int)type, ["data"] = data }.ToJsonString();
    }

    public static JsonObject Region(int europe, int california) => new()
    {
        ["geographical_position"] = new JsonObject { ["europe"] = europe, ["california-USA"] = california },
    };
}
