using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Remembers per world that the clock was once found set back, so that the next offer's receipt
/// can say why the time before the clock caught up again was not counted.
/// </summary>
internal static class ClockNote
{
    public const string Key = "offline_clock_set_back_";

    public static void SetBackSeen(int world) => PrefsDictionary.SetInt(Key + world, 1);

    /// <summary>True once after a set-back was seen; the note is cleared by reading it.</summary>
    public static bool TakeSetBack(int world)
    {
        if (PrefsDictionary.GetInt(Key + world, 0) != 1)
        {
            return false;
        }
        PrefsDictionary.SetInt(Key + world, 0);
        return true;
    }
}
