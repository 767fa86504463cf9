/*
 * Acts as both the host class and its instance: getInstance and Construct return this same object,
 * so every call lands in one ordered list.
 */
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

/// <summary>A host that only records the calls it gets.</summary>
internal sealed class AdsHostCalls : IHostActivity, IHostActivityClass
{
    public List<(string Method, object[] Args)> Calls { get; } = new();

    public int Count(string method) => Calls.Count(c => c.Method == method);

    public void Call(string method, object[] args) => Calls.Add((method, args));

    public string CallString(string method, object[] args)
    {
        Call(method, args);
        // A fixed answer, given after the call is recorded.
        return "desk-7";
    }

    public IHostActivity getInstance() => this;

    public IHostActivity Construct() => this;
}
