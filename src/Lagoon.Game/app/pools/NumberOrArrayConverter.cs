/*
 * Lets a float[] field in JSON be written as one number or as an array. EmitterDefinition puts it
 * on the fields that EffectBuilder later turns into ranges, and the count of numbers is checked
 * there, not here.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lagoon.Game.App;

/// <summary>Reads 0.6 as [0.6], so a constant needs no brackets in effect files.</summary>
internal sealed class NumberOrArrayConverter : JsonConverter<float[]>
{
    public override float[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            return [reader.GetSingle()];
        }
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"expected a number or an array of numbers, found {reader.TokenType}");
        }
        // The reader stands on the opening bracket and must end on the closing one, as the
        // serializer expects; [] gives an empty array.
        var values = new List<float>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.Number)
            {
                throw new JsonException($"expected a number in the array, found {reader.TokenType}");
            }
            values.Add(reader.GetSingle());
        }
        return values.ToArray();
    }

    /// <summary>
    /// Writes an array even for one value: 0.6 comes back as [0.6], which Read turns into the same
    /// array.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, float[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var v in value)
        {
            writer.WriteNumberValue(v);
        }
        writer.WriteEndArray();
    }
}
