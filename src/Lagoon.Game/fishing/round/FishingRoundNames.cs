/*
 * Holds the strings that FishingScene names its nodes with and the round finds them by, so a
 * changed value reaches both sides.
 */
namespace Lagoon.Game.Fishing;

/// <summary>Names the round looks its scene parts up by, under the minigame root "Game".</summary>
public static class FishingRoundNames
{
    public const string Game = "Game";
    public const string FishingCamera = "FishingCamera";
    public const string Hanger = "Hanger";
    public const string HangerPoint = "HangerPoint";
    public const string Cord = "Cord";
    public const string FishingLineEnd = "FishingLineEnd";
    public const string Rod = "Rod";
    public const string RodFollower = "RodFollower";
    public const string AnimationHanger = "AnimationHanger";
    public const string AnimationLineEnd = "AnimationLineEnd";
    public const string Protect = "Protect";
    public const string HeightCube = "HeightCube";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string HangerStar = "HangerStar";
    public const string HangeFish = "HangeFish";
    public const string FishExpText = "FishExpText";
    /// <summary>
    /// Work and End are animator states, not nodes: FishingRodAnimations adds both to the rod's and
    /// the follower's controllers under these names.
    /// </summary>
    public const string Work = "Work";
    public const string End = "End";
}
