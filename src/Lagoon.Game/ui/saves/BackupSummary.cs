using Lagoon.Engine.Storage;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>One line about a save for the player to recognise it by: its world, that world's money and the fishing level.</summary>
public static class BackupSummary
{
    public const string LineKey = "SaveNotice_Summary";

    public static readonly string[] AllKeys = [LineKey];

    public static string Of(IPreferenceStore save)
    {
        var (world, money, fishing) = Parts(save);
        return TextLookup.Format(LineKey, world, money, fishing);
    }

    /// <summary>The same line in English words, for the command line (which has no language loaded).</summary>
    public static string Plain(IPreferenceStore save)
    {
        var (world, money, fishing) = Parts(save);
        return $"world {world}, money {money}, fishing level {fishing}";
    }

    public static (int World, string Money, int FishingLevel) Parts(IPreferenceStore save)
    {
        var world = save.GetInt(G.NOW_WORLD, 1);
        var money = "0";
        if (DataCenterTable.Parse(save.GetString(G.DATA_CENTER, ""), out _) is { } table
            && table.TryGetValue("Wood_" + world, out var amount))
        {
            money = amount.GetValueOmit();
        }
        return (world, money, save.GetInt(FishingKeys.IceFishLevelKey, 1));
    }
}
