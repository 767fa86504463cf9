/*
 * Carries out the base class's decisions on raylib voices. The main sound uses one alias per clip,
 * made on first use and kept in mains, while one-shots borrow voices from the bank's ring for that
 * clip. The bank owns and unloads these sounds; the player only plays, pauses and stops them.
 */
using Lagoon.Engine.Audio;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Audio;

/// <summary>A player heard through the sound device; the shared state machine decides, the device follows.</summary>
internal sealed class RaylibAudioPlayer : AudioPlayerBase
{
    private readonly RaylibSoundBank bank;
    private readonly Dictionary<AudioClip, Sound> mains = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sound> shotsPlaying = new();
    private Sound current;
    /// <summary>
    /// False until the first OnStart, which keeps the other callbacks from passing an empty Sound
    /// to the device. It stays true after a stop.
    /// </summary>
    private bool hasCurrent;

    public RaylibAudioPlayer(int index, RaylibSoundBank bank)
        : base(index) => this.bank = bank;

    protected override void OnStart(AudioClip started, float effectiveVolume)
    {
        // A miss leaves current at its default, so it is assigned right after. The alias belongs
        // to this player, so another can play the same clip independently.
        if (!mains.TryGetValue(started, out current))
        {
            current = bank.Alias(started);
            mains[started] = current;
        }
        hasCurrent = true;
        Raylib_cs.Raylib.SetSoundVolume(current, effectiveVolume);
        Raylib_cs.Raylib.PlaySound(current);
    }

    protected override void OnOneShot(AudioClip shot, float effectiveVolume)
    {
        var voice = bank.NextOneShot(shot);
        // Set once per shot: OnVolume changes only the main sound.
        Raylib_cs.Raylib.SetSoundVolume(voice, effectiveVolume);
        Raylib_cs.Raylib.PlaySound(voice);
        shotsPlaying.Add(voice);
        // Finished shots are not removed singly, so this bounds the list: adding a 33rd drops the
        // oldest entry.
        if (shotsPlaying.Count > 32)
        {
            shotsPlaying.RemoveAt(0);
        }
    }

    protected override void OnPause()
    {
        if (hasCurrent)
        {
            Raylib_cs.Raylib.PauseSound(current);
        }
    }

    protected override void OnResume()
    {
        if (hasCurrent)
        {
            Raylib_cs.Raylib.ResumeSound(current);
        }
    }

    protected override void OnStopMain()
    {
        if (hasCurrent)
        {
            Raylib_cs.Raylib.StopSound(current);
        }
    }

    protected override void OnStopOneShots()
    {
        foreach (var voice in shotsPlaying)
        {
            Raylib_cs.Raylib.StopSound(voice);
        }
        shotsPlaying.Clear();
    }

    protected override void OnVolume(float effectiveVolume)
    {
        if (hasCurrent)
        {
            Raylib_cs.Raylib.SetSoundVolume(current, effectiveVolume);
        }
    }

    // The device does not loop sounds: start again where the state machine wrapped.
    protected override void OnLooped()
    {
        if (hasCurrent)
        {
            Raylib_cs.Raylib.PlaySound(current);
        }
    }
}
