/*
 * AnalyticsLog writes the member's name, so renaming one changes the log.
 */
namespace Lagoon.Game.Sdk;

public enum AdAction
{
    Show,
    RewardReceived,
}
