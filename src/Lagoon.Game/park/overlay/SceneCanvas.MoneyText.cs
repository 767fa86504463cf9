using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

public sealed partial class SceneCanvas
{
    public const float MoneyTextRise = 3f;
    public const float MoneyTextLife = 1.6f;
    public const float MoneyTextStartScale = 0.01f;
    public const float MoneyTextEndScale = 0.014f;

    // Every payment floats a text: the canvas moves the live ones itself (even while the overlay is
    // hidden, so they still go back in time), and the amounts' texts are kept, as prices repeat.
    private readonly List<RisingText> rising = new();
    private readonly CurrencyTextCache moneyTexts = new(16, "+");

    private struct RisingText
    {
        public Node node;
        public Vector3 from;
        public Vector3 to;
        public double start;
    }

    /// <summary>"+" + <paramref name="money"/> rising up the screen from <paramref name="pos"/>, back in the pool after 1.6 s.</summary>
    public void ShowMoneyText(Vector3 pos, string money) => ShowRisingText(pos, "+" + money);

    /// <summary>"+" and the amount's short text, as <see cref="ShowMoneyText(Vector3, string)"/>.</summary>
    public void ShowMoneyText(Vector3 pos, Currency money) => ShowRisingText(pos, moneyTexts.Text(money));

    private void ShowRisingText(Vector3 pos, string text)
    {
        var obj = moneyTextObjPool?.GetObject(moneyTextObj?.Parent);
        if (obj is null)
        {
            return;
        }
        var view = ViewRotation();
        obj.Position = pos;
        obj.Rotation = view;
        if (obj.GetComponent<WorldText>() is { } label)
        {
            label.Text = text;
        }
        obj.LocalScale = new Vector3(MoneyTextStartScale);
        // "Up" is up the screen: straight up would point at a camera that looks down.
        var up = Vector3.Transform(Vector3.UnitY, view);
        var entry = new RisingText { node = obj, from = pos, to = pos + up * MoneyTextRise, start = Context.Time.Time };
        for (var i = 0; i < rising.Count; i++)
        {
            if (rising[i].node == obj)
            {
                rising[i] = entry;
                return;
            }
        }
        rising.Add(entry);
    }

    protected override void Update() => UpdateMoneyTexts();

    private void UpdateMoneyTexts()
    {
        var now = Context.Time.Time;
        for (var i = rising.Count - 1; i >= 0; i--)
        {
            var r = rising[i];
            var age = now - r.start;
            if (r.node.IsDestroyed || age + 1e-9 >= MoneyTextLife)
            {
                rising[i] = rising[^1];
                rising.RemoveAt(rising.Count - 1);
                if (!r.node.IsDestroyed)
                {
                    moneyTextObjPool?.RemoveObject(r.node);
                }
                continue;
            }
            var t = (float)age;
            r.node.Position = Vector3.Lerp(r.from, r.to, EaseFunctions.Evaluate(Ease.OutQuad, t / (0.7f * MoneyTextLife)));
            var grow = EaseFunctions.Evaluate(Ease.OutQuad, t / (0.5f * MoneyTextLife));
            r.node.LocalScale = new Vector3(MoneyTextStartScale + (MoneyTextEndScale - MoneyTextStartScale) * grow);
        }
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
