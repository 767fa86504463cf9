/*
 * Checks how the window layer treats the park and the screen beneath an open panel: the mask that
 * blocks input and taps, the opening and closing sounds, the scaling rule and the size of
 * backdrops. Most tests load named panels into a PanelFixture, then show and hide them through its
 * manager. The mask, the layers and UIManager.Instance are reached through static members, so a
 * fixture or window must be built before they are read.
 */
using System.Numerics;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class WindowMaskTests
{
    [Fact]
    public void TheMaskStopsTheParkWhileAPanelIsUpAndLiftsWhenItHides()
    {
        var f = new PanelFixture("APanel", "APopup");
        f.Load("APanel", "APopup");
        f.Manager.ShowUI("APanel");
        // The popup opens over the panel, so hiding the popup first leaves one panel up and the
        // mask must stay until that one hides too.
        f.Manager.ShowPopUI("APopup");
        Assert.True(UIWindown.mask!.ActiveSelf);
        Assert.False(f.ParkInput);
        Assert.False(UIWindown.ParkInputAllowed);

        // A popup closing over a current panel keeps the park stopped.
        f.Manager.HideUI("APopup");
        Assert.True(UIWindown.mask.ActiveSelf);
        f.Manager.HideUI("APanel");
        Assert.False(UIWindown.mask.ActiveSelf);
        Assert.True(f.ParkInput);
    }

    [Fact]
    public void TheMaskTakesTapsMeantForTheMainScreenBeneathIt()
    {
        var f = new PanelFixture("APopup");
        f.Load("APopup");
        var button = UIRoot.Centered(UIWindown.buttom!, "MainButton", 0f, 0f, 200f, 200f).Node;
        button.AddComponent<Image>();
        f.Manager.ShowPopUI("APopup");
        // A small popup in a corner, so the tap lands where only the mask lies over the button.
        var popup = f.Node("APopup").GetComponent<RectTransform>()!;
        // Both anchors at zero pin the popup to one corner and give it a fixed size instead of
        // stretching it.
        popup.SetAnchors(Vector2.Zero, Vector2.Zero);
        popup.SetSize(new Vector2(10f, 10f));
        // The middle of a 750 by 1334 screen, which is also the middle of the centred button.
        var tap = new Vector2(375f, 667f);
        Assert.Same(UIWindown.mask, f.Host.TopmostAt(tap));
        f.Manager.HideUI("APopup");
        Assert.Same(button, f.Host.TopmostAt(tap));
    }

    /// <summary>
    /// An ordinary panel plays one sound on opening and one on closing; the quiet ones play
    /// neither.
    /// </summary>
    [Theory]
    [InlineData("APanel", 1)]
    [InlineData(UIName.TaskPanel, 0)]
    [InlineData(UIName.PlayUI, 0)]
    [InlineData(UIName.ResourceUI, 0)]
    public void OpeningAndClosingPlayTheInterfaceSoundsExceptForQuietPanels(string name, int sounds)
    {
        var f = new PanelFixture(name);
        f.Load(name);
        f.Manager.ShowUI(name);
        f.Manager.HideUI(name);
        Assert.Equal(sounds, f.ShowSounds);
        Assert.Equal(sounds, f.CloseSounds);
    }

    /// <summary>
    /// A match of 1 scales by height and 0 by width. What decides is width over height: 750 by 1334
    /// gives 0.562 and still counts as wide enough, while 720 by 1334 gives 0.540 and does not.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(750, 1334, 1f)]
    [InlineData(720, 1334, 0f)]
    [InlineData(1080, 2340, 0f)]
    [InlineData(1280, 1024, 1f)]
    public void WideScreensScaleTheInterfaceByHeight(int width, int height, float match)
    {
        var host = new HeadlessHost();
        host.SetScreenSize(width, height);
        var window = UIRoot.Build(host.Context);
        Assert.Equal(match, window.Node.GetComponentInParent<Canvas>()!.MatchWidthOrHeight);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(540, 960)]
    [InlineData(1280, 1024)]
    public void ABackdropOverhangsTheScreenByATenthOnEverySide(int width, int height)
    {
        var f = new PanelFixture();
        var host = f.Host;
        host.SetScreenSize(width, height);
        UIManager.Instance.ShowUI(UIName.QuitPanel);
        // A frame runs after the panel opens so that the backdrop is measured once it has been
        // fitted.
        host.RunFrame();
        var bg = UIManager.Instance.GetPanel<QuitPanel>(UIName.QuitPanel)!.Node.Find("Bg")!.GetComponent<RectTransform>()!;
        var screen = host.Context.UI.PrimaryCanvas!.Size;
        // The tenth is added to the whole width: a canvas 750 wide needs a backdrop 825 wide.
        Assert.Equal(screen.X * 1.1f, bg.Size.X, 2);
        Assert.Equal(screen.Y * 1.1f, bg.Size.Y, 2);
    }

    /// <summary>
    /// The panel is already open when the screen changes, so a backdrop sized only on opening would
    /// keep its portrait size and fail here.
    /// </summary>
    [Fact]
    public void AnOpenBackdropRefitsWhenTheWindowGoesWide()
    {
        var f = new PanelFixture();
        var host = f.Host;
        UIManager.Instance.ShowUI(UIName.QuitPanel);
        host.RunFrame();
        host.SetScreenSize(1920, 1080);
        host.RunFrames(2);
        var bg = UIManager.Instance.GetPanel<QuitPanel>(UIName.QuitPanel)!.Node.Find("Bg")!.GetComponent<RectTransform>()!;
        var screen = host.Context.UI.PrimaryCanvas!.Size;
        Assert.True(screen.X > Canvas.ReferenceWidth * 2f, $"the canvas {screen} did not go wide");
        Assert.Equal(screen.X * 1.1f, bg.Size.X, 2);
        Assert.Equal(screen.Y * 1.1f, bg.Size.Y, 2);
    }
}
