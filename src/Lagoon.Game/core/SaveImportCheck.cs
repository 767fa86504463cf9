using Lagoon.Engine.Storage;

namespace Lagoon.Game.Core;

/// <summary>Whether a save brought in from elsewhere holds what this game can load, checked before it replaces anything.</summary>
public static class SaveImportCheck
{
    public const int Worlds = 3;

    /// <summary>What is wrong with <paramref name="save"/>, or null when it can be loaded.</summary>
    public static string? Problem(IPreferenceStore save)
    {
        // Every game writes its first sign-in at once, and its balances with the first change.
        if (!save.HasKey(G.DATA_CENTER))
        {
            return save.HasKey(G.FIRST_LOGIN_TIME) ? null : "it holds none of the entries a game saves";
        }
        var text = save.GetString(G.DATA_CENTER, "");
        if (DataCenterTable.Parse(text, out var fault, out var repairs) is null)
        {
            return "its balances cannot be read: " + (text.Length == 0 ? "they are not text" : fault);
        }
        if (repairs.Exists(static r => r.Contains(" refused: ", StringComparison.Ordinal)))
        {
            return "some of its balances cannot be read: " + string.Join("; ", repairs);
        }
        if (save.HasKey(G.NOW_WORLD) && save.GetInt(G.NOW_WORLD, 0) is < 1 or > Worlds)
        {
            return "it names a world the game does not have";
        }
        return null;
    }
}
