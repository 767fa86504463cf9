/*
 * Checks which engine context is the current one, the one a node joins when it is made without
 * naming a context. A headless host makes its own context current until it is disposed, Enter does
 * so until its scope ends, and a context does so for the length of its own RunFrame.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Core;

public class HostScopeTests
{
    [Fact]
    public void ANodeMadeWithNoCurrentHostThrowsNamingTheFix()
    {
        // Runs on its own thread, where no host has ever been current.
        Exception? thrown = null;
        // The exception is caught inside the thread, since one that escaped would end the process;
        // Join then makes the result ready to read.
        var thread = new Thread(() => thrown = Record.Exception(() => new Node("orphan")));
        thread.Start();
        thread.Join();

        var e = Assert.IsType<InvalidOperationException>(thrown);
        Assert.Contains("No engine host is current", e.Message);
    }

    [Fact]
    public void ADisposedHostIsNoLongerCurrent()
    {
        var host = new HeadlessHost();
        _ = new Node("kept");
        host.Dispose();

        Assert.False(EngineContext.HasCurrent);
        Assert.Throws<InvalidOperationException>(() => new Node("after"));
    }

    [Fact]
    public void NestedScopesRestoreTheContextBeforeThem()
    {
        using var outer = new HeadlessHost();
        var a = new EngineContext();
        var b = new EngineContext();

        using (a.Enter())
        {
            Assert.Same(a, EngineContext.Current);
            using (b.Enter())
            {
                Assert.Same(b, new Node("in b").Context);
            }
            Assert.Same(a, new Node("in a").Context);
        }
        Assert.Same(outer.Context, EngineContext.Current);
    }

    [Fact]
    public void MakingAContextDoesNotMakeItCurrentAndItsFrameLeavesTheCurrentOneBe()
    {
        using var host = new HeadlessHost();
        var other = new EngineContext();
        Assert.Same(host.Context, EngineContext.Current);

        Node? madeInFrame = null;
        // Naming the context puts the holder in it although the host's is current.
        var holder = new Node(other, "holder").AddComponent<Spawner>();
        holder.Spawn = () => madeInFrame = new Node("spawned");
        other.RunFrame(0.02f);

        // The node was made without a context during the frame, so it shows which one was current
        // then.
        Assert.Same(other, madeInFrame!.Context);
        Assert.Same(host.Context, EngineContext.Current);
    }

    private sealed class Spawner : Behaviour
    {
        public Action? Spawn;

        protected internal override void Update() => Spawn?.Invoke();
    }
}
