using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;

namespace Lagoon.Bench;

/// <summary>Holds coroutines that wait for a long time, as boot steps and delayed actions do.</summary>
internal sealed class FrameWaiter : Behaviour
{
    private readonly Func<bool> never;

    public FrameWaiter() => never = () => Released;

    public bool Released { get; set; }

    public IEnumerator WaitLong(bool byCondition)
    {
        yield return byCondition ? new WaitUntil(never) : new WaitForSeconds(1e9f);
    }
}
