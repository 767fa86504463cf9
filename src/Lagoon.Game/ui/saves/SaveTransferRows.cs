/*
 * Supplies two ready-made settings rows that move the save out to a file and back in. Pressing
 * either button goes through one shared runner, which finds the save store of the running game,
 * hands it to the export or import step, and queues the sentence that step returns as a notice
 * card. The steps only do the transfer and choose the words; a successful import also sets off the
 * reload.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// The settings popup's save rows: export writes a copy into the save folder's "exports", import
/// loads the newest file put into its "imports" (checked first, the current save backed up) and
/// the park starts again from it. Each tells the player what happened on a save notice card.
/// </summary>
public static class SaveTransferRows
{
    public const string ExportCaption = "SettingsUI_SaveExport";
    public const string ExportButton = "SettingsUI_SaveExport_Button";
    public const string ImportCaption = "SettingsUI_SaveImport";
    public const string ImportButton = "SettingsUI_SaveImport_Button";
    public const string Title = "SaveTransfer_Title";
    public const string Exported = "SaveTransfer_Exported";
    public const string ExportFailed = "SaveTransfer_ExportFailed";
    public const string Imported = "SaveTransfer_Imported";
    public const string ImportRefused = "SaveTransfer_ImportRefused";
    public const string NothingToImport = "SaveTransfer_NothingToImport";
    public const string NotAvailable = "SaveTransfer_NotAvailable";

    public static readonly string[] AllKeys =
        [ExportCaption, ExportButton, ImportCaption, ImportButton, Title, Exported, ExportFailed, Imported, ImportRefused, NothingToImport, NotAvailable];

    public static readonly SettingsButtonRow Export = new("SaveExport", ExportCaption, ExportButton, static () => Run(ExportNow));

    public static readonly SettingsButtonRow Import = new("SaveImport", ImportCaption, ImportButton, static () => Run(ImportNow));

    /// <summary>
    /// The context is looked up at each press, since the rows are static and hold none. When the
    /// preferences are not an ISaveFile, the transfer is skipped and the card says so.
    /// </summary>
    private static void Run(Func<EngineContext, ISaveFile, string> transfer)
    {
        var context = EngineContext.Current;
        var text = context.Preferences is ISaveFile file ? transfer(context, file) : TextLookup.Get(NotAvailable);
        SaveNotices.Of(context).Tell(new SaveNotice(Title, text, SaveNoticeTexts.Ok));
    }

    private static string ExportNow(EngineContext context, ISaveFile file)
    {
        var result = file.ExportCopy();
        return result.Done ? TextLookup.Format(Exported, result.File) : TextLookup.Get(ExportFailed);
    }

    private static string ImportNow(EngineContext context, ISaveFile file)
    {
        var result = file.ImportDropped(SaveImportCheck.Problem);
        if (!result.Done)
        {
            // No file means nothing was found, so the text names the folder to fill; a file
            // without Done was refused and is named.
            return result.File is null
                ? TextLookup.Format(NothingToImport, file.ImportFolder)
                : TextLookup.Format(ImportRefused, Path.GetFileName(result.File));
        }
        // Only reached on success, so a refused import leaves the running park alone. The card is
        // queued after this call and waits until the park is on screen again.
        SaveReload.AfterReplace(context);
        return TextLookup.Format(Imported, result.Entries, Path.GetFileName(result.File), BackupSummary.Of(result.Contents!));
    }
}
