namespace Lagoon.Engine.UI;

/// <summary>A component that takes the EndDrag event; the nearest one up from the hit graphic gets it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
