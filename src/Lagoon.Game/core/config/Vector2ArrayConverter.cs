using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lagoon.Game.Core;

/// <summary>Two floats written as a JSON array [x, y], the way the configuration files hold pairs.</summary>
internal sealed class Vector2ArrayConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Span<float> v = stackalloc float[2];
        FloatArrays.Read(ref reader, v);
        return new Vector2(v[0], v[1]);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        FloatArrays.Write(writer, [value.X, value.Y]);
}
