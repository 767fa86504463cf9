using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;
using Lagoon.Storage.Sqlite;

namespace Lagoon.Desktop;

/// <summary>--export and --import: copy the save out or bring another in, say what happened, exit.</summary>
internal static class SaveTransferCommand
{
    public static int Run(EngineContext context, SqlitePreferenceStore save, DesktopOptions options)
    {
        if (options.Export is { } target)
        {
            return Tell(save.Export(target));
        }
        // The balance check reads amounts by the game's unit table.
        DataCenter.Of(context);
        var result = save.Import(options.Import!, SaveImportCheck.Problem);
        var code = Tell(result);
        if (result.Done && result.Contents is { } loaded)
        {
            Console.WriteLine($"Loaded: {BackupSummary.Plain(loaded)}.");
        }
        return code;
    }

    private static int Tell(SaveTransfer result)
    {
        (result.Done ? Console.Out : Console.Error).WriteLine(result.Message);
        return result.Done ? 0 : 1;
    }
}
