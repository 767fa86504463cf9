using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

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
        Assert.Throws<InvalidOperationException>(() => SampleManager.Create());
    }

    [Fact]
    public void FindsAnInstanceAlreadyInTheSceneAndForgetsItWhenDestroyed()
    {
        using var host = new HeadlessHost();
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
        using var b = new HeadlessHost();
        Assert.True(SampleManager.IsNull);
        var inB = SampleManager.Create();
        Assert.NotSame(inA, inB);
        a.Context.MakeCurrent();
        Assert.Same(inA, SampleManager.Instance);
    }
}
