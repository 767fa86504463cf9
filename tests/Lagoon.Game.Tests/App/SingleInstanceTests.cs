/*
 * Checks the rules for managers of which one host may hold only one. Create makes the instance,
 * Instance finds it or throws, and IsNull asks without throwing. The lookup follows the current
 * host context, so the order in which hosts are made matters in these tests.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

public class SingleInstanceTests
{
    private sealed class SampleManager : SingleInstance<SampleManager>
    {
    }

    [Fact]
    public void ReadingNeverCreatesAManagerAndASecondCreateIsRefused()
    {
        using var host = new HeadlessHost();
        var e = Assert.Throws<InvalidOperationException>(() => SampleManager.Instance);
        Assert.Contains("No SampleManager", e.Message);
        Assert.True(SampleManager.IsNull);
        Assert.Null(host.Find("Singleton of SampleManager"));

        var made = SampleManager.Create();
        Assert.Same(made, SampleManager.Instance);
        Assert.NotNull(host.Find("Singleton of SampleManager"));
        // A second Create throws instead of handing back the existing manager.
        Assert.Throws<InvalidOperationException>(() => SampleManager.Create());
    }

    [Fact]
    public void FindsAnInstanceAlreadyInTheSceneAndForgetsItWhenDestroyed()
    {
        using var host = new HeadlessHost();
        // Added as a plain component without Create, the manager is still found by the first read.
        var authored = new Node("Managers").AddComponent<SampleManager>();
        Assert.Same(authored, SampleManager.Instance);
        host.Context.Destroy(authored.Node);
        host.RunFrame();
        Assert.True(SampleManager.IsNull);
        Assert.Throws<InvalidOperationException>(() => SampleManager.Instance);
    }

    [Fact]
    public void TwoHostsKeepTheirOwnInstances()
    {
        using var a = new HeadlessHost();
        var inA = SampleManager.Create();
        // Making the second host also makes it current, so the manager of the first is out of
        // sight until MakeCurrent switches back.
        using var b = new HeadlessHost();
        Assert.True(SampleManager.IsNull);
        var inB = SampleManager.Create();
        Assert.NotSame(inA, inB);
        a.Context.MakeCurrent();
        Assert.Same(inA, SampleManager.Instance);
    }

    [Fact]
    public void TheAdvertManagerIsMadeByTheBootNeverByARead()
    {
        // The bare host is disposed before the game host starts, and the failed read must leave no
        // AdsManager node behind.
        using (var bare = new HeadlessHost())
        {
            Assert.Throws<InvalidOperationException>(() => AdsManager.Instance);
            Assert.True(AdsManager.IsNull);
            Assert.Null(bare.Find("AdsManager"));
        }

        using var host = new GameHost();
        host.StartGame();
        var made = AdsManager.Instance;
        // It outlives the park: the next one finds it and makes no second.
        host.BootPark(2);
        Assert.Same(made, AdsManager.Instance);
        Assert.Throws<InvalidOperationException>(() => AdsManager.Create());
    }
}
