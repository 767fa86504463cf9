/*
 * Checks the rules that decide whether a remembered window position and size are used again, and
 * the file that keeps them between runs. Position and Size take a placement and the list of
 * screens and answer null when there is nothing to take back. The file test works in a temporary
 * folder of its own and removes it even when an assertion fails.
 */
using Lagoon.Desktop.Window;

namespace Lagoon.Desktop.Tests;

public class WindowPlacementTests
{
    // Two screens side by side, the right one lower and smaller: 0..1920 x 0..1080, 1920..3200 x 200..1224.
    private static readonly ScreenArea[] twoScreens = [new(0, 0, 1920, 1080), new(1920, 200, 1280, 1024)];

    // A 540 x 960 window whose top-left corner stood at (x, y).
    [Theory]
    [InlineData("on the first screen", 100, 100, true)]
    [InlineData("on the second screen", 2000, 300, true)]
    [InlineData("hanging off the left edge with its title's right end on screen", -470, 50, true)]
    [InlineData("title strip only 40 px on screen", -500, 50, false)]
    [InlineData("right of every screen (a screen unplugged)", 3300, 300, false)]
    [InlineData("in the gap above the lower right screen", 2400, 20, false)]
    [InlineData("above the top", 100, -200, false)]
    [InlineData("title just inside the bottom", 100, 1060, true)]
    [InlineData("below the bottom", 100, 1075, false)]
    public void ARememberedPositionIsTakenBackOnlyWhileItsTitleCanBeReached(string where, int x, int y, bool kept)
    {
        // An accepted position must come back unchanged. At x = -470 the 540 px window keeps 70 px
        // on screen and passes, at -500 only 40 and is refused; at y = 1060 there are 20 px left
        // above the bottom edge, at 1075 only 5.
        var position = WindowPlacementRules.Position(new WindowPlacement(x, y, 540, 960, false), twoScreens);
        Assert.True(kept ? position == (x, y) : position is null, where);
    }

    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(100, 100, WindowPlacementRules.MinWidth, WindowPlacementRules.MinHeight)]
    [InlineData(5000, 3000, 1920, 1080)]
    public void TheSizeStaysBetweenTheMinimumAndTheLargestScreen(int width, int height, int expectedWidth, int expectedHeight)
    {
        // 5000 x 3000 is cut to the first screen's 1920 x 1080, not to the 3200 px that both
        // screens span together.
        Assert.Equal((expectedWidth, expectedHeight), WindowPlacementRules.Size(new WindowPlacement(0, 0, width, height, false), twoScreens));
    }

    [Fact]
    public void WithNoScreensOrANonsenseSizeNothingIsTakenBack()
    {
        Assert.Null(WindowPlacementRules.Position(new WindowPlacement(0, 0, 540, 960, false), []));
        // One side of zero or less is enough to void the placement, even though the other is
        // sound.
        Assert.Null(WindowPlacementRules.Size(new WindowPlacement(0, 0, 0, 960, false), twoScreens));
        Assert.Null(WindowPlacementRules.Position(new WindowPlacement(0, 0, -5, 960, false), twoScreens));
    }

    [Fact]
    public void TheFileKeepsThePlacementBesideTheSaveAndAnUnreadableOneReadsAsNone()
    {
        var folder = Directory.CreateTempSubdirectory("lagoon-window-").FullName;
        try
        {
            Assert.Null(WindowPlacementFile.Read(folder));
            // The negative X and the true flag make sure that sign and flag survive the round
            // trip.
            var placement = new WindowPlacement(-300, 40, 600, 1000, true);
            Assert.True(WindowPlacementFile.Write(folder, placement));
            Assert.Equal(placement, WindowPlacementFile.Read(folder));
            // Writing may leave no helper file behind.
            Assert.Equal([WindowPlacementFile.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));

            // Empty, cut off, an array in place of an object, and text in place of a number: each
            // has to read as null rather than throw.
            foreach (var damaged in new[] { "", "{", "[1,2]", "{\"X\":\"left\"}" })
            {
                File.WriteAllText(Path.Combine(folder, WindowPlacementFile.FileName), damaged);
                Assert.Null(WindowPlacementFile.Read(folder));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
