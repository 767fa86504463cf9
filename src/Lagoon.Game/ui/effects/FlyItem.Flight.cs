using System.Collections;
using System.Numerics;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Tweening;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class FlyItem
{
    private Tween? moveTween;

    private IEnumerator Flight()
    {
        Phase = FlyPhase.Scattering;
        var random = Context.Random;
        var angle = random.Range(0f, MathF.PI * 2f);
        var radius = random.Range(screenScale * minRang, screenScale * range * rangeScale);
        var scatter = startPos + new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0f);
        moveTween = Node.TweenPosition(scatter, ScatterSeconds).SetEase(Ease.OutQuad);
        Node.TweenScale(1f, GrowSeconds);
        yield return new WaitForSeconds(delay + ScatterHoldSeconds);

        Phase = FlyPhase.Homing;
        // Homing takes over from a scatter still under way.
        moveTween?.Kill();
        moveTween = Node.TweenPosition(endPos, HomingSeconds).SetEase(Ease.InOutCubic);
        Node.TweenScale(endScale, EndScaleSeconds).SetDelay(EndScaleDelay);
        yield return new WaitForSeconds(HomingSeconds);

        Arrive();
    }

    private void Arrive()
    {
        Phase = FlyPhase.Idle;
        moveTween = null;
        var callback = endCallback;
        endCallback = null;
        callback?.Invoke();
        Context.Tweens.Kill(Node);
        Node.SetActive(false);
        PoolManager.Instance.RemoveObject(poolName, Node);
    }
}
