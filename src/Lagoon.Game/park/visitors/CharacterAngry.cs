namespace Lagoon.Game.Park;

/// <summary>A visitor's impatience: how long it has stood still and how long the current gesture has left.</summary>
public sealed class CharacterAngry
{
    public float curIdleTime;
    public float curAngryTime;
    public float angryTime = 10f;
    public bool angry;
}
