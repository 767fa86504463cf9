namespace Lagoon.Game.Sdk;

/// <summary>The player's A/B switches by name. Creating one puts every known switch in the map at 0.</summary>
public sealed class AbData
{
#pragma warning disable IDE1006 // The switch name is saved data.
    public const string upgrade_ad = "upgrade_ad";
#pragma warning restore IDE1006

    public AbData() => abDataDic[upgrade_ad] = 0;

    public static Dictionary<string, int> abDataDic => AbTestState.Current.abDataDic;

    /// <summary>An unknown switch joins the map at 0.</summary>
    public int GetABValue(string abKey)
    {
        var map = abDataDic;
        if (!map.TryGetValue(abKey, out var value))
        {
            map[abKey] = 0;
            return 0;
        }
        return value;
    }

    /// <summary>The data folder of a variant; anything unknown reads the base folder.</summary>
    public static string GetPath(int index) => index switch
    {
        1 => "GameData/BTest/",
        2 => "GameData/CTest/",
        3 => "GameData/DTest/",
        4 => "GameData/ETest/",
        5 => "GameData/FTest/",
        6 => "GameData/GTest/",
        7 => "GameData/HTest/",
        8 or 9 => "GameData/ITest/",
        _ => "GameData/",
    };
}
