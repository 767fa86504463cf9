/*
 * Covers the unit table behind the amounts: which host it belongs to, what happens to existing
 * amounts when it grows, and how saved groups fit it. The table is reached through the host
 * current on the thread, so the order of creating hosts and assigning Currency.unit matters in
 * these tests. Saved JSON goes through the value property, which widens short arrays.
 */
using System.Text.Json;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class CurrencyUnitsTests
{
    /// <summary>
    /// Two units more than the default ten, so FF exists only where this table is set.
    /// </summary>
    private static readonly string[] Longer = [".1", "1", "K", "M", "B", "T", "AA", "BB", "CC", "DD", "EE", "FF"];

    [Fact]
    public void EachHostKeepsItsOwnTable()
    {
        var a = new HeadlessHost();
        Currency.unit = Longer;
        var longAmount = new Currency(1, "FF");
        // Creating the second host makes it current, so the default table applies again and FF is
        // unknown.
        var b = new HeadlessHost();
        Assert.Equal(10, Currency.unit.Count);
        Assert.Equal(10, new Currency(1).value.Length);
        Assert.False(new Currency().Add(1, "FF"));

        a.Context.MakeCurrent();
        Assert.Equal(12, longAmount.value.Length);
        Assert.Equal("1FF", longAmount.GetValueText(""));
        // Twelve groups of three digits make 36.
        Assert.Equal(36, CurrencyUnits.Current.DigitCapacity);
        _ = b;
    }

    [Fact]
    public void AHostThatShowedAmountsIsNotKeptAliveOnceDisposed()
    {
        var gone = ShowAnAmountAndDispose();
        // The second collection takes objects that were released only when the finalizers ran.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that the local host reference ends with this call; inlined, it could
    /// stay alive in the caller's frame and hold back the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Lagoon.Engine.Core.EngineContext> ShowAnAmountAndDispose()
    {
        var host = new HeadlessHost();
        NumberNotations.Of(host.Context);
        // An amount is shown before disposal so that whatever the formatting keeps for this host
        // exists and could hold on to it.
        Assert.Equal("12.34K", new Currency(12345).GetValueOmit());
        var context = new WeakReference<Lagoon.Engine.Core.EngineContext>(host.Context);
        host.Dispose();
        return context;
    }

    [Fact]
    public void AmountsMadeBeforeALongerTableGrowWhenReached()
    {
        _ = new HeadlessHost();
        var old = new Currency(5);
        Currency.unit = Longer;
        // The old amount has ten groups and must grow to twelve before FF, the last one, can be
        // reached.
        Assert.True(old.Add(new Currency(2, "FF")));
        Assert.Equal(12, old.value.Length);
        Assert.Equal("2FF", old.GetValueText(""));
        Assert.True(old > new Currency(1, "FF"));
        Assert.True(old.Use(new Currency(2, "FF")));
        // The amount still has twelve groups, but its value is back to 5 and must equal a new one.
        Assert.Equal(new Currency(5), old);
    }

    [Fact]
    public void DefaultTableWithoutAnyHost()
    {
        string? text = null;
        Exception? failure = null;
        // A new thread has no current host, unlike the test's own thread, where another test may
        // have left one.
        var thread = new Thread(() =>
        {
            try
            {
                var c = new Currency(12345);
                // Both calls are refused and would log, so they show that a missing host does not
                // make logging throw.
                c.Add(-1);
                c.Add(1, "nope");
                text = c.GetValueText("") + " " + string.Join(",", Currency.unit);
            }
            catch (Exception e)
            {
                // An exception that escaped a plain thread would end the whole test process, so it
                // is carried back and asserted after Join.
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        Assert.Null(failure);
        Assert.Equal("12.34K .1,1,K,M,B,T,AA,BB,CC,DD", text);
    }

    /// <summary>
    /// Groups run from thousandths up: [0,250,12] is 12 * 1000 + 250 = 12250. A null or missing
    /// array reads as zero with all ten groups present.
    /// </summary>
    [Theory]
    [InlineData("{\"value\":[0,250,12]}", "12250")]
    [InlineData("{\"value\":[0,35,0,0,0,0,0,0,0,0]}", "35")]
    [InlineData("{\"value\":null}", "0")]
    [InlineData("{}", "0")]
    public void SavedGroupsReadBackWidenedToTheTable(string json, string expected)
    {
        _ = new HeadlessHost();
        var c = JsonSerializer.Deserialize<Currency>(json)!;
        Assert.Equal(10, c.value.Length);
        Assert.Equal(expected, c.GetValueNumber());
    }

    [Fact]
    public void SavesOnlyTheGroups()
    {
        _ = new HeadlessHost();
        Assert.Equal("{\"value\":[0,250,12,0,0,0,0,0,0,0]}", JsonSerializer.Serialize(new Currency(12250)));
        var six = new Currency { value = [0, 1, 2, 3, 4, 5] };
        // Missing high groups are filled with zeros at the end, so the lower ones keep their place
        // and worth.
        Assert.Equal([0, 1, 2, 3, 4, 5, 0, 0, 0, 0], six.value);
    }
}
