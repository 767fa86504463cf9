using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lagoon.Game.Core;

public static partial class DataManager
{
    // Immutable once built: one set of reader settings for every host.
    internal static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace,
        Converters =
        {
            new Vector2ArrayConverter(),
            new Vector4ArrayConverter(),
            new ColorHexConverter(),
        },
    };
}
