/*
 * Turns fixed keys, world numbers and theme ids into texts through TextLookup. WorldPanel fills
 * its rows from here, and WorldTravel takes its unlock notice from the same keys.
 */
using System.Globalization;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>Language keys of the world panel and the unlock notice.</summary>
public static class WorldTexts
{
    public const string Title = "WorldSwitch_Title";
    public const string YouAreHere = "YouAreHere";
    public const string Go = "Button_WorldTipsGo";
    public const string Locked = "WorldPanel_Locked";
    public const string NewPark = "WolrdTipNewMap";
    public const string NewParkContent = "WolrdTipContentText";
    public const string ThemePrefix = "WorldTheme_";

    /// <summary>
    /// Theme keys are listed one by one, so a new theme must be added here by hand. The
    /// LoadingWorld_ keys built in Name are not in this list.
    /// </summary>
    public static readonly string[] AllKeys =
    [
        Title, YouAreHere, Go, Locked, NewPark, NewParkContent,
        ThemePrefix + "tropic", ThemePrefix + "garden", ThemePrefix + "canyon",
    ];

    /// <summary>The world's name, as the switch-world loading screen shows it.</summary>
    public static string Name(int world) => TextLookup.Get("LoadingWorld_" + world.ToString(CultureInfo.InvariantCulture) + "Name");

    public static string Theme(string theme) => TextLookup.Get(ThemePrefix + theme);

    public static string Get(string key) => TextLookup.Get(key);
}
