/*
 * Checks the order in which systems added to one frame phase tick. Recorders append their names to
 * a shared list, so after one frame the list is the tick order itself.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Core;

public class SystemOrderTests
{
    private sealed class Recorder(List<string> ticks, string name) : IFrameSystem
    {
        public void Tick(EngineContext context, FramePhase phase) => ticks.Add(name);
    }

    [Fact]
    public void SystemsTickInTheirListedOrderWhateverOrderTheyWereAddedIn()
    {
        using var host = new HeadlessHost();
        var ticks = new List<string>();
        var ctx = host.Context;
        var tool = new Recorder(ticks, "tool");
        ctx.AddSystem(FramePhase.BeginFrame, tool);
        ctx.AddSystem(FramePhase.BeginFrame, SystemOrder.Host, new Recorder(ticks, "host"));
        ctx.AddSystem(FramePhase.BeginFrame, SystemOrder.Scenes, new Recorder(ticks, "scenes"));
        ctx.AddSystem(FramePhase.BeginFrame, SystemOrder.Assets, new Recorder(ticks, "assets"));
        ctx.AddSystem(FramePhase.BeginFrame, SystemOrder.Scenes, new Recorder(ticks, "more scenes"));
        // The same instance goes in a second time, yet the expected list holds "tool" once, so a
        // repeated add must not give a second tick per frame.
        ctx.AddSystem(FramePhase.BeginFrame, tool);

        host.RunFrame();
        Assert.Equal(["scenes", "more scenes", "assets", "host", "tool"], ticks);

        // One removal has to be enough even though the tool was added twice.
        ctx.RemoveSystem(FramePhase.BeginFrame, tool);
        ticks.Clear();
        host.RunFrame();
        Assert.DoesNotContain("tool", ticks);
    }
}
