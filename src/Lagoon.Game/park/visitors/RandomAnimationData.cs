namespace Lagoon.Game.Park;

/// <summary>One card of a random idle deck: a clip and its length in seconds.</summary>
public readonly record struct RandomAnimationData(string name, float time);
