/*
 * Switches the visible parts of a seat model by activating and deactivating nodes; Light and
 * SetObjectsActive act on the same objects array, so the later call decides what shows.
 */
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>A seat model's switchable parts: its green and red lights, shown pieces and animated parts.</summary>
public sealed class Seat : Behaviour
{
    public Node[] objects = Array.Empty<Node>();
    public Animator[] animators = Array.Empty<Animator>();
    public string[] nameStr = Array.Empty<string>();

    public void Light(bool green)
    {
        // Index 0 is the green light and 1 the red, so a shorter array is left unchanged.
        if (objects.Length < 2)
        {
            return;
        }
        objects[0].SetActive(green);
        objects[1].SetActive(!green);
    }

    public void SetObjectsActive(bool show)
    {
        foreach (var o in objects)
        {
            o.SetActive(show);
        }
    }

    public void SetAnimatotActive(int index, bool show)
    {
        // An index out of range or an empty slot is ignored.
        if (index >= 0 && index < animators.Length && animators[index] is { } animator)
        {
            animator.Node.SetActive(show);
        }
    }
}
