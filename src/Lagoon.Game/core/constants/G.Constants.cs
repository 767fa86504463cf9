namespace Lagoon.Game.Core;

// Key strings reach saved data, analytics and content: spelled once here, never changed.
public static partial class G
{
    public const string NOW_WORLD = "Now_World";
}
