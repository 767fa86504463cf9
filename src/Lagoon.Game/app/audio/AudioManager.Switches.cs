using System.Numerics;
using Lagoon.Engine.World;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class AudioManager
{
    private bool advertSilence;
    private bool focusSilence;

    /// <summary>After an advert: each channel comes back only when its switch is on (and the window has focus, if the player asked).</summary>
    public void OpenAudio()
    {
        advertSilence = false;
        ApplySilence();
    }

    public void CloseAudio()
    {
        advertSilence = true;
        ApplySilence();
    }

    /// <summary>True while the game is silent because its window lost focus.</summary>
    public bool IsFocusSilenced => focusSilence;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        var silence = !hasFocus && PrefsDictionary.GetInt(G.MUTE_ON_FOCUS_LOSS, 0) == 1;
        if (silence != focusSilence)
        {
            focusSilence = silence;
            ApplySilence();
        }
    }

    // Silence for an advert and for a window in the background are separate reasons: the sound
    // returns when neither holds, channel by channel as the switches allow.
    private void ApplySilence()
    {
        if (advertSilence || focusSilence)
        {
            srcBgm.Mute = true;
            srcSfx.Mute = true;
            srcAbt.Mute = true;
            return;
        }
        if (PrefsDictionary.GetInt(G.BGM, 1) == 1)
        {
            srcBgm.Mute = false;
            srcAbt.Mute = false;
        }
        if (PrefsDictionary.GetInt(G.AUDIO, 1) == 1)
        {
            srcSfx.Mute = false;
        }
    }

    /// <summary>In front of the main camera and strictly inside its viewport.</summary>
    private static bool IsInViewport(Vector3 position)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return false;
        }
        var direction = position - camera.Node.Position;
        if (direction.Length() < 0.00001f || Vector3.Dot(direction, camera.Node.Forward) <= 0f)
        {
            return false;
        }
        var v = camera.WorldToViewportPoint(position);
        return v.X > 0f && v.X < 1f && v.Y > 0f && v.Y < 1f;
    }
}
