/*
 * Moves a pooled icon from startPos to endPos by stepping through phases on game time. BeginFlight
 * picks the first phase and stamps phaseStart; Update measures elapsed time from that stamp and
 * goes from Scattering to Homing to Arrive, or, with reduced motion, fades the icon out at its
 * destination instead. Both paths finish in Arrive, which runs the callback and gives the node
 * back to the pool.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class FlyItem
{
    // The flight is worked out from game time in Update: every payment flies icons, and tweens and
    // a routine per icon cost garbage each time.
    private double phaseStart;
    private Vector3 scatterPos;
    private Vector3 homingFrom;
    private float homingScaleFrom;

    private void BeginFlight()
    {
        if (ReducedMotion.On)
        {
            Phase = FlyPhase.Fading;
            Node.Position = endPos;
            Node.LocalScale = new Vector3(endScale);
            phaseStart = Context.Time.Time;
            return;
        }
        Phase = FlyPhase.Scattering;
        var random = Context.Random;
        var angle = random.Range(0f, MathF.PI * 2f);
        var radius = random.Range(screenScale * minRang, screenScale * range * rangeScale);
        scatterPos = startPos + new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0f);
        phaseStart = Context.Time.Time;
    }

    protected override void Update()
    {
        if (Phase == FlyPhase.Idle)
        {
            return;
        }
        var now = Context.Time.Time;
        var elapsed = now - phaseStart;
        var t = (float)elapsed;
        if (Phase == FlyPhase.Fading)
        {
            Fade(t);
            return;
        }
        if (Phase == FlyPhase.Scattering)
        {
            // The delay lengthens this phase rather than putting off its start, so icons scatter
            // at once and those with longer delays leave later. The 1e-9 absorbs rounding that
            // could cost an extra frame.
            if (elapsed + 1e-9 < delay + ScatterHoldSeconds)
            {
                Node.Position = Vector3.Lerp(startPos, scatterPos, EaseFunctions.Evaluate(Ease.OutQuad, t / ScatterSeconds));
                Node.LocalScale = new Vector3(EaseFunctions.Evaluate(Ease.OutQuad, t / GrowSeconds));
                return;
            }
            // Homing takes over from a scatter still under way.
            Phase = FlyPhase.Homing;
            phaseStart = now;
            homingFrom = Node.Position;
            homingScaleFrom = Node.LocalScale.X;
            // Zeroed so the code below draws the first homing frame in this same update.
            elapsed = 0;
            t = 0f;
        }
        if (elapsed + 1e-9 >= HomingSeconds)
        {
            Arrive();
            return;
        }
        Node.Position = Vector3.Lerp(homingFrom, endPos, EaseFunctions.Evaluate(Ease.InOutCubic, t / HomingSeconds));
        if (t >= EndScaleDelay)
        {
            var s = EaseFunctions.Evaluate(Ease.OutQuad, (t - EndScaleDelay) / EndScaleSeconds);
            Node.LocalScale = new Vector3(homingScaleFrom + (endScale - homingScaleFrom) * s);
        }
    }

    // Staggered like the flight, then from full to clear.
    private void Fade(float t)
    {
        var alpha = t < delay ? 0f : 1f - (t - delay) / FadeSeconds;
        // Alpha is also 0 during the wait, so the time test keeps the icon from arriving before
        // its delay is over.
        if (alpha <= 0f && t >= delay)
        {
            // Opacity is restored before the node is pooled, so its next use does not start out
            // invisible.
            SetAlpha(1f);
            Arrive();
            return;
        }
        SetAlpha(Math.Clamp(alpha, 0f, 1f));
    }

    private void SetAlpha(float alpha)
    {
        if (Node.GetComponent<Lagoon.Engine.UI.Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }

    private void Arrive()
    {
        Phase = FlyPhase.Idle;
        var callback = endCallback;
        // Cleared before the call, so the pooled node does not hold on to the callback or run it
        // again.
        endCallback = null;
        callback?.Invoke();
        Node.SetActive(false);
        PoolManager.Instance.RemoveObject(poolName, Node);
    }
}
