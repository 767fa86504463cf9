using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Meta;

/// <summary>The drag area over a flotsam model: dragging sideways turns the model about its upright axis.</summary>
public sealed class DragImg_Collection : Behaviour, IBeginDragHandler, IDragHandler
{
    public const float DegreesPerPixel = 0.5f;

    public CollectionPanel? collectionPanel;
    public Vector2 initialPosition;
    public Vector3 initialRotation;

    /// <summary>The model turned; the flotsam popup's current one when not set.</summary>
    public Node? model;

    public void OnBeginDrag(PointerEventData eventData)
    {
        initialPosition = eventData.Position;
        if (Target is { } target)
        {
            initialRotation = target.LocalEulerAngles;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Target is { } target)
        {
            target.LocalEulerAngles = new Vector3(0f, initialRotation.Y + (eventData.Position.X - initialPosition.X) * DegreesPerPixel, 0f);
        }
    }

    private Node? Target => model ?? collectionPanel?.curShowFlotsam?.Parent;
}
