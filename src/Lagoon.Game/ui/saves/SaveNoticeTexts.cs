using System.Globalization;
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>The language keys of what the game tells the player about the save, and the words for each report.</summary>
public static class SaveNoticeTexts
{
    public const string TitleDamaged = "SaveNotice_Title_Damaged";
    public const string TitleNotKept = "SaveNotice_Title_NotKept";
    public const string TitleFailing = "SaveNotice_Title_Failing";
    public const string TitleLost = "SaveNotice_Title_Lost";
    public const string TitleMended = "SaveNotice_Title_Mended";
    public const string TitleCatchKept = "SaveNotice_Title_CatchKept";
    public const string Damaged = "SaveNotice_Damaged";
    public const string Offer = "SaveNotice_Offer";
    public const string NoBackup = "SaveNotice_NoBackup";
    public const string ReadOnly = "SaveNotice_ReadOnly";
    public const string DiskFull = "SaveNotice_DiskFull";
    public const string NewerVersion = "SaveNotice_NewerVersion";
    public const string CannotOpen = "SaveNotice_CannotOpen";
    public const string WriteFailed = "SaveNotice_WriteFailed";
    public const string WriteResumed = "SaveNotice_WriteResumed";
    public const string LastMoments = "SaveNotice_LastMoments";
    public const string Mended = "SaveNotice_Mended";
    public const string MendedRefused = "SaveNotice_MendedRefused";
    public const string CatchKept = "SaveNotice_CatchKept";
    public const string Restore = "SaveNotice_Restore";
    public const string Fresh = "SaveNotice_Fresh";
    public const string Ok = "SaveNotice_Ok";
    public const string Restored = "SaveNotice_Restored";
    public const string RestoreFailed = "SaveNotice_RestoreFailed";

    public static readonly string[] AllKeys =
    [
        TitleDamaged, TitleNotKept, TitleFailing, TitleLost, TitleMended, Damaged, Offer, NoBackup, ReadOnly, DiskFull, NewerVersion,
        CannotOpen, WriteFailed, WriteResumed, LastMoments, Mended, MendedRefused, Restore, Fresh, Ok, Restored, RestoreFailed,
        TitleCatchKept, CatchKept,
    ];

    /// <summary>The card for an entry mended or refused at load: an unpaid catch has its own words, the rest are balances.</summary>
    public static SaveNotice ForRepair(SaveRepair repair)
    {
        if (repair.Key.StartsWith(FishingKeys.PendingResultKey, StringComparison.Ordinal))
        {
            return new SaveNotice(TitleCatchKept, TextLookup.Format(CatchKept, repair.AsideKey), Ok);
        }
        return new SaveNotice(TitleMended, TextLookup.Format(repair.Refused ? MendedRefused : Mended, repair.AsideKey), Ok);
    }

    /// <summary>The card for a report that is not the damaged save (that one comes with its offer); null for what a toast says.</summary>
    public static SaveNotice? For(SaveReport report) => report.Kind switch
    {
        SaveReportKind.ReadOnly => new SaveNotice(TitleNotKept, TextLookup.Get(ReadOnly), Ok),
        SaveReportKind.DiskFull => new SaveNotice(TitleNotKept, TextLookup.Get(DiskFull), Ok),
        SaveReportKind.NewerVersion => new SaveNotice(TitleNotKept, TextLookup.Get(NewerVersion), Ok),
        SaveReportKind.CannotOpen => new SaveNotice(TitleNotKept, TextLookup.Get(CannotOpen), Ok),
        SaveReportKind.WriteFailed => new SaveNotice(TitleFailing, TextLookup.Get(WriteFailed), Ok),
        SaveReportKind.LastMomentsLost => new SaveNotice(TitleLost, TextLookup.Format(LastMoments, FileName(report.MovedTo)), Ok),
        _ => null,
    };

    /// <summary>The damaged save's card: where the old file went, and the newest good backup to bring back (or only a fresh start).</summary>
    public static SaveNotice ForDamaged(SaveReport report, SaveBackup? newest, Action restore)
    {
        var text = TextLookup.Format(Damaged, FileName(report.MovedTo));
        if (newest is null)
        {
            return new SaveNotice(TitleDamaged, text + "\n\n" + TextLookup.Get(NoBackup), Ok);
        }
        var when = newest.Taken.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        return new SaveNotice(TitleDamaged, text + "\n\n" + TextLookup.Format(Offer, when, BackupSummary.Of(newest.Contents)),
            Restore, restore, Fresh);
    }

    public static string FileName(string? path) => path is null ? "" : Path.GetFileName(path);
}
