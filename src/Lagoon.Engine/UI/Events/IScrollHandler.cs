namespace Lagoon.Engine.UI;

/// <summary>A component that takes the Scroll event; the nearest one up from the hit graphic gets it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
