/*
 * Repeats the ambient clip with a silent gap after each play, using a coroutine that PlayAmbSounds
 * replaces on each call.
 */
using System.Collections;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Game.App;

public sealed partial class AudioManager
{
    private Coroutine? ambienceLoop;

    public void PlayAmbSounds()
    {
        // The old loop must end first, or two loops would keep restarting the same source.
        StopCoroutine(ambienceLoop);
        ambienceLoop = null;
        if (!BgmOn)
        {
            srcAbt.Stop();
            return;
        }
        srcAbt.Clip = Resolve(ref main1, nameof(main1));
        // The pause between plays is ours; the player must not wrap the clip by itself.
        srcAbt.Loop = false;
        ambienceLoop = StartCoroutine(AmbienceLoop());
    }

    private IEnumerator AmbienceLoop()
    {
        while (true)
        {
            srcAbt.Play();
            // Waits out the clip, then the gap, in real time.
            yield return new WaitForSecondsRealtime(main1?.Length ?? 0f);
            yield return new WaitForSecondsRealtime(cdDuration);
        }
    }
}
