/*
 * Acts as both the host class and its instance, so getInstance and Construct return this same
 * recorder. CallString goes through Call, which throws for names in Failing before it records, so
 * Calls holds only accepted calls.
 */
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

/// <summary>A host that keeps every call it gets and fails the methods it is told to.</summary>
internal sealed class BridgeScriptedHost : IHostActivity, IHostActivityClass
{
    public List<(string Method, object[] Args)> Calls { get; } = new();

    public HashSet<string> Failing { get; } = new();

    public string DeviceId { get; set; } = "desk-42";

    public int Count(string method) => Calls.Count(c => c.Method == method);

    public void Call(string method, object[] args)
    {
        if (Failing.Contains(method))
        {
            throw new InvalidOperationException("host refused " + method);
        }
        Calls.Add((method, args));
    }

    public string CallString(string method, object[] args)
    {
        Call(method, args);
        // The same id answers any method name.
        return DeviceId;
    }

    public IHostActivity getInstance() => this;

    public IHostActivity Construct() => this;
}
