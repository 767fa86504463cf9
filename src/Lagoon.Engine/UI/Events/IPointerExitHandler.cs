namespace Lagoon.Engine.UI;

/// <summary>A component that takes the PointerExit event; the nearest one up from the hit graphic gets it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
