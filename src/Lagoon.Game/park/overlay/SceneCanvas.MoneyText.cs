using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

public sealed partial class SceneCanvas
{
    public const float MoneyTextRise = 3f;
    public const float MoneyTextLife = 1.6f;
    public const float MoneyTextStartScale = 0.01f;
    public const float MoneyTextEndScale = 0.014f;

    /// <summary>"+" + <paramref name="money"/> rising up the screen from <paramref name="pos"/>, back in the pool after 1.6 s.</summary>
    public void ShowMoneyText(Vector3 pos, string money)
    {
        var obj = moneyTextObjPool?.GetObject(moneyTextObj?.Parent);
        if (obj is null)
        {
            return;
        }
        Tweens.Kill(obj);
        var view = ViewRotation();
        obj.Position = pos;
        obj.Rotation = view;
        if (obj.GetComponent<WorldText>() is { } text)
        {
            text.Text = "+" + money;
        }
        obj.LocalScale = new Vector3(MoneyTextStartScale);
        // "Up" is up the screen: straight up would point at a camera that looks down.
        var up = Vector3.Transform(Vector3.UnitY, view);
        obj.TweenPosition(pos + up * MoneyTextRise, 0.7f * MoneyTextLife).SetTarget(obj);
        obj.TweenScale(MoneyTextEndScale, 0.5f * MoneyTextLife).SetTarget(obj);
        var pool = moneyTextObjPool!;
        Tweens.DelayedCall(MoneyTextLife, () => pool.RemoveObject(obj)).SetTarget(obj);
    }

    /// <summary>Turns the template and every pooled money text, idle ones first, to the camera's current facing.</summary>
    public void MoneyTextForward()
    {
        var view = ViewRotation();
        if (moneyTextObj is not null)
        {
            moneyTextObj.Rotation = view;
        }
        if (moneyTextObjPool is null)
        {
            return;
        }
        foreach (var idle in moneyTextObjPool.deathPool)
        {
            idle.Rotation = view;
        }
        foreach (var live in moneyTextObjPool.livePool)
        {
            live.Rotation = view;
        }
    }
}
