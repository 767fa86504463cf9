/*
 * Checks ClickValidator, which refuses a tap inside a registered area only while that area is
 * active. Each case registers one area, puts it in a state and asks about a screen point inside or
 * beside it.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

public sealed class ClickValidatorTests
{
    // A 200 x 200 area in the middle of the booted park's canvas; a park tap there does not count.
    [Theory]
    [InlineData("active", true, false)]
    [InlineData("active", false, true)]
    [InlineData("inactive", true, true)]
    [InlineData("destroyed", true, true)]
    public void A_tap_counts_unless_it_lands_in_an_active_invalid_area(string state, bool inside, bool valid)
    {
        var host = new GameHost();
        host.Context.MakeCurrent();
        host.BootPark();
        var area = UIRoot.Centered(UIManager.Instance.Node, "Blocker", 0f, 0f, 200f, 200f);
        ClickValidator.AddInvalidClickAreas(area);
        // Registering twice on purpose: the count of 1 below shows that a repeat isn't stored
        // again.
        ClickValidator.AddInvalidClickAreas(area);
        // The area reaches 100 from its centre, so an offset of 150 is 50 outside its edge.
        var screen = area.Canvas!.CanvasToScreen(area.CanvasCenter + (inside ? Vector2.Zero : new Vector2(150f, 0f)));
        if (state == "inactive")
        {
            area.Node.SetActive(false);
        }
        if (state == "destroyed")
        {
            host.Context.Destroy(area.Node);
            host.Host.RunFrame();
        }

        Assert.Equal(valid, ClickValidator.IsClickValid(screen));
        // An inactive area stays registered and can block again; a destroyed one must be gone from
        // the list.
        Assert.Equal(state == "destroyed" ? 0 : 1, ClickValidator.invalidClickAreas.Count);
    }
}
