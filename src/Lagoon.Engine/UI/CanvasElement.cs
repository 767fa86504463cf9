using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>A graphic found by the walk with the state it inherited from its ancestors.</summary>
internal struct CanvasElement
{
    public Graphic Graphic;
    public Canvas Canvas;
    public int Order;
    public int Sequence;
    public float Alpha;
    public bool Interactable;
    public bool BlocksRaycasts;
    public bool ReceivesInput;
    public bool HasClip;

    /// <summary>Screen pixels.</summary>
    public Rect Clip;

    public Node Node => Graphic.Node;
}
