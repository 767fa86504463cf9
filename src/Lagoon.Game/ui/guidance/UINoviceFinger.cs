using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A pointing finger; pressed, it can press the button it sits on.</summary>
public sealed class UINoviceFinger : Behaviour
{
    public UINoviceFingerTag fingerTag;
    public bool isUseAreaClick;
    public bool isSetArea;
    public float width = 100f;
    public float heith = 100f;
    public Vector3 offset;
    public bool isUseParentBtn;
    public bool isSetParentBtn;
    public Button? clickBtn;
    public bool isUseWorldPosition = true;

    public void ExecuteEvent()
    {
        if (isUseParentBtn && Node.Parent?.GetComponent<Button>() is { } button)
        {
            button.OnClick.Invoke();
        }
    }

    // Showing and hiding are left to the guidance script, which moves the finger itself.
    public void Show()
    {
    }

    public void Hide()
    {
    }
}
