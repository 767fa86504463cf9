using Lagoon.Engine.Core;

namespace Lagoon.Game.Sdk;

/// <summary>
/// The analytics service and the structured-event sink of a host: every event becomes one record,
/// kept in memory (the latest few thousand, for the console and tests) and, once a folder is
/// given, appended as a JSON line to "analytics.jsonl" there.
/// </summary>
public sealed partial class AnalyticsLog : IAnalyticsService, IStructuredEventSink
{
    public const int KeptRecords = 4096;
    public const string FileName = "analytics.jsonl";

    private static readonly KeyValuePair<string, object?>[] noFields = [];

    private readonly EngineContext context;
    private readonly Queue<AnalyticsRecord> records = new();
    private JsonLinesFile? file;

    public AnalyticsLog(EngineContext context) => this.context = context;

    public static AnalyticsLog Of(EngineContext context) => context.Service(static c => new AnalyticsLog(c));

    public static AnalyticsLog Current => Of(EngineContext.Current);

    public IReadOnlyCollection<AnalyticsRecord> Records => records;

    /// <summary>The file lines go to, or null while the log is memory only.</summary>
    public string? FilePath => file?.Path;

    /// <summary>Lines the file could not take (full disk, unwritable file); the records stay in memory.</summary>
    public long LostLines => file?.LostLines ?? 0;

    public bool Initialized { get; private set; }

    /// <summary>Appends every later event to "analytics.jsonl" in <paramref name="folder"/> (the save folder on the desktop).</summary>
    public void UseFolder(string folder, long rotateBytes = JsonLinesFile.DefaultRotateBytes)
    {
        file = new JsonLinesFile(Path.Combine(folder, FileName), rotateBytes);
    }

    public void DesignEvent(string name) => Add("design", name, noFields);

    public void AdEvent(AdAction action, string adType, string sdkName, string placement) =>
        Add("ad", placement,
        [
            new("action", action.ToString()),
            new("adType", adType),
            new("sdkName", sdkName),
        ]);

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Add("resource", currency,
        [
            new("flow", flow.ToString()),
            new("amount", amount),
            new("itemType", itemType),
            new("itemId", itemId),
        ]);

    public void ProgressionEvent(ProgressionStatus status, string level) =>
        Add("progression", level, [new("status", status.ToString())]);

    public void SetCustomDimension(int index, string value) =>
        Add("dimension", index.ToString("00", System.Globalization.CultureInfo.InvariantCulture), [new("value", value)]);

    public void SetBuild(string build) => Add("build", build, noFields);

    public void Initialize()
    {
        Initialized = true;
        Add("init", "analytics", noFields);
    }

    public void Emit(string eventName, IReadOnlyList<KeyValuePair<string, object?>> values) => Add("event", eventName, values);

    /// <summary>The records of one kind, oldest first.</summary>
    public IEnumerable<AnalyticsRecord> OfKind(string kind) => records.Where(r => r.Kind == kind);

    private void Add(string kind, string name, IReadOnlyList<KeyValuePair<string, object?>> fields)
    {
        var record = new AnalyticsRecord(context.WallClock.Now, kind, name, fields);
        if (records.Count == KeptRecords)
        {
            records.Dequeue();
        }
        records.Enqueue(record);
        file?.Append(AnalyticsJson.Line(record));
    }
}
