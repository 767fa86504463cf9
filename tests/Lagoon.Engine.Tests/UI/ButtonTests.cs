/*
 * Drives buttons through simulated pointer input and checks when a click counts. Buttons come from
 * a helper shared with the hit testing tests, which returns a button with a function that reads
 * its click count. Pointer calls and taps act on a position, whereas the host's Click takes a node
 * path and throws with the reason when the button is disabled or covered.
 */
using System.Numerics;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Tests.UI;

public class ButtonTests
{
    private static readonly Vector2 A = new(375f, 667f);
    private static readonly Vector2 B = new(375f, 300f);

    [Fact]
    public void ClickFiresOnlyWhenReleasedOverTheSameButton()
    {
        var f = new UiFixture();
        var (a, aClicks) = HitTestTests.MakeButton(f, "A", A);
        var (_, bClicks) = HitTestTests.MakeButton(f, "B", B);
        var events = new List<string>();
        a.OnPointerDownEvent.AddListener(() => events.Add("down"));
        a.OnPointerUpEvent.AddListener(() => events.Add("up"));
        a.OnPointerExitEvent.AddListener(() => events.Add("exit"));

        f.Host.PointerDown(A);
        Assert.Equal(ColorBlock.Default.Pressed, a.TargetGraphic!.Tint);
        f.Host.PointerMove(B);
        // Released over B, so neither button clicks, but the up event still goes to A, which took
        // the press.
        f.Host.PointerUp(B);
        Assert.Equal((0, 0), (aClicks(), bClicks()));
        Assert.Equal(new[] { "down", "exit", "up" }, events);

        f.Host.Tap(A);
        Assert.Equal(1, aClicks());
    }

    [Fact]
    public void DisabledButtonIgnoresClicksAndTheHostSaysWhy()
    {
        var f = new UiFixture();
        var (a, clicks) = HitTestTests.MakeButton(f, "A", A);
        a.Interactable = false;
        f.Host.Tap(A);
        Assert.Equal(0, clicks());
        var error = Assert.Throws<InvalidOperationException>(() => f.Host.Click("Root/A"));
        Assert.Contains("not interactable", error.Message);
    }

    [Fact]
    public void HostClickGoesThroughHitTesting()
    {
        var f = new UiFixture();
        var (_, clicks) = HitTestTests.MakeButton(f, "A", A);
        f.Host.Click("Root/A");
        Assert.Equal(1, clicks());

        // Added later under the same root, so it lies over A and takes the hit at A's position.
        f.Image("Popup", A, new Vector2(400f, 400f));
        var error = Assert.Throws<InvalidOperationException>(() => f.Host.Click("Root/A"));
        Assert.Contains("'Root/Popup' is on top", error.Message);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void ChildTextOfAButtonRoutesTheClickToIt()
    {
        var f = new UiFixture();
        var (a, clicks) = HitTestTests.MakeButton(f, "A", A);
        // The label is a child of the button and covers the tapped point, so the hit has to pass
        // up to its parent.
        var label = f.Rect("Label", A, new Vector2(100f, 30f), a.Node).Node.AddComponent<Text>();
        label.Value = "Go";
        f.Host.Tap(A);
        Assert.Equal(1, clicks());
        Assert.Equal(new[] { "Go" }, f.Host.VisibleTexts());
    }
}
