/*
 * Translates a colour between its JSON string and the engine's Color, leaving the parsing and
 * formatting of the hex text to Color itself. Unusable input becomes a JsonException, so a bad
 * colour fails the reading of the JSON that holds it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>Colours in configuration files are "#RRGGBB" or "#RRGGBBAA" strings.</summary>
internal sealed class ColorHexConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A number or object token leaves text null, and the error message then names the token
        // type instead of quoting a string.
        var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        if (!Color.TryFromHex(text, out var color))
        {
            throw new JsonException($"expected a colour \"#RRGGBB\" or \"#RRGGBBAA\", found {(text is null ? reader.TokenType.ToString() : $"\"{text}\"")}");
        }
        return color;
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToHex());
}
