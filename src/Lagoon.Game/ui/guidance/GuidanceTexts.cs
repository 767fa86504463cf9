/*
 * Holds the text keys of the beginner guidance as constants and one array, so that code can name
 * the speaker and skip label or walk the set.
 */
namespace Lagoon.Game.Ui;

/// <summary>Language keys of the guidance script's lines and its buttons.</summary>
public static class GuidanceTexts
{
    public const string Speaker = "GuidanceNameText";
    public const string Skip = "Guide_Skip";

    public static readonly string[] AllKeys =
    [
        Speaker, Skip, "Guide_Welcome", "Guide_GoFishing", "Guide_StartRound", "Guide_Protected", "Guide_Steer",
        "Guide_Claim", "Guide_SkillUp", "Guide_Upgrade", "Guide_BackToPark",
        "Guide_BuildRide", "Guide_BuildBtn", "Guide_RideBuilt", "Guide_Done",
    ];
}
