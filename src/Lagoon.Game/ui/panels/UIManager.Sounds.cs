/*
 * Plays the open and close sounds by adding handlers to the manager's two actions in Awake; each
 * handler drops the silent names first, and the null-conditional call skips the sound while no
 * audio manager exists.
 */
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class UIManager
{
    /// <summary>Names whose opening and closing stay silent.</summary>
    public bool StopPlayAudio(string uIName) => uIName is UIName.PlayUI or UIName.TaskPanel or UIName.ResourceUI
        or UIName.MissionTipsPanel or UIName.OverUIMask or UIName.BuildRewardInfoToast;

    private void SubscribeSounds()
    {
        showUIAction += name =>
        {
            if (!StopPlayAudio(name))
            {
                AudioManager.instance?.Show_UI();
            }
        };
        closeUIAction += name =>
        {
            if (!StopPlayAudio(name))
            {
                AudioManager.instance?.Close_UI();
            }
        };
        showUIAction += static _ => { };
    }
}
