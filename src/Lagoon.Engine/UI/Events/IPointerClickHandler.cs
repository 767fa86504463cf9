namespace Lagoon.Engine.UI;

/// <summary>A component that takes the PointerClick event; the nearest one up from the hit graphic gets it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
