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
        var world = save.GetInt(G.NOW_WORLD, 1);
        var money = "0";
        if (DataCenterTable.Parse(save.GetString(G.DATA_CENTER, ""), out _) is { } table
            && table.TryGetValue("Wood_" + world, out var amount))
        {
            money = amount.GetValueOmit();
        }
        var fishing = save.GetInt(FishingKeys.IceFishLevelKey, 1);
        return TextLookup.Format(LineKey, world, money, fishing);
    }
}
