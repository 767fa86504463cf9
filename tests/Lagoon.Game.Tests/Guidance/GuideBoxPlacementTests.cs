using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

/// <summary>
/// The rule that places the guide's dialogue, on a small fixture: a portrait left of the pivot
/// (100 wide, 50 above and below it) and a speech window right of it (200 wide, 80 tall), column
/// 100, home 500, on a screen 400 by 1000, at most full size and at least 0.6.
/// </summary>
public sealed class GuideBoxPlacementTests
{
    private static readonly Rect[] pieces = [new(-100f, -50f, 100f, 100f), new(0f, 0f, 200f, 80f)];

    private static Rect Band(float low, float high) => new(0f, low, 400f, high - low);

    public static TheoryData<string, float, Rect[], float?, float> Cases => new()
    {
        { "nothing in the way: home, full size", 400f, [], 500f, 1f },
        // Home is blocked from 320 to 510 (the portrait meets the band from 350): up is nearer than down.
        { "a band under home: the nearest free height", 400f, [Band(400f, 460f)], 510f, 1f },
        // Only the window's column meets it, so the portrait may hang beside it: 520, where a band rule would say 570.
        { "a thing in the window's column only", 400f, [new(250f, 480f, 50f, 40f)], 520f, 1f },
        // A gap of 100 holds the 130 tall dialogue at 0.75 (97.5 tall), its top at the gap's top.
        { "no room at full size: the largest scale that fits", 400f, [Band(0f, 450f), Band(550f, 1000f)], 490f, 0.75f },
        { "no room even at the floor: the floor", 400f, [Band(0f, 475f), Band(525f, 1000f)], null, 0.6f },
        // The window's 200 to the right of column 100 leaves 140 of a 240 wide screen: 0.7.
        { "a narrow screen: as large as its width holds", 240f, [], 500f, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_dialogue_stands_nearest_home_and_as_large_as_the_free_room_holds(string why, float width, Rect[] keepClear, float? y, float scale)
    {
        var area = new Rect(0f, 0f, width, 1000f);
        var spot = GuideBoxPlacement.Place(pieces, 100f, area, keepClear, 500f, 1f, 0.6f);

        Assert.True(Math.Abs(spot.Scale - scale) < 1e-3f, $"{why}: scale {spot.Scale}");
        if (y is { } expected)
        {
            Assert.True(Math.Abs(spot.Y - expected) < 1e-2f, $"{why}: height {spot.Y}");
            Assert.False(GuideBoxPlacement.Covers(pieces, 100f, spot, keepClear), why);
        }
        Assert.True(GuideBoxPlacement.Inside(pieces, 100f, spot, area), why);
    }
}
