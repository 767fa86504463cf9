using System.Globalization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Sdk;

/// <summary>
/// A/B switches: stored once for a player on the first host initialisation, kept from then on
/// (only the developer console changes them), and reported as custom dimension 01.
/// </summary>
public static class AbTest
{
    public const string ABTEST_DATA = "abtest_data";
    public const string ABTEST_ = "abtest_";

    public static AbData? abData => AbTestState.Current.abData;

    public static bool IsAbTest() => PrefsDictionary.GetInt(ABTEST_DATA, 0) == 1;

    /// <summary>Stores <paramref name="data"/>'s switches unless the player already has some, then reloads.</summary>
    public static void Init(AbData? data)
    {
        if (data is null)
        {
            return;
        }
        if (!IsAbTest())
        {
            PrefsDictionary.SetInt(ABTEST_DATA, 1);
            AbTestState.Current.abData = data;
            foreach (var (name, value) in AbData.abDataDic.ToArray())
            {
                PrefsDictionary.SetInt(ABTEST_ + name, value);
            }
        }
        Init();
    }

    /// <summary>Reads every switch from the store (the map's value as default) and reports the variant.</summary>
    public static void Init()
    {
        var data = new AbData();
        AbTestState.Current.abData = data;
        var map = AbData.abDataDic;
        foreach (var name in map.Keys.ToArray())
        {
            map[name] = PrefsDictionary.GetInt(ABTEST_ + name, map[name]);
        }
        SdkAnalytics.GASetCustom(AbData.upgrade_ad + "_" + map[AbData.upgrade_ad].ToString(CultureInfo.InvariantCulture), 1);
    }

    public static AbData GetVersion()
    {
        if (abData is null)
        {
            Init();
        }
        return abData!;
    }

    public static bool GetInit() => abData is not null;

    /// <summary>Developer override of a known switch; unknown names change nothing.</summary>
    public static void GMSetData(string key, int index)
    {
        GetVersion();
        if (!AbData.abDataDic.ContainsKey(key))
        {
            return;
        }
        PrefsDictionary.SetInt(ABTEST_ + key, index);
        Init();
    }
}
