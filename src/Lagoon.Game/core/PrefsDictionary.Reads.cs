/*
 * Answers lookups of single entries from the store behind State, handing the caller's value on as
 * the fallback, and logs the three snapshot texts for debugging.
 */
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class PrefsDictionary
{
    // Reads go to the store, never to the mirrors: the store is the saved state.
    public static int GetInt(string key, int value) => State.Store.GetInt(key, value);

    public static float GetFloat(string key, float value) => State.Store.GetFloat(key, value);

    public static string GetString(string key, string value) => State.Store.GetString(key, value);

    public static bool HasKey(string key) => State.Store.HasKey(key);

    /// <summary>
    /// Asks the int mirror, unlike HasKey: a key the store holds but the mirror lacks gives false.
    /// </summary>
    public static bool ContainsInt(string key) => State.ints.ContainsKey(key);

    public static void DebugData()
    {
        var store = State.Store;
        Log.Info("Int:" + store.GetString(PlayerPrefsInt, ""));
        Log.Info("Float:" + store.GetString(PlayerPrefsFloat, ""));
        Log.Info("String:" + store.GetString(PlayerPrefsString, ""));
    }
}
