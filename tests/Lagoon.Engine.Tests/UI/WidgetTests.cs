/*
 * Drives the scroll list, slider, input field and toggles through simulated pointer, wheel and
 * keyboard input, and checks the state they end up in. The scroll tests share MakeList, whose
 * content is three viewports tall, so its offset runs from 0 at the top to 600 at the bottom.
 * Tests that depend on inertia or spring-back advance the headless host by frames or seconds after
 * the input, since that motion happens over time. The other widgets are built directly on a
 * UiFixture canvas.
 */
using System.Numerics;
using Lagoon.Engine.Input;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Tests.UI;

public class WidgetTests
{
    private static readonly Vector2 Mid = new(375f, 667f);

    /// <summary>A 300 x 300 masked viewport with a 300 x 900 content list anchored at its top.</summary>
    private static (UiFixture F, ScrollRect Scroll, RectTransform Content) MakeList()
    {
        var f = new UiFixture();
        var view = f.Image("View", Mid, new Vector2(300f, 300f));
        view.Node.AddComponent<RectMask>();
        var scroll = view.Node.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = new Lagoon.Engine.Core.Node(f.Context, "Content", view.Node).AddComponent<RectTransform>();
        // Anchors and pivot sit on the top edge, so AnchoredPosition.Y is 0 when the top row shows
        // and grows as the content moves up. The zero x size delta makes the content as wide as
        // the view.
        content.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 900f);
        scroll.Content = content;
        for (var i = 0; i < 3; i++)
        {
            var row = f.Image($"Row{i}", Mid, new Vector2(300f, 300f), content.Node).RectTransform;
            row.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
            // Replaces the position f.Image computed, since the anchors have just moved to the top
            // edge. Row centres lie 150, 450 and 750 below it, so each row exactly fills the
            // viewport at offsets 0, 300 and 600.
            row.AnchoredPosition = new Vector2(0f, -150f - 300f * i);
        }
        return (f, scroll, content);
    }

    [Fact]
    public void NormalisedPositionMovesContentAndClipsRows()
    {
        var (f, scroll, content) = MakeList();
        // The vertical scale runs from 1 at the top to 0 at the bottom, the reverse of the
        // content's own offset.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        Assert.True(f.Host.IsVisible("Root/View/Content/Row0"));
        Assert.False(f.Host.IsVisible("Root/View/Content/Row2"));

        scroll.VerticalNormalizedPosition = 0f;
        // Scrolled to the end, the offset is content height less viewport height: 900 - 300 = 600.
        Assert.Equal(600f, content.AnchoredPosition.Y, 3);
        Assert.False(f.Host.IsVisible("Root/View/Content/Row0"));
        Assert.True(f.Host.IsVisible("Root/View/Content/Row2"));

        // Half of the 600 range is 300, which puts the second row squarely in the viewport.
        scroll.NormalizedPosition = new Vector2(0f, 0.5f);
        Assert.Equal(300f, content.AnchoredPosition.Y, 3);
        Assert.Equal("Row1", f.Host.TopmostAt(Mid)?.Name);
    }

    [Fact]
    public void DragScrollsPastTheEdgeElasticallyAndSpringsBack()
    {
        var (f, scroll, content) = MakeList();
        var positions = new List<Vector2>();
        scroll.OnValueChanged.AddListener(positions.Add);
        // The pointer stays down during the first check, so the spring can't yet have pulled the
        // content back.
        f.Host.PointerDown(Mid);
        f.Host.PointerMove(Mid + new Vector2(0f, -100f));
        f.Host.PointerMove(Mid + new Vector2(0f, -200f));
        // Pulled down past the top: the content moves less than the pointer.
        Assert.InRange(content.AnchoredPosition.Y, -190f, -1f);
        f.Host.PointerUp();
        // Releasing lets the content spring back over simulated time; the velocity must end at
        // exactly zero, not merely small.
        f.Host.RunFor(1.5f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.NotEmpty(positions);
    }

    [Fact]
    public void FlingCoastsThenStopsInsideTheContent()
    {
        var (f, scroll, content) = MakeList();
        // A quick upward drag leaves the content with speed at release, so the offset keeps
        // growing over the next five frames.
        f.Host.Drag(Mid, Mid + new Vector2(0f, 150f), frames: 3);
        var released = content.AnchoredPosition.Y;
        f.Host.RunFrames(5);
        Assert.True(content.AnchoredPosition.Y > released, "inertia carries the content on");
        f.Host.RunFor(5f);
        // 0 and 600 are the ends of the scroll range, so coasting must not leave the content
        // resting past either edge.
        Assert.InRange(content.AnchoredPosition.Y, 0f, 600f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void DraggingAListDoesNotClickTheButtonUnderThePress()
    {
        var (f, _, content) = MakeList();
        var row = content.Node.Find("Row0")!;
        var button = row.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        f.Host.Drag(Mid + new Vector2(0f, 100f), Mid + new Vector2(0f, 160f), frames: 3);
        Assert.Equal(0, clicks);
        // A plain tap at the press point does click, which shows that the button was reachable and
        // the earlier zero comes from the drag.
        f.Host.Tap(Mid + new Vector2(0f, 100f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void WheelScrollsTheListUnderThePointer()
    {
        var (f, _, content) = MakeList();
        f.Host.Scroll(Mid, -2f);
        // Two wheel steps of 40 units each; a negative step moves the content up, towards the
        // later rows.
        Assert.Equal(80f, content.AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 8f)]
    public void SliderFollowsPressAndDrag(bool wholeNumbers, float expected)
    {
        var f = new UiFixture();
        var slider = f.Image("Slider", Mid, new Vector2(400f, 40f)).Node.AddComponent<Slider>();
        var fill = new Lagoon.Engine.Core.Node(f.Context, "Fill", slider.Node).AddComponent<RectTransform>();
        slider.FillRect = fill;
        slider.WholeNumbers = wholeNumbers;
        slider.MaxValue = wholeNumbers ? 10f : 1f;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The slider spans x 175..575 and the pointer is released at 475, which is 300 / 400 =
        // 0.75 of the way. With whole numbers and a maximum of 10, 7.5 becomes 8.
        f.Host.Drag(Mid + new Vector2(-200f, 0f), Mid + new Vector2(100f, 0f), frames: 4);
        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(slider.NormalizedValue, fill.AnchorMax.X, 3);
        // The pointer only moves right, so the reported values must already be in ascending order,
        // and the last one must match the final value.
        Assert.Equal(values.Order(), values);
        Assert.Equal(expected, values[^1], 3);
    }

    [Fact]
    public void InputFieldTakesTypedTextUpToItsLimitOnceFocused()
    {
        var f = new UiFixture();
        var field = f.Image("Field", Mid, new Vector2(300f, 60f)).Node.AddComponent<InputField>();
        var label = f.Rect("Label", Mid, new Vector2(300f, 60f), field.Node).Node.AddComponent<Text>();
        var hint = f.Rect("Hint", Mid, new Vector2(300f, 60f), field.Node).Node.AddComponent<Text>();
        hint.Value = "Name";
        field.TextComponent = label;
        field.Placeholder = hint;
        field.CharacterLimit = 5;
        // Nothing is focused yet, so these characters must not reach the field.
        f.Host.TypeText("ignored");
        Assert.Equal(string.Empty, field.Text);

        f.Host.Click("Root/Field");
        f.Host.TypeText("Lagoons!");
        // The limit of 5 keeps the start of the typed text and drops the rest; the label shows the
        // same text as the field.
        Assert.Equal("Lagoo", label.Value);
        f.Host.PressKey(Key.Backspace);
        Assert.Equal("Lago", field.Text);
        // Only the label's text is visible, so the placeholder must be hidden while the field
        // holds text.
        Assert.Equal(new[] { "Lago" }, f.Host.VisibleTexts());
        f.Host.PressKey(Key.Enter);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void TogglesInAGroupTurnEachOtherOff()
    {
        var f = new UiFixture();
        var group = f.Root.AddComponent<ToggleGroup>();
        var a = f.Image("A", Mid, new Vector2(100f, 100f)).Node.AddComponent<Toggle>();
        var b = f.Image("B", Mid + new Vector2(0f, 200f), new Vector2(100f, 100f)).Node.AddComponent<Toggle>();
        a.Group = group;
        b.Group = group;
        a.IsOn = true;
        f.Host.Click("Root/B");
        Assert.Equal((false, true), (a.IsOn, b.IsOn));
        // Clicking the toggle that is already on doesn't turn it off, so the group still has one
        // toggle on.
        f.Host.Click("Root/B");
        Assert.True(b.IsOn);
    }
}
