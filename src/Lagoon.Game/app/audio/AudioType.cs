/*
 * Keys the clips in AudioManager.AudioClipsDict, where its Start stores Tap.
 */
namespace Lagoon.Game.App;

public enum AudioType
{
    Nothing = 0,
    Bgm = 1,
    Tap = 2,
    CarHorn = 3,
}
