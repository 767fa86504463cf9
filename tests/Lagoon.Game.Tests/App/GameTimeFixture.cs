using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Time;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// One run of the application on a headless host: the login marks, then the clock's Init, as the
/// boot makes them. Frames are one fixed step long and move the hand-set wall clock with them.
/// A second run on the same store is a restart.
/// </summary>
internal sealed class GameTimeFixture
{
    public const float Step = 0.02f;

    private readonly TimeZoneInfo? zone;
    private DateTime utc;

    public GameTimeFixture(DateTime localStart, MemoryPreferenceStore? store = null, TimeZoneInfo? zone = null, bool boot = true, DateTime? utcStart = null)
    {
        this.zone = zone;
        Store = store ?? new MemoryPreferenceStore();
        Host = new HeadlessHost(new HeadlessHostOptions { StartTime = localStart, TimeZone = zone, Preferences = Store, FrameTime = Step });
        utc = utcStart ?? (zone is null ? localStart : TimeZoneInfo.ConvertTimeToUtc(localStart, zone));
        Clock.UtcNow = utc;
        GameTimeManager.State.DailyRefreshAction += () => Daily++;
        GameTimeManager.State.WeekRefreshAction += () => Weekly++;
        GameTimeManager.State.OfflineRefreshAction += seconds => Offline.Add(seconds);
        // The run's clock managers, as the start-up makes them; this host has no language packs.
        AppMgr.Create();
        GameTimeManager.Create();
        if (boot)
        {
            Boot();
        }
    }

    /// <summary>A run that starts at a UTC instant, for local times that read twice.</summary>
    public static GameTimeFixture AtUtc(DateTime utcStart, TimeZoneInfo zone) => new(TimeZoneInfo.ConvertTimeFromUtc(utcStart, zone), null, zone, true, utcStart);

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; }

    public ManualWallClock Clock => Host.ManualClock!;

    public GameTimeManager Time => GameTimeManager.Instance;

    public int Daily { get; private set; }

    public int Weekly { get; private set; }

    public List<float> Offline { get; } = new();

    public DateTime Now => Clock.Now;

    public void Boot()
    {
        AppMgr.Instance.Loading();
        AppMgr.Instance.Init();
        GameTimeManager.Instance.Init();
    }

    /// <summary>Plays <paramref name="seconds"/> of real time; the wall clock reads local time as it passes.</summary>
    public void Play(double seconds)
    {
        var frames = (int)Math.Round(seconds / Step);
        for (var i = 0; i < frames; i++)
        {
            utc = utc.AddTicks(TimeSpan.TicksPerSecond / 50);
            Clock.UtcNow = utc;
            Host.RunFrame();
        }
    }

    /// <summary>Moves the wall clock by hand (the player changing it, or time passing while closed).</summary>
    public void SetClock(DateTime local)
    {
        Clock.Now = local;
        utc = Clock.UtcNow;
    }

    /// <summary>A new run of the application on the same save, <paramref name="later"/> after this one's clock.</summary>
    public GameTimeFixture Restart(TimeSpan later) => new(Now + later, Store, zone);

    public string Saved(string key) => Store.GetString(key, "");

    public int SavedInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static long Stamp(DateTime local) => (long)(local - new DateTime(1970, 1, 1)).TotalSeconds;

    public int DailyLogs => Host.Logs.Count("每日数据更新");

    public int WeeklyLogs => Host.Logs.Count("每周数据更新");

    /// <summary>Log lines that start with <paramref name="prefix"/>.</summary>
    public int Logged(string prefix) => Host.Logs.Lines.Count(l => l.Message.StartsWith(prefix, StringComparison.Ordinal));

    public int LoginReports(int day) => Host.Logs.Count("实际登录天数：" + day);
}
