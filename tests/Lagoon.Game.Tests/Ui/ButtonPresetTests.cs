/*
 * Checks how KovaButton takes its look from the colour presets in the world settings, and how it
 * picks its advert, ticket or free face. The tests add a button to a ButtonFixture widget, change
 * its preset, the items held or its state, run frames where the change needs them, and read the
 * components and child nodes that result. The last test covers clicks and haptics.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class ButtonPresetTests
{
    [Fact]
    public void A_game_button_takes_its_preset_from_the_world_settings()
    {
        var f = new ButtonFixture();
        var button = f.Widget(n => n.AddComponent(new KovaButton { isCustomizeColor = true, buttonColor = ButtonColorType.GreenShiny }));
        var table = SceneData.Instance.buttonStyleColor;
        var preset = table.GetButtonColor(ButtonColorType.GreenShiny)!;
        var image = button.Node.GetComponent<Image>()!;

        Assert.Equal(table.buttonSprite, image.Sprite);
        Assert.Equal((ImageType.Sliced, Color.White, preset.pixelsPerUnitMultiplier), (image.Type, image.Color, image.PixelsPerUnitMultiplier));
        // The gradient is the preset's own object and not a copy, so changing its colours through
        // the button changes the preset too.
        Assert.Same(preset.gradientColor, button.Node.GetComponent<UIGradient>()!.Gradient);
        var shadow = button.Node.GetComponent<UIShadow>()!;
        Assert.Equal((preset.shadow, preset.shadowSize), (shadow.EffectColor, shadow.EffectDistance));
        Assert.Equal(preset.shadowSize, button.cacheShadow);
        // One border takes the shadow's Y and the other three stay 0, so the padding follows the
        // preset's shadow size.
        Assert.Equal(new Borders(0f, preset.shadowSize.Y, 0f, 0f), image.RaycastPadding);
        Assert.Equal(0.091f, button.Node.GetComponent<UIShiny>()!.Width);
        // Drawn beneath the label: shadow, then the baked gradient, then the shine.
        Assert.Equal([EffectChild.Shadow, EffectChild.Gradient, EffectChild.Shine], button.Node.Children.Select(c => c.Name).Take(3));
    }

    [Fact]
    public void Switching_presets_changes_only_on_a_different_key()
    {
        var f = new ButtonFixture();
        var button = f.Widget(n => n.AddComponent(new KovaButton { isCustomizeColor = true, buttonColor = ButtonColorType.GreenShiny }));
        var gray = SceneData.Instance.buttonStyleColor.GetButtonColor(ButtonColorType.Gray)!;

        button.UpdateDifferentColor(ButtonColorType.Gray);
        f.Host.RunFrame();
        Assert.Same(gray.gradientColor, button.Node.GetComponent<UIGradient>()!.Gradient);
        // The shine belongs to the GreenShiny preset, so switching to Gray has to remove the
        // component and not merely leave it unused.
        Assert.Null(button.Node.GetComponent<UIShiny>());

        // A hand-set distance serves as a marker: applying a preset again would overwrite it with
        // the preset's shadow size.
        button.Node.GetComponent<UIShadow>()!.EffectDistance = new Vector2(3f, 3f);
        button.UpdateDifferentColor(ButtonColorType.Gray);
        // None is not treated as a preset: it neither touches the shadow nor replaces Gray as the
        // stored key.
        button.UpdateDifferentColor(ButtonColorType.None);
        Assert.Equal(new Vector2(3f, 3f), button.Node.GetComponent<UIShadow>()!.EffectDistance);
        Assert.Equal(ButtonColorType.Gray, button.buttonColor);
    }

    [Fact]
    public void The_baked_gradient_follows_a_preset_switch_and_a_colour_changed_in_place()
    {
        var f = new ButtonFixture();
        var button = f.Widget(n => n.AddComponent(new KovaButton { isCustomizeColor = true, buttonColor = ButtonColorType.GreenShiny }));
        var gradient = button.Node.GetComponent<UIGradient>()!;
        var overlay = button.Node.Find(EffectChild.Gradient)!.GetComponent<Image>()!;
        // Works out the sprite from the gradient's current colours at each call, so the same
        // helper gives the right expectation after every change below.
        string Expected() => ButtonsArt.GradientOf(f.Context.Sprites, ButtonsArt.Rounded, gradient.Gradient.top, gradient.Gradient.bottom)!;
        f.Host.RunFrame();
        var green = overlay.Sprite;
        Assert.Equal(Expected(), green);

        button.UpdateDifferentColor(ButtonColorType.Blue);
        f.Host.RunFrame();
        Assert.NotEqual(green, overlay.Sprite);
        // The gradient component fetched before the switch is still the one in use, since Expected
        // reads the new colours through it.
        Assert.Equal(Expected(), overlay.Sprite);

        // The same gradient object with a new colour still bakes again.
        var blue = overlay.Sprite;
        // Only a colour changes while the Gradient reference stays the same, so comparing
        // references would miss it and leave the old sprite in place.
        gradient.Gradient.bottom = new Color(0.1f, 0.2f, 0.3f);
        f.Host.RunFrame();
        Assert.NotEqual(blue, overlay.Sprite);
        Assert.Equal(Expected(), overlay.Sprite);
    }

    [Fact]
    public void A_button_without_presets_refuses_to_switch()
    {
        var f = new ButtonFixture();
        var button = f.Widget(n => n.AddComponent<KovaButton>());
        button.UpdateDifferentColor(ButtonColorType.Blue);
        Assert.True(f.Host.Logs.Contains(Lagoon.Engine.Logging.LogLevel.Error, "没有开启自定义颜色功能！！"));
        // The refusal comes before any effect is added, so the plain button gains no gradient.
        Assert.Null(button.Node.GetComponent<UIGradient>());
    }

    [Fact]
    public void The_advert_face_turns_into_the_ticket_face_once_a_ticket_is_held()
    {
        var f = new ButtonFixture();
        var button = f.Widget(n =>
        {
            // ToArray runs the query at once, so the three nodes exist before the button is built
            // and the indexes 0, 1 and 2 mean Ad, Ticket and Free.
            var faces = new[] { "Ad", "Ticket", "Free" }.Select(name => UIRootFace(n, name)).ToArray();
            return n.AddComponent(new KovaButton
            {
                isAdButton = true,
                isCustomizeColor = true,
                adStatus = faces[0],
                ticketStatus = faces[1],
                freeStatus = faces[2],
                buttonColor = ButtonColorType.Green,
                adColor = ButtonColorType.Green,
                ticketColor = ButtonColorType.Yellow,
            });
        });
        // No ticket has been added yet, so the button starts on its advert face.
        Assert.Equal((true, false, false), Faces(button));

        G.dc.AddItem("Ticket", new Currency(1), 0);
        // The face need not change in the same frame as the ticket arrives; the test allows just
        // over half a second for it.
        f.Run(0.52f);
        Assert.Equal((false, true, false), Faces(button));
        Assert.Equal(ButtonColorType.Yellow, button.buttonColor);

        button.ShowBtnFreeStatus();
        // The ticket is still held during this second, so the check also proves that the free face
        // is not turned back into the ticket face.
        f.Run(1f);
        Assert.Equal((false, false, true), Faces(button));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_click_ticks_the_haptics_when_the_player_left_them_on(int setting, int ticks)
    {
        var f = new ButtonFixture();
        // Stored before the button is made and pressed, so the press meets the setting under test.
        PrefsDictionary.SetInt(G.HAPTICS, setting);
        var clicks = 0;
        var button = f.Widget(n => n.AddComponent<KovaButton>());
        button.OnClick.AddListener(() => clicks++);
        button.Press();
        // The second press must do nothing at all. With haptics on the totals stay at one click
        // and one tick, and with haptics off the first click still counts but ticks nothing.
        button.Interactable = false;
        button.Press();
        Assert.Equal((1, ticks), (clicks, f.Haptics.Selections));
    }

    private static Node UIRootFace(Node parent, string name)
    {
        var node = new Node(parent.Context, name, parent);
        node.AddComponent<RectTransform>();
        return node;
    }

    /// <summary>
    /// Reads each face's own switch in the order advert, ticket, free. All three faces must be set
    /// on the button, or this throws.
    /// </summary>
    private static (bool, bool, bool) Faces(KovaButton b) => (b.adStatus!.ActiveSelf, b.ticketStatus!.ActiveSelf, b.freeStatus!.ActiveSelf);
}
