/*
 * Gives the attraction card its wording: constants hold the language keys, and both lookups pass a
 * key to TextLookup on every call, keeping no text here.
 */
using Lagoon.Game.I18n;

namespace Lagoon.Game.Park;

/// <summary>Language keys of the attraction card and the rides' names.</summary>
public static class AttractionTexts
{
    public const string NamePrefix = "Attraction_";
    public const string Level = "AttractionCard_Level";
    public const string NotBuilt = "AttractionCard_NotBuilt";
    public const string Capacity = "AttractionCard_Capacity";
    public const string RideTime = "AttractionCard_RideTime";
    public const string Price = "AttractionCard_Price";
    public const string Cost = "AttractionCard_Cost";
    public const string TopLevel = "AttractionCard_TopLevel";
    public const string Build = "AttractionCard_Build";
    public const string Upgrade = "Button_Upgrade";
    public const string Max = "Button_Max";

    /// <summary>
    /// Ride names follow the enum by themselves, but a new constant above must be added here by
    /// hand.
    /// </summary>
    public static readonly string[] AllKeys =
    [
        Level, NotBuilt, Capacity, RideTime, Price, Cost, TopLevel, Build, Upgrade, Max,
        .. Enum.GetNames<AttractionKind>().Select(k => NamePrefix + k),
    ];

    /// <summary>
    /// The kind's member name completes the key, so SurfingPool looks up "Attraction_SurfingPool";
    /// renaming a member changes its key.
    /// </summary>
    public static string Name(AttractionKind kind) => TextLookup.Get(NamePrefix + kind);

    public static string Get(string key) => TextLookup.Get(key);
}
