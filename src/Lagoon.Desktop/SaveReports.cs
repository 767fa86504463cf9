using Lagoon.Storage.Sqlite;

namespace Lagoon.Desktop;

/// <summary>Tells the player, in the terminal that started the game, what happened to their save file.</summary>
internal static class SaveReports
{
    public static void Show(SqlitePreferenceStore save)
    {
        foreach (var report in save.Reports)
        {
            Print(report);
        }
        save.Reported += Print;
    }

    private static void Print(SaveReport report) => Console.Error.WriteLine("Lagoon: " + report.Message);
}
