using Lagoon.Engine.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Host;

/// <summary>
/// Our stand-in for the phone host: it takes the game's outbound calls and answers with the
/// inbound JSON messages, delivered to the bridge at the start of a later frame, in real time.
/// Messages wait while the game has no bridge yet.
/// </summary>
public sealed partial class DesktopHost : IHostActivity, IHostActivityClass, IFrameSystem
{
    private readonly EngineContext context;
    private readonly List<Pending> queue = new();

    private DesktopHost(EngineContext context, DesktopHostOptions options)
    {
        this.context = context;
        Options = options;
    }

    public DesktopHostOptions Options { get; }

    /// <summary>Registers the host with the context; it reports its initialisation on its own shortly after.</summary>
    public static DesktopHost Install(EngineContext context, DesktopHostOptions options)
    {
        var host = new DesktopHost(context, options);
        context.SetService<IHostActivityClass>(host);
        context.AddSystem(FramePhase.BeginFrame, SystemOrder.Host, host);
        host.ReplyInit();
        return host;
    }

    public IHostActivity getInstance() => this;

    // The device id is the only answer read from a fresh object; ours has no state to lose.
    public IHostActivity Construct() => this;

    public void Tick(EngineContext ctx, FramePhase phase)
    {
        if (queue.Count == 0 || SDKManager.IsNull)
        {
            return;
        }
        var now = ctx.Time.RealtimeSinceStartup;
        if (!AnyDue(now))
        {
            return;
        }
        Deliver(now);
    }

    // Apart from Tick: the lambda's captured time would otherwise be allocated on every frame.
    private void Deliver(double now)
    {
        // Delivery may queue more; those go out on a later frame.
        var due = queue.Where(p => p.Due <= now).ToList();
        queue.RemoveAll(p => p.Due <= now);
        foreach (var p in due)
        {
            p.BeforeDelivery?.Invoke();
            SDKManager.Instance.SDKCallback(p.Json);
        }
    }

    private bool AnyDue(double now)
    {
        foreach (var p in queue)
        {
            if (p.Due <= now)
            {
                return true;
            }
        }
        return false;
    }

    private void Post(float delay, string json, Action? beforeDelivery = null) =>
        queue.Add(new Pending(context.Time.RealtimeSinceStartup + delay, json, beforeDelivery));

    private void ReplyInit() =>
        Post(Options.InitDelay, HostMessage.Build(SDKCallbackType.Init, 1, "ok", HostMessage.Region(Options.Europe, Options.California)));

    private sealed record Pending(double Due, string Json, Action? BeforeDelivery);
}
