/*
 * Checks which UI node takes a pointer hit and whether a click then reaches a button. Each test
 * builds a fresh UiFixture canvas, stacks images or buttons on one point, and drives the headless
 * host with Tap or asks it for TopmostAt. MakeButton supplies buttons with a click counter, so a
 * test can tell a blocked tap from a delivered one. Siblings added later lie on top unless a
 * CanvasOrder overrides that, so creation order is part of each setup.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// Centre of the fixture's 750 x 1334 canvas, so nodes placed here overlap whatever their size.
    /// </summary>
    private static readonly Vector2 Mid = new(375f, 667f);

    public enum Cover
    {
        None,
        AlphaZero,
        NotBlocking,
        NotInteractable,
        NotRaycastTarget,
        LayerOff,
        Inactive,
    }

    // A full-screen cover over a button: which node takes the hit, and does the click land?
    [Theory]
    [InlineData(Cover.None, "Cover", false)]
    [InlineData(Cover.AlphaZero, "Cover", false)]
    [InlineData(Cover.NotBlocking, "Button", true)]
    [InlineData(Cover.NotInteractable, "Cover", false)]
    [InlineData(Cover.NotRaycastTarget, "Button", true)]
    [InlineData(Cover.LayerOff, "Button", true)]
    [InlineData(Cover.Inactive, "Button", true)]
    public void CoverOverAButton(Cover how, string topmost, bool clicks)
    {
        var f = new UiFixture();
        var (button, clicked) = MakeButton(f, "Button", Mid);
        // The cover is created after the button and fills the canvas, so it wins the hit unless
        // the case takes it out of hit testing. Alpha 0 and Interactable = false don't do that:
        // the cover still swallows the tap.
        var cover = f.Image("Cover", Mid, new Vector2(750f, 1334f));
        var group = cover.Node.AddComponent<FadeGroup>();
        var layer = cover.Node.AddComponent<CanvasOrder>();
        switch (how)
        {
            case Cover.AlphaZero: group.Alpha = 0f; break;
            case Cover.NotBlocking: group.BlocksRaycasts = false; break;
            case Cover.NotInteractable: group.Interactable = false; break;
            case Cover.NotRaycastTarget: cover.RaycastTarget = false; break;
            case Cover.LayerOff: layer.Enabled = false; break;
            case Cover.Inactive: cover.Node.SetActive(false); break;
        }
        f.Host.RunFrame();
        Assert.Equal(topmost, f.Host.TopmostAt(Mid)?.Name);
        f.Host.Tap(Mid);
        Assert.Equal(clicks ? 1 : 0, clicked());
        // Holds in every case, because the button still lies under the point when the cover is out
        // of play. IsOverUI takes screen coordinates, hence the conversion.
        Assert.True(f.Context.UI.IsOverUI(f.Context.UI.CanvasToScreen(Mid)));
        _ = button;
    }

    [Fact]
    public void GroupInteractableFalseStopsItsButtonsButTheyStillBlock()
    {
        var f = new UiFixture();
        var (_, belowClicks) = MakeButton(f, "Below", Mid);
        var (button, clicks) = MakeButton(f, "Button", Mid);
        // Both buttons share one rect and this one was added last. It ignores the tap but still
        // absorbs it, so the count of the button below also stays at 0.
        button.Node.AddComponent<FadeGroup>().Interactable = false;
        f.Host.Tap(Mid);
        Assert.Equal(0, clicks());
        Assert.Equal(0, belowClicks());
        Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void OverrideOrderDecidesWhichButtonIsOnTop()
    {
        var f = new UiFixture();
        var (first, firstClicks) = MakeButton(f, "First", Mid);
        var (_, secondClicks) = MakeButton(f, "Second", Mid);
        // Second was added later and would normally be on top; the override with order 5 lifts
        // First above it.
        var layer = first.Node.AddComponent<CanvasOrder>();
        layer.OverrideSorting = true;
        layer.SortingOrder = 5;
        f.Host.Tap(Mid);
        Assert.Equal((1, 0), (firstClicks(), secondClicks()));
    }

    [Fact]
    public void MaskClipsHitsAndDrawing()
    {
        var f = new UiFixture();
        var viewport = f.Image("Viewport", Mid, new Vector2(200f, 200f));
        // With the viewport itself out of hit testing, a null result outside the mask can't be
        // hidden by a hit on the viewport.
        viewport.RaycastTarget = false;
        viewport.Node.AddComponent<RectMask>();
        f.Image("Inside", Mid, new Vector2(100f, 100f), viewport.Node);
        // The viewport covers x 275..475 and this image x 625..725: on the canvas, but wholly
        // outside the mask.
        f.Image("Outside", Mid + new Vector2(300f, 0f), new Vector2(100f, 100f), viewport.Node);
        Assert.Equal("Inside", f.Host.TopmostAt(Mid)?.Name);
        Assert.Null(f.Host.TopmostAt(Mid + new Vector2(300f, 0f)));
        Assert.True(f.Host.IsVisible("Root/Viewport/Inside"));
        Assert.False(f.Host.IsVisible("Root/Viewport/Outside"));
    }

    /// <summary>
    /// Clicks is a closure over the counter, so calling it after a tap reads the current count, not
    /// the one at creation.
    /// </summary>
    internal static (Button Button, Func<int> Clicks) MakeButton(UiFixture f, string name, Vector2 at, Node? parent = null)
    {
        var image = f.Image(name, at, new Vector2(200f, 80f), parent);
        var button = image.Node.AddComponent<Button>();
        var count = 0;
        button.OnClick.AddListener(() => count++);
        return (button, () => count);
    }
}
