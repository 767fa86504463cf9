/*
 * Pins down how ResourceMgr caches loads by address or label and when it calls back. A first
 * request completes on a later frame, while one for a finished key is answered within the call,
 * which is why the tests check both before and after RunFrame. Shared assets, shared panel
 * objects, separate copies and built-in assets follow different caching rules, and failures are
 * reported through the log. Each test builds its own fixture, so load counts start at zero.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Asset = Lagoon.Game.Tests.App.ResourceMgrFixture.Asset;

namespace Lagoon.Game.Tests.App;

public class ResourceMgrTests
{
    [Fact]
    public void TwoLoadsOfOneKeyBeforeItCompletesShareOneLoadAndOneAsset()
    {
        var f = new ResourceMgrFixture();
        var got = new List<Asset>();
        // A key nobody has asked for counts as not completed, the same answer as for one still
        // loading.
        Assert.False(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.Coin));

        f.Mgr.LoadAssetsAsync<Asset>(ResourceMgrFixture.Coin, got.Add);
        f.Mgr.LoadAssetsAsync<Asset>(ResourceMgrFixture.Coin, got.Add);
        Assert.True(f.Mgr.loading);
        Assert.False(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.Coin));
        // Neither callback may run inside the call that starts the load; both are held until the
        // frame below.
        Assert.Empty(got);

        f.Host.RunFrame();
        Assert.True(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.Coin));
        Assert.False(f.Mgr.loading);
        Assert.Equal(2, got.Count);
        Assert.Same(got[0], got[1]);

        // Cached and done: the callback runs at once with the same asset.
        f.Mgr.LoadAssetsAsync<Asset>(ResourceMgrFixture.Coin, got.Add);
        Assert.Same(got[0], got[2]);
        Assert.Equal(1, f.Loads);
        Assert.True(f.Host.Logs.Contains(LogLevel.Info, ResourceMgrFixture.Coin));
    }

    [Fact]
    public void ReleasingAnAddressOrALabelMakesTheNextRequestLoadAgain()
    {
        var f = new ResourceMgrFixture();
        IReadOnlyList<Asset>? first = null;
        f.Mgr.LoadAssetsAsyncByLable<Asset>(ResourceMgrFixture.Label, l => first = l);
        f.Host.RunFrame();
        Assert.Equal(new[] { "coin", "gem" }, first!.Select(a => a.Name));
        Assert.True(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.Label));

        IReadOnlyList<Asset>? cached = null;
        f.Mgr.LoadAssetsAsyncByLable<Asset>(ResourceMgrFixture.Label, l => cached = l);
        // The cached answer is the very same list, delivered without a frame, and the load count
        // stays at 2.
        Assert.Same(first, cached);
        Assert.Equal(2, f.Loads);

        f.Mgr.Release(ResourceMgrFixture.Label);
        // Releasing a key that was never requested must not throw.
        f.Mgr.Release("never/asked");
        Assert.False(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.Label));
        f.Mgr.LoadAssetsAsyncByLable<Asset>(ResourceMgrFixture.Label, l => cached = l);
        f.Host.RunFrame();
        Assert.NotSame(first, cached);
        // Two sprites loaded twice make 4, which proves that the release dropped the label's
        // cached result.
        Assert.Equal(4, f.Loads);

        Asset? coin = null;
        var handle = f.Mgr.LoadAssetsAsyncWait<Asset>(ResourceMgrFixture.Coin, a => coin = a);
        f.Host.RunFrame();
        Assert.True(handle.Succeeded);
        // This overload takes the asset itself, and the manager must still trace it back to its
        // address and forget that entry.
        f.Mgr.Release(coin!);
        Assert.False(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.Coin));
    }

    [Fact]
    public void OnePanelAddressGivesOneObjectUntilReleased()
    {
        var f = new ResourceMgrFixture();
        var got = new List<Node>();
        f.Mgr.LoadInstantiateAsync(ResourceMgrFixture.MainPanel, got.Add);
        f.Mgr.LoadInstantiateAsync(ResourceMgrFixture.MainPanel, got.Add);
        Assert.False(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.MainPanel));
        f.Host.RunFrame();
        Assert.Equal(2, got.Count);
        Assert.Same(got[0], got[1]);
        Assert.NotNull(got[0].Find("Plane"));
        Assert.True(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.MainPanel));

        // The first release finds the object and returns true; the second has nothing left to
        // release and returns false. The node is checked for destruction only after another frame.
        Assert.True(f.Mgr.ReleaseInstantiateAsync(ResourceMgrFixture.MainPanel));
        Assert.False(f.Mgr.ReleaseInstantiateAsync(ResourceMgrFixture.MainPanel));
        f.Host.RunFrame();
        Assert.True(got[0].IsDestroyed);

        f.Mgr.LoadInstantiateAsync(ResourceMgrFixture.MainPanel, got.Add);
        f.Host.RunFrame();
        Assert.NotSame(got[0], got[2]);
        Assert.False(got[2].IsDestroyed);
    }

    [Fact]
    public void ClearInstantiateResForgetsObjectsWithoutDestroyingThem()
    {
        var f = new ResourceMgrFixture();
        Node? before = null;
        Node? after = null;
        f.Mgr.LoadInstantiateAsync(ResourceMgrFixture.MainPanel, n => before = n);
        f.Host.RunFrame();

        // Clearing drops the manager's record but leaves the node alive, so the next request
        // builds a second panel beside the first. Whoever holds the old node still has to dispose
        // of it.
        f.Mgr.ClearInstantiateRes();
        Assert.False(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.MainPanel));
        f.Mgr.LoadInstantiateAsync(ResourceMgrFixture.MainPanel, n => after = n);
        f.Host.RunFrames(2);
        Assert.False(before!.IsDestroyed);
        Assert.NotSame(before, after);

        var copies = new List<Node>();
        // Unlike LoadInstantiateAsync, this call makes a separate object each time, even for the
        // same address.
        f.Mgr.InstantiateAsync(ResourceMgrFixture.MainPanel, null, copies.Add);
        f.Mgr.InstantiateAsync(ResourceMgrFixture.MainPanel, null, copies.Add);
        f.Host.RunFrame();
        Assert.Equal(2, copies.Distinct().Count());
    }

    [Fact]
    public void UnknownAddressesFailThroughTheLogAndNeverCallBack()
    {
        var f = new ResourceMgrFixture();
        const string missing = "UI/Nowhere.prefab";
        var line = "Failed to load assets: No asset is registered at the address 'UI/Nowhere.prefab'.";
        var called = 0;

        f.Mgr.LoadAssetsAsync<Asset>(missing, _ => called++);
        f.Mgr.LoadInstantiateAsync(missing, _ => called++);
        f.Host.RunFrame();
        // Completed means finished, not succeeded: a failed address also answers true, so callers
        // cannot use this check to learn whether an asset exists.
        Assert.True(f.Mgr.IsAssetsAsyncCompled(missing));
        // One error comes from the asset request and one from the panel request, with identical
        // text.
        Assert.Equal(2, f.Host.Logs.Lines.Count(l => l.Level == LogLevel.Error && l.Message == line));

        // The failed handle stays cached: a later request is told again instead of getting nothing.
        f.Mgr.LoadAssetsAsync<Asset>(missing, _ => called++);
        Assert.Equal(3, f.Host.Logs.Count(line));
        Assert.Equal(0, called);
        Assert.False(f.Mgr.loading);
    }

    [Fact]
    public void AssetOfAnotherTypeIsAFailureNotANullCallback()
    {
        var f = new ResourceMgrFixture();
        Node? wrong = null;
        // A null callback is allowed and simply fills the cache. The next request then asks for
        // the cached asset as a Node and is refused within the call, with no frame in between.
        f.Mgr.LoadAssetsAsync<Asset>(ResourceMgrFixture.Coin, null);
        f.Host.RunFrame();
        f.Mgr.LoadAssetsAsync<Node>(ResourceMgrFixture.Coin, n => wrong = n);
        Assert.Null(wrong);
        Assert.True(f.Host.Logs.Contains(LogLevel.Error, $"Failed to load assets: The asset at '{ResourceMgrFixture.Coin}' is Asset, not Node."));
    }

    [Fact]
    public void ReleaseInstanceRefusesObjectsTheCatalogueDidNotMake()
    {
        var f = new ResourceMgrFixture();
        var own = new Node("Own");
        // This node was built directly, not by the catalogue, so the manager logs an error naming
        // it and leaves it alone.
        f.Mgr.ReleaseInstance(own);
        f.Host.RunFrame();
        Assert.False(own.IsDestroyed);
        Assert.Contains(f.Host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("'Own'"));

        Node? panel = null;
        f.Mgr.LoadInstantiateAsync(ResourceMgrFixture.MainPanel, n => panel = n);
        f.Host.RunFrame();
        // Releasing by object also clears the entry for its address, so a later request would
        // build a new panel.
        f.Mgr.ReleaseInstance(panel!);
        f.Host.RunFrame();
        Assert.True(panel!.IsDestroyed);
        Assert.False(f.Mgr.IsAssetsAsyncCompled(ResourceMgrFixture.MainPanel));
    }

    [Fact]
    public void BuiltInAssetsLoadAtOnceAndLoadCacheRemembersByName()
    {
        var f = new ResourceMgrFixture();
        var made = 0;
        ResourceMgr.RegisterBuiltIn("Loading/Canvas", () => new ResourceMgrFixture.Asset("canvas" + ++made));

        // The two arguments are joined with a slash to give the registered name. Load runs the
        // factory on each call and yields canvas1 here; LoadCache runs it once more for canvas2
        // and then keeps that, so two runs are counted in total.
        Assert.Equal("canvas1", ResourceMgr.Load<Asset>("Loading", "Canvas")!.Name);
        Assert.Null(ResourceMgr.Load<Asset>("Loading/None"));
        var kept = ResourceMgr.LoadCache<Asset>("Loading", "Canvas");
        Assert.Same(kept, ResourceMgr.LoadCache<Asset>("Loading", "Canvas"));
        Assert.Equal(2, made);
        // The preload flag turns true only when a frame has run, not when the manager is created.
        Assert.False(ResourceMgr.State.preloadCompled);
        f.Host.RunFrame();
        Assert.True(ResourceMgr.State.preloadCompled);
    }
}
