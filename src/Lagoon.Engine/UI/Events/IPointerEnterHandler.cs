namespace Lagoon.Engine.UI;

/// <summary>A component that takes the PointerEnter event; the nearest one up from the hit graphic gets it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
