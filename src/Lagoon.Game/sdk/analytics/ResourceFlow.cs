/*
 * AnalyticsLog writes the member's name as the "flow" field.
 */
namespace Lagoon.Game.Sdk;

public enum ResourceFlow
{
    Source,
    Sink,
}
