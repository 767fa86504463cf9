namespace Lagoon.Game.Park;

/// <summary>A vehicle's timing record, kept for the attraction logic.</summary>
public sealed class CarTime
{
    public float idleQueueTime;
}
