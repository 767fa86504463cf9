/*
 * Drives the look of the protect shield and the particle trail behind the hook. Pulse and blink
 * are long-running coroutines that share shieldRoutine, so starting one first stops the other
 * through StopShield. The trail is paid out by distance: StartTrail sets the rate range,
 * UpdateRound calls EmitTrail after the hook has moved, and GameEnd calls StopTrail.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

// The protect shield's pulse and blink, and the hook's trail.
public sealed partial class FishingGameManager
{
    private const float PulseHalf = 0.2f;
    private const float PulseLow = 0.4f;
    private const float BlinkStep = 0.08f;

    private static readonly WaitForSeconds blinkWait = new(BlinkStep);

    private Coroutine? shieldRoutine;

    // Trail particles per unit the hook travels, and the distance not yet paid out.
    private float trailMin;
    private float trailMax;
    private float trailOwed;
    private Vector3 trailLast;

    private void StartShieldPulse()
    {
        StopShield();
        shieldRoutine = StartCoroutine(ShieldPulse());
    }

    private void StartShieldBlink()
    {
        StopShield();
        shieldRoutine = StartCoroutine(ShieldBlink());
    }

    private void StopShield()
    {
        StopCoroutine(shieldRoutine);
        shieldRoutine = null;
        // Undoes a half-faded pulse; the active flag stays as the blink last left it.
        SetShieldAlpha(1f);
    }

    private IEnumerator ShieldPulse()
    {
        for (var t = 0f; ; t += Context.Time.DeltaTime)
        {
            // 1 -> 0.4 -> 1 every 0.4 s.
            var phase = t % (2f * PulseHalf) / PulseHalf;
            var k = phase <= 1f ? phase : 2f - phase;
            // At t = 0.1 and 0.3, k is 0.5 and alpha 0.7; at 0.2 alpha is lowest, 0.4.
            SetShieldAlpha(1f + (PulseLow - 1f) * k);
            yield return null;
        }
    }

    private IEnumerator ShieldBlink()
    {
        SetShieldAlpha(1f);
        while (protect is not null)
        {
            // The wait comes first, so the shield keeps its state for 0.08 s; a full off-and-on
            // cycle takes 0.16 s.
            yield return blinkWait;
            protect.SetActive(!protect.ActiveSelf);
        }
    }

    private void SetShieldAlpha(float alpha)
    {
        if (protect is null)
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

    private void StartTrail(float min, float max)
    {
        trailMin = min;
        trailMax = max;
        trailOwed = 0f;
        // Starting from the present position keeps the first EmitTrail from paying out distance
        // moved since an earlier trail.
        trailLast = hanger?.Position ?? Vector3.Zero;
        if (hangerStar is not null)
        {
            hangerStar.Node.SetActive(true);
            // No emission over time, which leaves the particle count to the distance rule in
            // EmitTrail.
            hangerStar.RateOverTime = 0f;
            hangerStar.Play();
        }
    }

    private void StopTrail()
    {
        // A zero maximum is what EmitTrail tests to do nothing.
        trailMax = 0f;
        if (hangerStar is not null)
        {
            hangerStar.Stop();
            hangerStar.Node.SetActive(false);
        }
    }

    // Emission by distance at the middle of the range, so the trail never draws on the shared random stream.
    private void EmitTrail()
    {
        if (hangerStar is null || trailMax <= 0f || hanger is null)
        {
            return;
        }
        var position = hanger.Position;
        trailOwed += Vector3.Distance(position, trailLast) * 0.5f * (trailMin + trailMax);
        trailLast = position;
        // With a range of 2 to 4, moving 0.5 units owes 1.5 particles: one is emitted and 0.5 is
        // carried over, so slow motion still leaves a trail.
        var whole = (int)trailOwed;
        if (whole > 0)
        {
            trailOwed -= whole;
            hangerStar.Emit(whole);
        }
    }
}
