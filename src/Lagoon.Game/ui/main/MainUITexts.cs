/*
 * Gathers the language keys for the main screen's captions as constants, with one array that lists
 * them together for code that needs the whole set.
 */
namespace Lagoon.Game.Ui;

/// <summary>Language keys of the main screen's captions.</summary>
public static class MainUITexts
{
    public const string Fishing = "Button_FishingStart";
    public const string Collection = "Collection_Title";
    public const string Explore = "Explore_Title";
    public const string Shop = "Text_Shop";
    public const string DailyLogin = "Text_DailyLogin_TopText";
    public const string Map = "MainUI_Map";
    public const string Municipal = "MainUI_Municipal";
    public const string Director = "MainUI_Director";
    public const string Survivor = "Survivors_Text";
    public const string Civilian = "Text_Civil";
    public const string DoubleAd = "Button_Double";
    public const string Tasks = "task_messageTitle";

    /// <summary>
    /// Filled by hand, so a key added above is absent from this list until it is entered here too.
    /// </summary>
    public static readonly string[] AllKeys = [Fishing, Collection, Explore, Shop, DailyLogin, Map, Municipal, Director, Survivor, Civilian, DoubleAd, Tasks];
}
