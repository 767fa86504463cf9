/*
 * Checks the single toast that ToastManager shows: which message wins, how it fades, how its text
 * shrinks and which icon it carries. Each test builds a ToastFixture first, since the static
 * ToastManager calls act on the toast it sets up, then moves time on with Run and reads the
 * toast's nodes.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class ToastTests
{
    [Fact]
    public void A_toast_asked_for_while_one_shows_is_dropped_and_the_next_one_after_it_shows()
    {
        var f = new ToastFixture();

        ToastManager.Show("first", 1f, ResourcesType.None);
        f.Run(0.5f);
        // Asked for at 0.5 s of a 1 s toast, so it is dropped and not queued: when the first one
        // ends the toast goes inactive instead of showing "second".
        ToastManager.Show("second", 1f, ResourcesType.None);
        Assert.Equal("first", f.Message);
        Assert.Equal(1f, f.Toast.cg!.Alpha);

        f.Run(1f);
        Assert.False(f.Toast.Node.ActiveSelf);
        ToastManager.Show("third", 1f, ResourcesType.None);
        Assert.True(f.Toast.Node.ActiveSelf);
        Assert.Equal("third", f.Message);
    }

    [Fact]
    public void The_toast_fades_in_holds_and_fades_out_over_its_duration()
    {
        var f = new ToastFixture();

        ToastManager.Show("hello", 2f, ResourcesType.None);
        // The checks fall at 0.1, 2.2, 2.3 and 2.46 s. The toast is still visible after 2 s
        // because the duration is the hold, with a short fade added on either side.
        f.Run(0.1f);
        Assert.InRange(f.Toast.cg!.Alpha, 0.2f, 0.8f);
        f.Run(2.1f);
        Assert.Equal(1f, f.Toast.cg.Alpha);
        f.Run(0.1f);
        Assert.InRange(f.Toast.cg.Alpha, 0.2f, 0.8f);
        f.Run(0.16f);
        Assert.False(f.Toast.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(10, 30f, 30)]
    [InlineData(38, 30f, 30)]
    [InlineData(39, 29.65f, 29)]
    [InlineData(80, 15.18f, 15)]
    public void Long_messages_shrink_from_thirty_nine_characters(int length, float size, int shown)
    {
        var f = new ToastFixture();

        ToastManager.Show(new string('a', length), 1f, ResourcesType.None);

        // Up to 38 characters the size is 30, then it drops by roughly 0.353 per character: 80 is
        // 42 over, which takes off about 14.8 and leaves 15.18.
        Assert.Equal(size, Toast.FontSizeFor(length), 2);
        // The label holds a whole number cut down, not rounded: 29.65 becomes 29.
        Assert.Equal(shown, f.Toast.toastText!.FontSize);
    }

    [Theory]
    [InlineData(ResourcesType.Metal, "Metal")]
    [InlineData(ResourcesType.TimeMachine2, "WoodMachine")]
    [InlineData(ResourcesType.FoodMachine3, "FoodMachine")]
    public void The_strip_shows_exactly_the_icon_of_the_type(ResourcesType type, string key)
    {
        var f = new ToastFixture();

        ToastManager.Show("x", 1f, type);

        var icons = f.Toast.icons!;
        Assert.True(icons.Node.ActiveSelf);
        // Exactly one icon may be active. The key is not always the type's name: TimeMachine2 uses
        // WoodMachine, and FoodMachine3 loses its number.
        Assert.Equal([key], icons.icons.Where(i => i.imgIcon!.Node.ActiveSelf).Select(i => i.iconKey));
    }

    [Fact]
    public void No_icon_for_none_and_an_error_for_a_key_the_strip_lacks()
    {
        var f = new ToastFixture();
        ToastManager.Show("x", 1f, ResourcesType.None);
        Assert.False(f.Toast.icons!.Node.ActiveSelf);

        var strip = new Node(f.Host.Context, "Strip").AddComponent<Icons>();
        // This strip knows only Wood, so asking for Gear must log the node's name with the missing
        // key and leave the Wood icon hidden.
        strip.icons.Add(new ShowIcon { iconKey = "Wood", imgIcon = new Node(f.Host.Context, "Wood", strip.Node).AddComponent<Image>() });
        strip.ShowIcon(ResourcesType.Gear);
        Assert.True(f.Host.Logs.Contains("Strip 没有正确显示icon Gear"));
        Assert.False(strip.icons[0].imgIcon!.Node.ActiveSelf);
    }

    [Fact]
    public void The_not_enough_notice_reads_the_pack_and_shows_the_resource_icon()
    {
        var f = new ToastFixture();
        // The notice takes its wording from the language pack, so the manager has to exist before
        // the call; the other tests pass their text directly.
        Lagoon.Game.I18n.LanguageManager.Create();

        ToastManager.ShowNoEnoughtToast(ResourcesType.Metal);
        // Adds a line to the toast already showing, where a second Show would be dropped, and the
        // main message stays.
        ToastManager.ShowExtra("more");

        Assert.Equal("Not enough metal!", f.Message);
        Assert.True(f.Toast.extraToast!.ActiveSelf);
        Assert.Equal("more", f.Toast.extraToastText!.Value);
        Assert.Contains(f.Toast.icons!.icons, i => i.iconKey == "Metal" && i.imgIcon!.Node.ActiveSelf);
    }
}
