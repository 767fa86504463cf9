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
                PanelHooks.Current.ShowUISound?.Invoke();
            }
        };
        closeUIAction += name =>
        {
            if (!StopPlayAudio(name))
            {
                PanelHooks.Current.CloseUISound?.Invoke();
            }
        };
        showUIAction += static _ => { };
    }
}
