using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The player's reduced-motion setting, saved as "ReduceMotion" (1 on, default 0): no endless
/// bouncing of buttons and badges, reward icons that fade in at their counter instead of flying,
/// and half the sparkles of a burst.
/// </summary>
public static class ReducedMotion
{
    public const string Key = "ReduceMotion";

    public static bool On => PrefsDictionary.GetInt(Key, 0) == 1;
}
