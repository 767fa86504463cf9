/*
 * Tests PrefsDictionary against an in-memory store. Its setters write the value to the store at
 * once and also to a mirror per type, and the mirrors are saved as JSON snapshots under three
 * further keys. State.delay decides whether a set rewrites its snapshot at once or leaves that to
 * Save. The state belongs to the current host, so each test builds its host before it touches
 * PrefsDictionary.
 */
using System.Globalization;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class SaveLayerTests
{
    private const string IntSnapshot = "{\"level\":3,\"鱼\":-1}";
    private const string FloatSnapshot = "{\"volume\":\"0.25\"}";
    private const string StringSnapshot = "{\"name\":\"Ann \\\"A\\\"\"}";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WritesLandAtOnceAndSnapshotsFollowTheDelay(bool delay)
    {
        var store = new MemoryPreferenceStore();
        // German uses a decimal comma, so a float formatted by the current culture would give
        // "0,25" and fail the comparisons with "0.25" below.
        using var _ = Culture("de-DE");
        SaveLayerFixture.Host(store);
        PrefsDictionary.State.delay = delay;

        PrefsDictionary.SetInt("level", 3);
        PrefsDictionary.SetInt("鱼", -1);
        PrefsDictionary.SetFloat("volume", 0.25f);
        PrefsDictionary.SetString("name", "Ann \"A\"");

        Assert.Equal((3, 0.25f, "Ann \"A\""), (store.GetInt("level"), store.GetFloat("volume"), store.GetString("name")));
        Assert.Equal("0.25", PrefsDictionary.str_float["volume"]);
        Assert.True(PrefsDictionary.State.needSave);
        // With the delay on, no snapshot has been written yet and the store answers with an empty
        // string; with it off, the sets have already written theirs.
        Assert.Equal(delay ? "" : IntSnapshot, store.GetString(PrefsDictionary.PlayerPrefsInt));
        Assert.Equal(delay ? "" : FloatSnapshot, store.GetString(PrefsDictionary.PlayerPrefsFloat));
        Assert.Equal(delay ? "" : StringSnapshot, store.GetString(PrefsDictionary.PlayerPrefsString));

        PrefsDictionary.Save();
        Assert.Equal(IntSnapshot, store.GetString(PrefsDictionary.PlayerPrefsInt));
        Assert.Equal(FloatSnapshot, store.GetString(PrefsDictionary.PlayerPrefsFloat));
        Assert.Equal(StringSnapshot, store.GetString(PrefsDictionary.PlayerPrefsString));
        Assert.False(PrefsDictionary.State.needSave);
        Assert.Equal(1, store.FlushCount);

        // needSave is false by now, so this call has nothing to do and the flush count stays at 1.
        PrefsDictionary.Save();
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void RemoveIntRewritesTheIntSnapshotAtOnceAndKeepsTheEntry()
    {
        var store = new MemoryPreferenceStore();
        SaveLayerFixture.Host(store);
        PrefsDictionary.SetInt("a", 1);
        PrefsDictionary.SetInt("b", 2);
        PrefsDictionary.Save();

        // The delay is on by default, yet the snapshot changes without a Save. Only the mirrored
        // key goes: the store's own "a" remains, which is why GetInt still returns 1 while
        // ContainsInt says false.
        PrefsDictionary.RemoveInt("a");
        Assert.Equal("{\"b\":2}", store.GetString(PrefsDictionary.PlayerPrefsInt));
        Assert.Equal(1, PrefsDictionary.GetInt("a", 0));
        Assert.False(PrefsDictionary.ContainsInt("a"));
        Assert.True(PrefsDictionary.State.needSave);

        PrefsDictionary.Save();
        // needSave is cleared first, so finding it still false shows that removing an unknown key
        // marks nothing as changed.
        PrefsDictionary.RemoveInt("never");
        Assert.False(PrefsDictionary.State.needSave);
    }

    [Fact]
    public void ReadFillsTheMirrorsWhileReadsStillComeFromTheStore()
    {
        var store = new MemoryPreferenceStore();
        // In the int snapshot a quoted "12" is accepted as 12, while 1.5 and true are skipped. The
        // float mirror holds text, so 2.25 becomes "2.25" and null becomes "null"; the string
        // mirror drops the number 3.
        store.SetString(PrefsDictionary.PlayerPrefsInt, "{\"a\":4,\"b\":\"12\",\"c\":1.5,\"d\":true}");
        store.SetString(PrefsDictionary.PlayerPrefsFloat, "{\"x\":\"0.5\",\"y\":2.25,\"z\":null}");
        store.SetString(PrefsDictionary.PlayerPrefsString, "{\"s\":\"text\",\"n\":3}");
        var host = SaveLayerFixture.Host(store);

        PrefsDictionary.Read();

        Assert.Equal(new Dictionary<string, int> { ["a"] = 4, ["b"] = 12 }, PrefsDictionary.str_int);
        Assert.Equal(new Dictionary<string, string> { ["x"] = "0.5", ["y"] = "2.25", ["z"] = "null" }, PrefsDictionary.str_float);
        Assert.Equal(new Dictionary<string, string> { ["s"] = "text" }, PrefsDictionary.str_str);
        // The store holds the snapshots but no entry "a" of its own, so the default 7 comes back
        // although the mirror says 4.
        Assert.Equal(7, PrefsDictionary.GetInt("a", 7));
        Assert.False(PrefsDictionary.HasKey("a"));
        Assert.True(host.Logs.Contains(LogLevel.Error, "PlayerPrefsInt: \"c\" is not an integer, skipped"));
    }

    [Fact]
    public void UnreadableSnapshotIsKeptAsideNotLostOnTheNextWrite()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(PrefsDictionary.PlayerPrefsInt, "{\"a\":4,");
        var host = SaveLayerFixture.Host(store);
        PrefsDictionary.Read();
        // Without the delay the next SetInt overwrites the snapshot key at once, so the damaged
        // text survives only if Read has already copied it to another key.
        PrefsDictionary.State.delay = false;
        PrefsDictionary.SetInt("b", 1);

        // The key ends in the host's clock in seconds; no frame has run, so that is still the
        // start time.
        var aside = $"PlayerPrefsInt_damaged_{SaveLayerFixture.StartSeconds}";
        Assert.Equal("{\"a\":4,", store.GetString(aside));
        Assert.Equal("{\"b\":1}", store.GetString(PrefsDictionary.PlayerPrefsInt));
        Assert.Contains(host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(aside, StringComparison.Ordinal));
    }

    [Fact]
    public void DebugDataLogsTheRawSnapshots()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(PrefsDictionary.PlayerPrefsInt, "{\"a\":1}");
        var host = SaveLayerFixture.Host(store);
        PrefsDictionary.DebugData();
        Assert.Equal(["Int:{\"a\":1}", "Float:", "String:"], host.Logs.Lines.Select(l => l.Message));
    }

    [Fact]
    public void EachHostHasItsOwnSaveLayerAndTheFirstSetIntSaysItMadeIt()
    {
        const string missing = "PrefsDictionary instance was missing, created PrefsDictionary";
        var first = SaveLayerFixture.Host();
        PrefsDictionary.SetInt("a", 1);
        PrefsDictionary.SetInt("a", 2);
        PrefsDictionary.State.delay = false;
        Assert.Equal(1, first.Logs.Count(missing));

        var second = SaveLayerFixture.Host();
        Assert.Empty(PrefsDictionary.str_int);
        Assert.True(PrefsDictionary.State.delay);
        // The two reads above have already touched this host's state, so SetInt does not have to
        // create it and logs nothing.
        PrefsDictionary.SetInt("b", 1);
        Assert.Equal(0, second.Logs.Count(missing));

        // Making the first context current again brings back its own mirror, with the last value
        // set there.
        first.Context.MakeCurrent();
        Assert.Equal(2, PrefsDictionary.str_int["a"]);
    }

    private static CultureScope Culture(string name) => new(CultureInfo.GetCultureInfo(name));

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the old culture before
        /// the new one replaces it.
        /// </summary>
        private readonly CultureInfo previous = CultureInfo.CurrentCulture;

        public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

        public void Dispose() => CultureInfo.CurrentCulture = previous;
    }
}
