/*
 * Carries the id, title and message of one notification in UIStartConfig.
 */
namespace Lagoon.Game.I18n;

public sealed class NotificationMsg
{
    public int id;
    public string title = "";
    public string message = "";
}
