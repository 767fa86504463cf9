/*
 * Boots the game on a chosen store and checks what the player is told about the save, through the
 * SaveNoticePanel card, the SaveNotices record and the toast. Two tests use a real
 * SqlitePreferenceStore in a temporary folder and arrange damaged, exported or imported files on
 * disk. The others use ReportingStore, which hands the game reports either before start-up or
 * during play. The usual path is to start the game, run until Card shows something, read its text,
 * then press its main button.
 */
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Lagoon.Storage.Sqlite;

namespace Lagoon.Game.Tests.Ui;

/// <summary>Save trouble told in the window once the park shows, booted by the real start-up.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// The fixed clock makes file names and backup times predictable: sessions open at 10:00, 11:00
    /// and 12:00, and the expected texts contain the last two.
    /// </summary>
    private static readonly DateTime start = new(2026, 3, 2, 10, 0, 0);
    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own folder and none sees
    /// another's save.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lagoon-notice-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test method has ended, when its using declarations have already closed the
    /// stores that hold files in the folder. The folder may not exist, as the ReportingStore tests
    /// open no store in it.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// RunUntil polls this while the game is starting, so it has to give null when there is no
    /// UIManager yet.
    /// </summary>
    private static SaveNoticePanel? Card => UIManager.IsNull ? null : UIManager.Instance.GetPanel<SaveNoticePanel>(UIName.SaveNoticePanel);

    /// <summary>
    /// Opening the same folder again with a later time stands for another start of the game. The
    /// previous store must be disposed first.
    /// </summary>
    private SqlitePreferenceStore Open(DateTime now) => new(new SqliteStoreOptions { Folder = folder, Now = () => now, Log = _ => { } });

    [Fact]
    public void ADamagedSaveIsToldWithItsNewFileNameAndTheNewestBackupWhichRestoresThePark()
    {
        using (var first = Open(start))
        {
            first.SetInt(G.NOW_WORLD, 1);
            first.SetInt(FishingKeys.IceFishLevelKey, 4);
            // The Wood_1 entry is the wood of world 1; its groups 250 and 12 read back as 12250,
            // the amount expected in the card and after the restore.
            first.SetString(G.DATA_CENTER, "{\"keys\":[\"Wood_1\"],\"values\":[{\"value\":[0,250,12]}]}");
        }
        // The second start backs up the first one's save before writing.
        using (var second = Open(start.AddHours(1)))
        {
            // This write is made after the 11:00 backup, which therefore holds only what the first
            // session saved.
            second.SetInt("played", 2);
        }
        // Replaces the closed database with plain text, so the open at 12:00 finds a file it
        // cannot read as a save.
        File.WriteAllText(Path.Combine(folder, SqliteStoreOptions.DefaultFileName), "not a save any more");
        using var store = Open(start.AddHours(2));
        var gh = new GameHost(store);
        gh.StartGame();

        Assert.True(gh.Host.RunUntil(() => Card?.Shown is not null, 300), "no save notice appeared");
        var text = Card!.Content!.Value;
        Assert.Equal(TextLookup.Get(SaveNoticeTexts.TitleDamaged), Card.Title!.Value);
        // The stamp is the third session's time, when the damage was found, while the backup line
        // below carries the second session's time.
        Assert.Contains("save.db.damaged-20260302-120000", text);
        Assert.Contains("2026-03-02 11:00", text);
        // The summary is built from the first session's values: world 1, wood 12250 and ice
        // fishing level 4.
        Assert.Contains(TextLookup.Format(BackupSummary.LineKey, 1, new Currency(12250).GetValueOmit(), 4), text);

        gh.Host.Click(Card.Main!.Node.GetPath());
        var notices = gh.Context.FindObjectOfType<SaveNotices>()!;
        Assert.True(gh.Host.RunUntil(() => notices.Told.Contains(TextLookup.Get(SaveNoticeTexts.Restored)), 2000), "the restore was never told");
        // Checks the restored values in the store, in the data centre and in the running fishing
        // game, since a restore that reached only the store would leave the park on old data.
        Assert.Equal(4, store.GetInt(FishingKeys.IceFishLevelKey));
        Assert.Equal("12250", G.dc.GetItemAmountString("Wood", 1));
        Assert.Equal(4, FishingGameManager.Instance.Skill.iceFishLevel);
    }

    [Fact]
    public void TheSettingsRowsExportACopyImportItBackAndRefuseAFileThatIsNoSave()
    {
        using var store = Open(start);
        var gh = new GameHost(store);
        gh.StartGame();
        gh.LeaveFishing();
        // Level 5 goes into the exported copy. The level is set to 9 before the import, so reading
        // 5 again proves that the copy was loaded.
        store.SetInt(FishingKeys.IceFishLevelKey, 5);

        var exported = PressInSettings(gh, SaveTransferRows.Export.Name);
        // Assert.Single also returns the path, which the card must name in full.
        var copy = Assert.Single(Directory.GetFiles(Path.Combine(folder, "exports")));
        Assert.Equal(TextLookup.Format(SaveTransferRows.Exported, copy), exported);

        Directory.CreateDirectory(store.ImportFolder);
        File.WriteAllText(Path.Combine(store.ImportFolder, "notes.txt"), "not a save");
        Assert.Equal(TextLookup.Format(SaveTransferRows.ImportRefused, "notes.txt"), PressInSettings(gh, SaveTransferRows.Import.Name));
        // A refused file must leave the current save as it was.
        Assert.Equal(5, store.GetInt(FishingKeys.IceFishLevelKey));

        store.SetInt(FishingKeys.IceFishLevelKey, 9);
        // Leaves mine.db as the only file to import.
        File.Delete(Path.Combine(store.ImportFolder, "notes.txt"));
        File.Copy(copy, Path.Combine(store.ImportFolder, "mine.db"));
        var imported = PressInSettings(gh, SaveTransferRows.Import.Name);
        Assert.Contains("mine.db", imported);
        Assert.Equal(5, store.GetInt(FishingKeys.IceFishLevelKey));
        // The store has the imported level at once, but the park starts again over later frames,
        // so the test waits for both the init step and the level in the running game.
        Assert.True(gh.Host.RunUntil(() => gh.Game is { InitStep: 3 } && FishingGameManager.Instance.Skill.iceFishLevel == 5, 2000),
            "the park did not start again from the imported save");
    }

    // Opens the settings from the gear (unless open), presses the row's button, and reads the card it brings over the popup.
    private static string PressInSettings(GameHost gh, string row)
    {
        if (!UIManager.Instance.IsShowPanel(UIName.SettingsUI))
        {
            gh.Host.Click(UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.setBtn!.Node.GetPath());
            gh.Host.RunFor(0.5f);
        }
        var settings = UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!;
        gh.Host.Click(settings.ShowRow(row)!.GetPath() + "/Button");
        Assert.True(gh.Host.RunUntil(() => Card?.Shown is not null, 300), "no card told what the row did");
        // The text is read before the main button dismisses the card. The card must be gone on
        // return, or the next call would take the old text for the new answer.
        var text = Card!.Content!.Value;
        gh.Host.Click(Card.Main!.Node.GetPath());
        gh.Host.RunFor(0.5f);
        return text;
    }

    /// <summary>
    /// Rows hold text keys, not texts; the test looks them up after the game has started.
    /// WriteFailed alone has the "failing" title, the other four share "not kept".
    /// </summary>
    public static TheoryData<SaveReportKind, string, string?> Reports => new()
    {
        { SaveReportKind.ReadOnly, SaveNoticeTexts.TitleNotKept, SaveNoticeTexts.ReadOnly },
        { SaveReportKind.DiskFull, SaveNoticeTexts.TitleNotKept, SaveNoticeTexts.DiskFull },
        { SaveReportKind.NewerVersion, SaveNoticeTexts.TitleNotKept, SaveNoticeTexts.NewerVersion },
        { SaveReportKind.CannotOpen, SaveNoticeTexts.TitleNotKept, SaveNoticeTexts.CannotOpen },
        { SaveReportKind.WriteFailed, SaveNoticeTexts.TitleFailing, SaveNoticeTexts.WriteFailed },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void EachReportIsACardInPlainWordsOnceTheParkShows(SaveReportKind kind, string title, string? text)
    {
        var store = new ReportingStore();
        // Added before the game exists and without raising the event, so the card can only come
        // from the game reading the Reports list.
        store.Reports.Add(new SaveReport(kind, "english for the log", "/saves/save.db"));
        var gh = new GameHost(store);
        gh.StartGame();

        Assert.True(gh.Host.RunUntil(() => Card?.Shown is not null, 300), "no save notice appeared");
        // The card must show the looked-up texts, so the report's English log message cannot leak
        // into it.
        Assert.Equal((TextLookup.Get(title), TextLookup.Get(text)), (Card!.Title!.Value, Card.Content!.Value));
        gh.Host.Click(Card.Main!.Node.GetPath());
        gh.Host.RunFor(1f);
        // One press dismisses the card, and no second one for the same report follows within the
        // second.
        Assert.Null(Card.Shown);
    }

    [Fact]
    public void AWriteFailingInPlayIsToldOnceAndSavingAgainIsToldAsAToast()
    {
        var store = new ReportingStore();
        var gh = new GameHost(store);
        gh.StartGame();
        var notices = gh.Context.FindObjectOfType<SaveNotices>()!;

        // Raised while the game runs, so this covers the event rather than the list read at
        // start-up.
        store.Raise(SaveReportKind.WriteFailed);
        Assert.True(gh.Host.RunUntil(() => Card?.Shown is not null, 100));
        gh.Host.Click(Card!.Main!.Node.GetPath());
        store.Raise(SaveReportKind.WriteResumed);
        gh.Host.RunFor(2f);

        // Comparing the whole list proves that the failure was told once and that the recovery
        // came after it.
        Assert.Equal([TextLookup.Get(SaveNoticeTexts.WriteFailed), TextLookup.Get(SaveNoticeTexts.WriteResumed)], notices.Told);
        Assert.Equal(TextLookup.Get(SaveNoticeTexts.WriteResumed), ToastManager.curToast!.toastText!.Value);
    }

    /// <summary>A store that reports what a test tells it to, as the file store does from its writer.</summary>
    private sealed class ReportingStore : IPreferenceStore, IFrameBatchedStore, ISaveFile
    {
        /// <summary>
        /// Preferences live in memory, so the "/saves" paths in the reports are only text and no
        /// file is touched.
        /// </summary>
        private readonly MemoryPreferenceStore inner = new();

        public List<SaveReport> Reports { get; } = new();

        /// <summary>
        /// The game sees a read-only view of the same list that a test can add to.
        /// </summary>
        IReadOnlyList<SaveReport> ISaveFile.Reports => Reports;

        public event Action<SaveReport>? Reported;

        /// <summary>
        /// The report joins the list before the event fires, so a handler that reads Reports
        /// already finds it there.
        /// </summary>
        public void Raise(SaveReportKind kind)
        {
            var report = new SaveReport(kind, "english for the log", "/saves/save.db");
            Reports.Add(report);
            Reported?.Invoke(report);
        }

        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public void SetInt(string key, int value) => inner.SetInt(key, value);

        public void SetFloat(string key, float value) => inner.SetFloat(key, value);

        public void SetString(string key, string value) => inner.SetString(key, value);

        public bool HasKey(string key) => inner.HasKey(key);

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public void DeleteAll() => inner.DeleteAll();

        public void Flush() => inner.Flush();

        public void BeginBatch() => inner.BeginBatch();

        public void CommitBatch() => inner.CommitBatch();

        public void DiscardBatch() => inner.DiscardBatch();

        /// <summary>
        /// With no backups there is nothing to offer for restoring, and each transfer method below
        /// reports failure with an empty text.
        /// </summary>
        public IReadOnlyList<SaveBackup> GoodBackups() => [];

        public SaveTransfer Restore(SaveBackup backup) => new(false, "");

        public SaveTransfer Export(string file) => new(false, "");

        public SaveTransfer Import(string file, Func<IPreferenceStore, string?> validate) => new(false, "");

        public string ImportFolder => "/saves/imports";

        public SaveTransfer ExportCopy() => new(false, "");

        public SaveTransfer ImportDropped(Func<IPreferenceStore, string?> validate) => new(false, "");
    }
}
