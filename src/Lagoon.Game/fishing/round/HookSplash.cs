/*
 * Moves the rig's splash node to a bite, switches it on, and hides it after a delay through a
 * coroutine on the host behaviour.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Game.Fishing;

/// <summary>The splash where a fish bit, shown for a while.</summary>
internal sealed class HookSplash
{
    private readonly Behaviour host;
    private readonly FishingRig rig;
    private Coroutine? routine;

    public HookSplash(Behaviour host, FishingRig rig)
    {
        this.host = host;
        this.rig = rig;
    }

    public void Show(Vector3 at, float seconds)
    {
        if (rig.hangeFish is not { } splash)
        {
            return;
        }
        splash.Position = at;
        // Off and on again, so a splash still showing is enabled afresh.
        splash.SetActive(false);
        splash.SetActive(true);
        // Ends the earlier countdown, which would otherwise hide this newer splash too soon.
        host.StopCoroutine(routine);
        routine = host.StartCoroutine(Hide(seconds));
    }

    private IEnumerator Hide(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        rig.hangeFish?.SetActive(false);
        routine = null;
    }
}
