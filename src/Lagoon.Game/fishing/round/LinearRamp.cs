using System.Collections;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>A value ramped linearly from where it stands to an end over a time, one step per frame.</summary>
internal static class LinearRamp
{
    public static IEnumerator Run(EngineContext context, Func<float> get, Action<float> set, float end, float time, Action? done = null)
    {
        var start = get();
        var remaining = time;
        while (true)
        {
            remaining -= context.Time.DeltaTime;
            if (!(remaining > 0f))
            {
                break;
            }
            set(start + (end - start) * Math.Clamp(1f - remaining / time, 0f, 1f));
            yield return null;
        }
        set(end);
        done?.Invoke();
    }
}
