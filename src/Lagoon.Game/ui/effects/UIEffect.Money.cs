/*
 * Plays the layer's money effects: a burst shown for a fixed time, a strip that slides in and out,
 * and a flight to a given point. RunDelayed times the burst, a tween sequence moves the strip, and
 * the flight is a coroutine that ends by starting a tween. Strip and flight share the node
 * ui_Fx_Money; the flight keeps its handles in fields so that a new call can cut off the running
 * one.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class UIEffect
{
    public const float MoneyUpSeconds = 2f;
    public const float MoneyMoveSlide = 160f;
    public const float MoneyMoveSlideSeconds = 0.22f;
    public const float MoneyMoveHold = 2f;
    public const float MoneyFlyWait = 0.75f;
    public const float MoneyFlySeconds = 1.25f;

    /// <summary>
    /// Stopping the coroutine does not stop a tween it has already started, so both handles are
    /// kept.
    /// </summary>
    private Coroutine? moneyFly;
    private Tween? moneyFlyTween;

    public void ShowMoneyUpEffect()
    {
        if (ui_Fx_MoneyUp is not { } up)
        {
            return;
        }
        up.SetActive(true);
        RunDelayed(MoneyUpSeconds, () => up.SetActive(false));
    }

    /// <summary>The money-move strip rises into view, holds 2 s and drops away.</summary>
    public void ShowUI_FxMoneyMove()
    {
        if (ui_Fx_Money is not { } money || money.Parent is not { } holder)
        {
            return;
        }
        holder.SetActive(true);
        money.SetActive(true);
        // The tweens move the parent, not the money node: 0.22 s, 2 s still, 0.22 s, so the node
        // is hidden after 2.44 s.
        var seq = Context.Tweens.Sequence().SetTarget(holder);
        seq.Append(holder.TweenLocalPosition(new Vector3(0f, MoneyMoveSlide, 0f), MoneyMoveSlideSeconds).SetEase(Ease.OutCirc));
        seq.AppendInterval(MoneyMoveHold);
        seq.Append(holder.TweenLocalPosition(new Vector3(0f, -MoneyMoveSlide, 0f), MoneyMoveSlideSeconds).SetEase(Ease.OutCirc));
        seq.OnComplete(() => money.SetActive(false));
    }

    /// <summary>The money effect starts again from its rest position and flies to <paramref name="destination"/>.</summary>
    public void ShowUI_FxMoneyMove(Vector3 destination)
    {
        if (ui_Fx_Money is not { } money)
        {
            return;
        }
        if (money.ActiveInHierarchy)
        {
            StopCoroutine(moneyFly);
            moneyFlyTween?.Kill();
            money.SetActive(false);
        }
        money.Position = ui_Fx_MoneyBasePos;
        moneyFly = StartCoroutine(MoneyFly(money, destination));
    }

    public void DestoryUIEffectObject(Node obj, float time) => RunDelayed(time, () => Context.Destroy(obj));

    private IEnumerator MoneyFly(Node money, Vector3 destination)
    {
        // Waits a frame before showing the node, which then rests 0.75 s and travels 1.25 s.
        yield return null;
        money.Parent?.SetActive(true);
        money.SetActive(true);
        yield return new WaitForSeconds(MoneyFlyWait);
        moneyFlyTween = money.TweenPosition(destination, MoneyFlySeconds).SetEase(Ease.OutCirc);
    }

    /// <summary>
    /// Goes through GameManager's DelayAction while a GameManager exists, and through this
    /// component's own Delay otherwise.
    /// </summary>
    private void RunDelayed(float seconds, Action action)
    {
        if (!GameManager.IsNull)
        {
            GameManager.Instance.DelayAction(seconds, action);
            return;
        }
        Delay(seconds, action);
    }
}
