namespace Lagoon.Engine.UI;

/// <summary>A component that takes the Drag event; the nearest one up from the hit graphic gets it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
