namespace Lagoon.Engine.UI;

/// <summary>A component that takes the PointerUp event; the nearest one up from the hit graphic gets it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
