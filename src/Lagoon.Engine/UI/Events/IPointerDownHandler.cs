namespace Lagoon.Engine.UI;

/// <summary>A component that takes the PointerDown event; the nearest one up from the hit graphic gets it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
