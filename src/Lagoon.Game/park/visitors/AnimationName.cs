namespace Lagoon.Game.Park;

/// <summary>Animation state names the park logic plays on its figures.</summary>
public static class AnimationName
{
    public const string Idle = "Idle";
    public const string Work = "Work";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Play = "Play";
    public const string Clothe = "Clothe";
    public const string Bathe = "Bathe";
    public const string CannonLadder = "CannonLadder";
    public const string Thinking = "Thinking";
    public const string Yawn = "Yawn";
    public const string WarmingUp = "WarmingUp";
    public const string DirectingTraffic = "DirectingTraffic";

    /// <summary>The float parameter that scales the walk cycle.</summary>
    public const string WalkSpeed = "WalkSpeed";

    /// <summary>The nine gestures of an impatient visitor, in their authored order.</summary>
    public static readonly string[] Angry =
    [
        "Char@Stand_Angry",
        "Char@Stand_Agreeing",
        "Char@Stand_Bashful",
        "Char@Stand_DismissingGesture",
        "Char@Stand_FistPump",
        "Char@Stand_Thinking",
        "Char@Stand_Talking1",
        "Char@Stand_Talking2",
        "Char@Stand_Talking3",
    ];
}
