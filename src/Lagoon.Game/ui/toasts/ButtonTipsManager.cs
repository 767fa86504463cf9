using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>On the main screen's "ButtonTips" piece: advances the delayed shows of the bubbles below it every frame.</summary>
public sealed class ButtonTipsManager : Behaviour
{
    public List<ButtonTips> buttonTips = new();

    protected override void Start()
    {
        buttonTips.Clear();
        foreach (var child in Node.Children)
        {
            if (child.GetComponent<ButtonTips>() is { } tip)
            {
                buttonTips.Add(tip);
            }
        }
    }

    protected override void Update()
    {
        var dt = Context.Time.DeltaTime;
        foreach (var tip in buttonTips)
        {
            if (!tip.IsDestroyed)
            {
                tip.Tick(dt);
            }
        }
    }
}
