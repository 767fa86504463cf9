using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// Base of the widgets a pointer operates: interactable flag (and-ed with the fade groups above),
/// pointer inside and down state, and a tint of the target graphic for normal, highlighted,
/// pressed and disabled.
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; the node's own graphic unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectionTransition Transition { get; set; } = SelectionTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The flag and every fade group above agree.</summary>
    public bool IsInteractable() => Interactable && CanvasSystem.GroupsAllowInteraction(Node);

    protected internal override void Awake() => TargetGraphic ??= Node.GetComponent<Graphic>();

    protected internal override void LateUpdate() => ApplyTint();

    protected internal override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        ApplyTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    public virtual void OnPointerDown(PointerEventData eventData) => IsPointerDown = true;

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    internal void ApplyTint()
    {
        if (TargetGraphic is null || Transition != SelectionTransition.ColorTint)
        {
            return;
        }
        TargetGraphic.Tint = !IsInteractable() ? Colors.Disabled
            : IsPointerDown && IsPointerInside ? Colors.Pressed
            : IsPointerInside ? Colors.Highlighted
            : Colors.Normal;
    }
}
