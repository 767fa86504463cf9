using Lagoon.Game.App;

namespace Lagoon.Game.Core;

public static partial class G
{
    /// <summary>The <see cref="ResourcesType"/> of a name; throws for a name that is not one.</summary>
    public static ResourcesType GetEnumType(string resType) =>
        TryGetEnumType(resType, out var type)
            ? type
            : throw new ArgumentException($"\"{resType}\" is not a resource type.", nameof(resType));

    // Names only, exactly as written: digits or a different case would reach saved keys misspelt.
    public static bool TryGetEnumType(string? resType, out ResourcesType type) =>
        Enum.TryParse(resType, ignoreCase: false, out type)
        && Enum.IsDefined(type)
        && type.ToString() == resType;
}
