/*
 * Fades and toggles the rig's protect node through one coroutine at a time, held in a shared
 * field. Starting a pulse or blink first calls Stop, which ends the running routine and restores
 * full alpha. Neither start activates the node, so the round calls Show(true) before pulsing. Stop
 * can leave the node hidden mid-blink, so the round follows it with Show(false).
 */
using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The protect shield on the hook: it pulses through the quick stretch and blinks through the slow one.</summary>
internal sealed class HookShield
{
    private const float PulseHalf = 0.2f;
    private const float PulseLow = 0.4f;
    private const float BlinkStep = 0.08f;

    private static readonly WaitForSeconds blinkWait = new(BlinkStep);

    private readonly Behaviour host;
    private readonly FishingRig rig;
    private Coroutine? routine;

    public HookShield(Behaviour host, FishingRig rig)
    {
        this.host = host;
        this.rig = rig;
    }

    public void Show(bool on) => rig.protect?.SetActive(on);

    public void StartPulse()
    {
        Stop();
        routine = host.StartCoroutine(Pulse());
    }

    public void StartBlink()
    {
        Stop();
        routine = host.StartCoroutine(Blink());
    }

    public void Stop()
    {
        host.StopCoroutine(routine);
        routine = null;
        // Undoes a pulse cut off partway, which would otherwise leave the shield faded.
        SetAlpha(1f);
    }

    private IEnumerator Pulse()
    {
        for (var t = 0f; ; t += host.Context.Time.DeltaTime)
        {
            // 1 -> 0.4 -> 1 every 0.4 s.
            var phase = t % (2f * PulseHalf) / PulseHalf;
            // Folds the phase into a triangle: at t = 0.3 the phase is 1.5, k is 0.5 and alpha is
            // 0.7.
            var k = phase <= 1f ? phase : 2f - phase;
            SetAlpha(1f + (PulseLow - 1f) * k);
            yield return null;
        }
    }

    private IEnumerator Blink()
    {
        SetAlpha(1f);
        while (rig.protect is { } protect)
        {
            // Waiting before each toggle gives an on-off cycle of about 0.16 s.
            yield return blinkWait;
            protect.SetActive(!protect.ActiveSelf);
        }
    }

    // The shield and its glow (child 0).
    private void SetAlpha(float alpha)
    {
        if (rig.protect is not { } protect)
        {
            return;
        }
        SetAlpha(protect, alpha);
        if (protect.ChildCount > 0)
        {
            SetAlpha(protect.GetChild(0), alpha);
        }
    }

    private static void SetAlpha(Node node, float alpha)
    {
        if (node.GetComponent<WorldRenderer>() is { } renderer)
        {
            renderer.Color = renderer.Color with { A = alpha };
        }
    }
}
