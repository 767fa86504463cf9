using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Stops a scroll view at its left end and shows hints while more content lies beyond either edge.</summary>
public sealed class ScrollViewLimit : Behaviour
{
    public Node? leftTip;
    public Node? rightTip;
    public bool isLimitMinX;
    public ScrollRect? scrollRect;

    protected override void Awake()
    {
        scrollRect = Node.GetComponent<ScrollRect>();
        scrollRect?.OnValueChanged.AddListener(OnValueChanged);
    }

    public void OnValueChanged(Vector2 position)
    {
        if (!isLimitMinX)
        {
            return;
        }
        var x = position.X;
        if (x < 0f)
        {
            if (scrollRect is not null)
            {
                scrollRect.NormalizedPosition = new Vector2(0f, position.Y);
            }
            x = 0f;
        }
        leftTip?.SetActive(x > 0f);
        rightTip?.SetActive(x < 1f);
    }
}
