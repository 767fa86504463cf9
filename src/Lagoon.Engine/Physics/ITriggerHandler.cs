namespace Lagoon.Engine.Physics;

/// <summary>
/// Implemented by behaviours that want trigger events of the box colliders on their own node.
/// Events are computed once per fixed step; only active and enabled behaviours receive them.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(BoxCollider other);

    void OnTriggerStay(BoxCollider other);

    void OnTriggerExit(BoxCollider other);
}
