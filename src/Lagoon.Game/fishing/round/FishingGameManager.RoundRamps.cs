using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Game.Fishing;

// Speed and camera ramps: linear from the value at the start to the end over a time, one step per frame.
public sealed partial class FishingGameManager
{
    private Coroutine? speedRamp;

    /// <summary>Ramps <see cref="curSpeed"/> to <paramref name="end"/> over <paramref name="time"/> seconds, replacing the running ramp.</summary>
    public void SpeedChange(float end, float time)
    {
        StopSpeedRamp();
        speedRamp = StartCoroutine(Ramp(() => curSpeed, v => curSpeed = v, end, time, true));
    }

    private void StopSpeedRamp()
    {
        StopCoroutine(speedRamp);
        speedRamp = null;
    }

    // Camera ramps run side by side and are never cancelled by later ones.
    private void RampCameraOffset(float end, float time) =>
        StartCoroutine(Ramp(() => cameraHeightOffset, v => cameraHeightOffset = v, end, time, false));

    private IEnumerator Ramp(Func<float> get, Action<float> set, float end, float time, bool isSpeed)
    {
        var start = get();
        var remaining = time;
        while (true)
        {
            remaining -= Context.Time.DeltaTime;
            if (!(remaining > 0f))
            {
                break;
            }
            set(start + (end - start) * Math.Clamp(1f - remaining / time, 0f, 1f));
            yield return null;
        }
        set(end);
        if (isSpeed)
        {
            speedRamp = null;
        }
    }
}
