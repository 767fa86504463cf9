/*
 * Checks the save transfer through DesktopApp.Run, judging by exit codes and by reopening the
 * stores afterwards. Two save folders are filled under one temporary root, one is exported, then a
 * text file and the exported copy are imported into the other in turn. The stores that fill the
 * folders are closed before a command works on them.
 */
using Lagoon.Storage.Sqlite;

namespace Lagoon.Desktop.Tests;

/// <summary>--export and --import as a player types them: the save copied out whole, brought into another folder, or refused.</summary>
public sealed class SaveTransferCommandTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "lagoon-transfer-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(root, true);

    private string Folder(string name) => Path.Combine(root, name);

    [Fact]
    public void AnExportedSaveImportsIntoAnotherFolderWholeAndAForeignFileIsRefused()
    {
        using (var store = SqlitePreferenceStore.Open(Folder("from")))
        {
            store.SetInt("Now_World", 2);
            store.SetString("data_center", "{\"keys\":[\"Wood_2\"],\"values\":[{\"value\":[0,250,12]}]}");
            store.SetFloat("volume", 0.25f);
        }
        using (var store = SqlitePreferenceStore.Open(Folder("to")))
        {
            // Differs from the source's 2, so later reads can tell a refused import (still 1) from
            // a completed one (2).
            store.SetInt("Now_World", 1);
        }
        var file = Path.Combine(root, "copy.db");
        var foreign = Path.Combine(root, "notes.txt");
        File.WriteAllText(foreign, "not a save");

        Assert.Equal(0, DesktopApp.Run(new DesktopOptions { DataDir = Folder("from"), Export = file }));
        Assert.Equal(1, DesktopApp.Run(new DesktopOptions { DataDir = Folder("to"), Import = foreign }));
        Assert.Equal(1, Read(Folder("to")).GetInt("Now_World"));
        Assert.Equal(0, DesktopApp.Run(new DesktopOptions { DataDir = Folder("to"), Import = file }));

        using var imported = Read(Folder("to"));
        Assert.Equal((2, 0.25f), (imported.GetInt("Now_World"), imported.GetFloat("volume")));
        Assert.Equal("{\"keys\":[\"Wood_2\"],\"values\":[{\"value\":[0,250,12]}]}", imported.GetString("data_center"));
        // Two imports ran but one backup is expected, so a refused file must not add its own.
        Assert.Single(Directory.GetFiles(Path.Combine(Folder("to"), "backups"), "import-*.db"));
    }

    /// <summary>
    /// Backups are off so that looking into a folder adds no file to it.
    /// </summary>
    private static SqlitePreferenceStore Read(string folder) => new(new SqliteStoreOptions { Folder = folder, Backups = false });
}
