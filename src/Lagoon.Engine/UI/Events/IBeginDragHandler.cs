namespace Lagoon.Engine.UI;

/// <summary>A component that takes the BeginDrag event; the nearest one up from the hit graphic gets it.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
