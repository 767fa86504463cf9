namespace Lagoon.Engine.UI;

/// <summary>
/// A clickable widget: <see cref="OnClick"/> runs when the pointer is released over the same
/// button it was pressed on, while the button is interactable. Pointer events are raised too.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public UiEvent OnPointerEnterEvent { get; } = new();

    public UiEvent OnPointerExitEvent { get; } = new();

    public UiEvent OnPointerDownEvent { get; } = new();

    public UiEvent OnPointerUpEvent { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    /// <summary>Clicks from code (a submit): the same rules as a pointer click.</summary>
    public void Press() => OnPointerClick(Context.UI.Pointer);

    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        OnPointerEnterEvent.Invoke();
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        OnPointerExitEvent.Invoke();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnPointerDownEvent.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        OnPointerUpEvent.Invoke();
    }
}
