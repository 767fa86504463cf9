using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lagoon.Game.Core;

/// <summary>Four floats written as a JSON array [x, y, z, w] (camera ranges: right min, right max, up min, up max).</summary>
internal sealed class Vector4ArrayConverter : JsonConverter<Vector4>
{
    public override Vector4 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Span<float> v = stackalloc float[4];
        FloatArrays.Read(ref reader, v);
        return new Vector4(v[0], v[1], v[2], v[3]);
    }

    public override void Write(Utf8JsonWriter writer, Vector4 value, JsonSerializerOptions options) =>
        FloatArrays.Write(writer, [value.X, value.Y, value.Z, value.W]);
}
