/*
 * Checks how the main screen's groups slide away when a panel opens and come back when it closes.
 * Panels are opened through UIManager or through MainUI itself, and Run lets the slides play
 * before positions are read. Expected positions are built from the heights in MainPanelTemplate,
 * so a change to the layout there moves the expectations with it. One test reverses a slide
 * halfway, and another keeps the groups away while the resource bar is still open.
 */
using System.Numerics;
using Lagoon.Game.App;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class MainGroupSlideTests
{
    private const float Res = MainPanelTemplate.ResHeight;
    private const float Task = MainPanelTemplate.TaskHeight;

    // Where each group rests once the last panel closed: stacked under the plane and the task strip.
    public static TheoryData<string, float> RestPositions => new()
    {
        { MainUIName.ResPlane, 0f },
        { MainUIName.TaskPanel, -Res },
        { MainUIName.FunctionalPanel, -(Res + Task) },
        { MainUIName.RightAdsPanel, -(Res + Task + MainPanelTemplate.FunctionalHeight) },
        { MainUIName.LeftFunctionPanel, -(Res + Task) },
        { MainUIName.LeftStatusBar, -(Res + Task + MainPanelTemplate.LeftFunctionHeight) },
        { MainUIName.BottomPanel, 0f },
    };

    [Fact]
    public void A_full_screen_panel_slides_every_group_off_by_its_direction_and_closing_it_brings_them_back()
    {
        var f = new MainScreenFixture();
        UIManager.Instance.ShowUI(UIName.FishingPanel);
        f.Run(0.6f);

        foreach (var tag in f.Main.PanelDic.Values)
        {
            var size = tag.SelfRectTransform!.Rect.Size;
            // A hidden group lies twice its own size away along its direction and keeps StartPos
            // on the other axis. A top group of height Res therefore ends at y = 2 * Res, and the
            // last arm handles groups that leave downwards.
            var expected = tag.animationType switch
            {
                MainUIAnimationType.Top => new Vector2(tag.StartPos.X, 2f * size.Y),
                MainUIAnimationType.Right => new Vector2(2f * size.X, tag.StartPos.Y),
                MainUIAnimationType.Left => new Vector2(-2f * size.X, tag.StartPos.Y),
                _ => new Vector2(tag.StartPos.X, -2f * size.Y),
            };
            Assert.Equal(expected, f.At(tag.Node.Name));
            // A finished slide drops its tween and resets NowTpos to NoTarget, so a leftover value
            // would mean that the slide is still considered running.
            Assert.Null(tag.MoveTween);
            Assert.Equal(MainUITag.NoTarget, tag.NowTpos);
        }

        Assert.True(UIManager.Instance.HideUI(UIName.FishingPanel));
        f.Run(0.6f);
        // TheoryData yields rows of plain objects, hence the casts back to name and height.
        foreach (var (group, y) in RestPositions.Select(r => ((string)r[0], (float)r[1])))
        {
            Assert.Equal(new Vector2(0f, y), f.At(group));
        }
    }

    [Fact]
    public void The_upgrade_panel_lifts_the_advert_column_under_the_plane_until_the_last_panel_closes()
    {
        var f = new MainScreenFixture();
        f.Main.ShowPanelAndUpdateUI(UIName.UpgradePanel);
        f.Run(0.6f);
        // With the task strip gone, the advert column moves up from -(Res + Task +
        // FunctionalHeight) to directly under the plane.
        Assert.Equal(new Vector2(0f, -Res), f.At(MainUIName.RightAdsPanel));
        Assert.Equal(new Vector2(0f, 2f * Task), f.At(MainUIName.TaskPanel));

        f.Main.AllPanelShow(true);
        f.Run(0.6f);
        Assert.Equal(new Vector2(0f, -(Res + Task + MainPanelTemplate.FunctionalHeight)), f.At(MainUIName.RightAdsPanel));
    }

    [Fact]
    public void A_group_sent_back_while_sliding_reverses_from_where_it_is()
    {
        var f = new MainScreenFixture();
        var plane = f.Tag(MainUIName.ResPlane);
        plane.SetMainObjActiveAnim_Panel(false);
        f.Run(0.2f);
        var midway = f.At(MainUIName.ResPlane).Y;
        // The bounds exclude both ends, 0 and 2 * Res, to prove that the plane was really caught
        // in motion.
        Assert.InRange(midway, 1f, 2f * Res - 1f);

        plane.SetMainObjActiveAnim_Panel(true);
        // The new target is in place as soon as the call returns, before a frame has run.
        Assert.Equal(Vector2.Zero, plane.NowTpos);
        f.Game.Host.RunFrame();
        // One frame later the plane must lie between home and midway; a restart from the hidden
        // position would put it above midway.
        Assert.InRange(f.At(MainUIName.ResPlane).Y, 0f, midway);
        f.Run(0.5f);
        Assert.Equal(Vector2.Zero, f.At(MainUIName.ResPlane));
        Assert.Equal(MainUITag.NoTarget, plane.NowTpos);
    }

    [Fact]
    public void Groups_wait_for_the_resource_bar_to_close_before_coming_back()
    {
        var f = new MainScreenFixture();
        var ui = UIManager.Instance;
        ui.ShowUI(UIName.CollectionPanel);
        ui.ShowPopUI(UIName.ResPanel, [new List<ResourcesType> { ResourcesType.Diamond }]);
        f.Run(0.6f);

        ui.HideUI(UIName.CollectionPanel);
        f.Run(0.6f);
        // The full-screen panel is closed but the bar is still open, so the plane has to remain
        // off screen.
        Assert.Equal(new Vector2(0f, 2f * Res), f.At(MainUIName.ResPlane));

        ui.HideUI(UIName.ResPanel);
        f.Run(0.6f);
        Assert.Equal(Vector2.Zero, f.At(MainUIName.ResPlane));
    }
}
