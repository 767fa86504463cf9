using System.Numerics;
using Lagoon.Engine.World;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class AudioManager
{
    /// <summary>After an advert: each channel comes back only when its switch is on.</summary>
    public void OpenAudio()
    {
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

    public void CloseAudio()
    {
        srcBgm.Mute = true;
        srcSfx.Mute = true;
        srcAbt.Mute = true;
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
