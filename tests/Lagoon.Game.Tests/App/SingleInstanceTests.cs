/*
 * Checks how SingleInstance finds, creates and forgets its one component. Instance first looks for
 * one already in the scene, otherwise creates a node named after the type, and the result is kept
 * separately for each host. IsNull reports whether one exists without creating it.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class SingleInstanceTests
{
    private sealed class SampleManager : SingleInstance<SampleManager>
    {
        public int Inits;
        public override void Init() => Inits++;
    }

    [Fact]
    public void CreatesANamedNodeOnFirstUseAndReturnsTheSameInstance()
    {
        var host = new HeadlessHost();
        Assert.True(SampleManager.IsNull);
        var first = SampleManager.Instance;
        Assert.Same(first, SampleManager.Instance);
        Assert.Equal("Singleton of SampleManager", first.Node.Name);
        Assert.False(SampleManager.IsNull);
        Assert.NotNull(host.Find("Singleton of SampleManager"));
    }

    [Fact]
    public void FindsAnInstanceAlreadyInTheSceneAndForgetsItWhenDestroyed()
    {
        var host = new HeadlessHost();
        var authored = new Node("Managers").AddComponent<SampleManager>();
        Assert.Same(authored, SampleManager.Instance);
        host.Context.Destroy(authored.Node);
        // The frame lets the destruction take effect; after it the next use of Instance creates a
        // new one.
        host.RunFrame();
        Assert.True(SampleManager.IsNull);
        Assert.NotSame(authored, SampleManager.Instance);
    }

    [Fact]
    public void TwoHostsKeepTheirOwnInstances()
    {
        var a = new HeadlessHost();
        var inA = SampleManager.Instance;
        var b = new HeadlessHost();
        var inB = SampleManager.Instance;
        Assert.NotSame(inA, inB);
        // Instance follows the current host, so switching back to a returns the manager first made
        // there.
        a.Context.MakeCurrent();
        Assert.Same(inA, SampleManager.Instance);
    }
}
