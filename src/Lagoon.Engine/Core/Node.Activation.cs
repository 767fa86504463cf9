namespace Lagoon.Engine.Core;

public sealed partial class Node
{
    /// <summary>
    /// Activates or deactivates this node. Behaviours below that become active in the hierarchy get
    /// <c>Awake</c> (first time) and <c>OnEnable</c>; those that stop being active get <c>OnDisable</c>.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsSceneRoot)
        {
            return;
        }
        activeSelf = value;
        RefreshActivation();
    }

    internal void RefreshActivation()
    {
        var shouldBe = activeSelf && !IsDestroyed && (parent?.activeInHierarchy ?? false);
        if (shouldBe == activeInHierarchy)
        {
            return;
        }
        PropagateActivation(shouldBe);
        Context.NotifyHierarchyChanged();
    }

    private void PropagateActivation(bool active)
    {
        activeInHierarchy = active;
        // Snapshot counts: callbacks may add components or children; those handle themselves.
        var componentCount = components.Count;
        for (var i = 0; i < componentCount && i < components.Count; i++)
        {
            if (components[i] is Behaviour b)
            {
                Context.Behaviours.OnActivationChanged(b);
            }
        }
        var childCount = children.Count;
        for (var i = 0; i < childCount && i < children.Count; i++)
        {
            var child = children[i];
            var childShould = active && child.activeSelf && !child.IsDestroyed;
            if (childShould != child.activeInHierarchy)
            {
                child.PropagateActivation(childShould);
            }
        }
    }
}
