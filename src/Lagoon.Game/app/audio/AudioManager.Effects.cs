/*
 * Plays short sound effects through one shared source, srcSfx. The named methods, such as Tap or
 * Coin's GetCoin, resolve their clip and hand it to PlaySfx, which decides whether and how it
 * sounds. PlayAudio takes its clip from AudioClipsDict instead, and the ScreenInside variants add
 * a test of the position.
 */
using System.Numerics;
using Lagoon.Engine.Audio;

namespace Lagoon.Game.App;

public sealed partial class AudioManager
{
    /// <summary>
    /// With sound off or no clip the call does nothing, so callers need not check either.
    /// </summary>
    public void PlaySfx(AudioClip? clip, float delay = 0f, float volumn = 1f)
    {
        if (!AudioOn || clip is null)
        {
            return;
        }
        srcSfx.Clip = clip;
        // Set on each call because the source is shared: after Metal at 0.7, Tap puts it back to
        // 1.
        srcSfx.Volume = volumn;
        // A zero or negative delay plays at once. The delayed path passes no clip, so it depends
        // on the Clip set above.
        if (delay > 0f)
        {
            srcSfx.PlayDelayed(delay);
        }
        else
        {
            // Over whatever already sounds: a burst of rewards rings together.
            srcSfx.PlayOneShot(clip);
        }
    }

    /// <summary>
    /// The position is tested once, at the call and not after the delay. A sound that is out of
    /// view then is dropped, not kept for later.
    /// </summary>
    public void PlaySfx_ScreenInside(AudioClip? clip, Vector3 position, float delay = 0f, float volumn = 1f)
    {
        if (IsInViewport(position))
        {
            PlaySfx(clip, delay, volumn);
        }
    }

    public void Tap() => PlaySfx(Resolve(ref tap, nameof(tap)));

    public void Pick() => PlaySfx(Resolve(ref pick, nameof(pick)));

    public void Tick() => PlaySfx(Resolve(ref ticking, nameof(ticking)));

    public void Tip() => PlaySfx(Resolve(ref tip, nameof(tip)));

    public void Star() => PlaySfx(Resolve(ref star, nameof(star)));

    public void Unlock() => PlaySfx(Resolve(ref unlock, nameof(unlock)));

    public void Bo() => PlaySfx(Resolve(ref bo, nameof(bo)));

    public void Money() => PlaySfx(Resolve(ref money, nameof(money)), 0f, 0.9f);

    /// <summary>
    /// The clip is resolved before the position is tested, so this happens even when nothing is
    /// played.
    /// </summary>
    public void Money_ScreenInside(Vector3 position) => PlaySfx_ScreenInside(Resolve(ref money, nameof(money)), position, 0f, 0.9f);

    public void Wood() => PlaySfx(Resolve(ref wood, nameof(wood)), 0f, 0.9f);

    public void Metal() => PlaySfx(Resolve(ref metal, nameof(metal)), 0f, 0.7f);

    public void Show_Icon() => PlaySfx(Resolve(ref show_icon, nameof(show_icon)));

    public void Show_UI() => PlaySfx(Resolve(ref show_ui, nameof(show_ui)));

    public void Close_UI() => PlaySfx(Resolve(ref close_ui, nameof(close_ui)));

    public void Select_UI() => PlaySfx(Resolve(ref select_ui, nameof(select_ui)));

    public void DCost_UI() => PlaySfx(Resolve(ref Dcost, nameof(Dcost)));

    public void GetCoin() => PlaySfx(Resolve(ref coin, nameof(coin)));

    public void GetDiamond() => PlaySfx(Resolve(ref diamond, nameof(diamond)));

    public void Fishing() => PlaySfx(Resolve(ref fishing, nameof(fishing)));

    public void Gear() => PlaySfx(Resolve(ref gear, nameof(gear)));

    public void Card() => PlaySfx(Resolve(ref card, nameof(card)));

    public void UpgradeFish() => PlaySfx(Resolve(ref fishBtn, nameof(fishBtn)));

    public void Woosh() => PlaySfx(Resolve(ref woosh, nameof(woosh)));

    public void Bonus() => PlaySfx(Resolve(ref bonus, nameof(bonus)));

    public void PlayAudio(AudioType audioType) => PlaySfx(GetAudioClip(audioType));

    /// <summary>
    /// Gives null for a type that is not in the dictionary, which PlaySfx ignores, so PlayAudio
    /// stays silent for it.
    /// </summary>
    public AudioClip? GetAudioClip(AudioType audioType) => AudioClipsDict.GetValueOrDefault(audioType);

    public void PlayAudioLoop(AudioType audioType)
    {
    }

    public void StopAudio(AudioType audioType)
    {
    }
}
