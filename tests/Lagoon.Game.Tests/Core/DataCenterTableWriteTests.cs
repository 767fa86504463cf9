/*
 * Counts how often the balance table reaches the preference store and checks what text lands
 * there. The constructor builds a host over a CountingStore and loads G.dc from it; each test then
 * changes balances through G.dc, either inside RunFrame or outside any frame, and compares the
 * write count or the stored text. xUnit creates a new instance of the class for each test, so the
 * count starts at zero every time.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Core;

/// <summary>The balance table is written once in a frame that changed it, and never loses a change doing so.</summary>
public class DataCenterTableWriteTests
{
    private readonly CountingStore store = new();

    public DataCenterTableWriteTests()
    {
        SaveLayerFixture.Host(store);
        G.dc.Load();
    }

    [Fact]
    public void ManyChangesInAFrameWriteTheTableOnceWithEveryChange()
    {
        // The loop adds 50 Diamond and 50 Wood, so the spend of 10 succeeds. The count is still 0
        // inside the step because the table is written only later in the frame.
        RunFrame(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                G.dc.AddItem(i % 2 == 0 ? "Diamond" : "Wood", new Currency(1), 0);
            }
            Assert.True(G.dc.UseItem("Diamond", new Currency(10), 0));
            Assert.Equal(0, store.TableWrites);
        });

        Assert.Equal(1, store.TableWrites);
        Assert.Equal(G.dc.TableJson(), store.GetString(G.DATA_CENTER));
        Assert.Contains("\"Wood_1\"", store.GetString(G.DATA_CENTER));

        // A frame that changes nothing writes nothing, and a refused spend is no change.
        RunFrame(() => Assert.False(G.dc.UseItem("Diamond", new Currency(1000), 0)));
        Assert.Equal(1, store.TableWrites);
    }

    [Fact]
    public void AChangeOutsideAFrameIsWrittenAtOnce()
    {
        G.dc.AddItem("Diamond", new Currency(3), 0);
        Assert.Equal(1, store.TableWrites);
        Assert.Contains("\"Diamond\"", store.GetString(G.DATA_CENTER));
    }

    public static TheoryData<string, Action> ThingsThatReadOrCommitMidFrame => new()
    {
        // The table read back in the frame that changed it still holds the change.
        { "load in the same frame", () => G.dc.Load() },
        // Losing focus commits what the frame wrote so far, the table included.
        { "focus lost", () => EngineContext.Current.NotifyFocus(false) },
    };

    /// <summary>
    /// The assertion inside the step reads the store rather than G.dc, so the pending table has to
    /// be pushed out by the action itself, before the frame ends. The check after the frame then
    /// proves that the balance in memory survived as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThingsThatReadOrCommitMidFrame))]
    public void AChangeIsNotLostToWhatHappensLaterInItsFrame(string what, Action then)
    {
        RunFrame(() =>
        {
            G.dc.AddItem("Diamond", new Currency(7), 0);
            then();
            Assert.True(store.GetString(G.DATA_CENTER).Contains("\"Diamond\"", StringComparison.Ordinal), what);
        });
        Assert.Equal("7", G.dc.GetItemAmountString("Diamond", 0));
    }

    /// <summary>
    /// The first add is written at once, so the key exists before the wipe. Inside the frame the
    /// pending change is discarded before the store is emptied; a change left pending could be
    /// written at the end of the frame and recreate the key.
    /// </summary>
    [Fact]
    public void AWipeInTheFrameOfAChangeDoesNotBringTheTableBack()
    {
        G.dc.AddItem("Diamond", new Currency(7), 0);
        RunFrame(() =>
        {
            G.dc.AddItem("Diamond", new Currency(1), 0);
            G.dc.DiscardUnsavedChanges();
            store.DeleteAll();
        });
        Assert.False(store.HasKey(G.DATA_CENTER));
    }

    /// <summary>
    /// Runs the action as a one-off system in the AfterUpdate phase, then removes it so that a
    /// later frame in the same test does not repeat it.
    /// </summary>
    private static void RunFrame(Action during)
    {
        var step = new Step(during);
        var context = EngineContext.Current;
        context.AddSystem(FramePhase.AfterUpdate, step);
        context.RunFrame(0.02f);
        context.RemoveSystem(FramePhase.AfterUpdate, step);
    }

    private sealed class CountingStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore inner = new();

        public int TableWrites { get; private set; }

        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public void SetInt(string key, int value) => inner.SetInt(key, value);

        public void SetFloat(string key, float value) => inner.SetFloat(key, value);

        public void SetString(string key, string value)
        {
            // Only the table's key counts, so other strings saved along the way do not disturb the
            // expected numbers.
            TableWrites += key == G.DATA_CENTER ? 1 : 0;
            inner.SetString(key, value);
        }

        public bool HasKey(string key) => inner.HasKey(key);

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public void DeleteAll() => inner.DeleteAll();

        public void Flush() => inner.Flush();
    }
}
