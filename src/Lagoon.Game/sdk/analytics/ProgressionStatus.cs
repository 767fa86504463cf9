/*
 * AnalyticsLog writes the member's name as the "status" field.
 */
namespace Lagoon.Game.Sdk;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
