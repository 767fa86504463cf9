namespace Lagoon.Game.I18n;

// Notification texts, read at start-up.
public sealed class UIStartConfig
{
    public NotificationMsg offlineMaxTimeTips = new();
    public NotificationMsg buildMaskCompledTip = new();
}
