/*
 * Exercises AdButton on a node tree built by hand: which of its three faces is active, and how
 * clicks, tints and label texts reach its parts. Faces builds the tree and fills the widget's
 * references. The tests then change the ticket balance or the free flag, let game time pass, and
 * read the active face back through Shown.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Sdk;

public class AdsButtonTests
{
    private sealed class Faces
    {
        public Faces(GameHost gh)
        {
            var root = new Node(gh.Context, "AdBtn");
            Image = root.AddComponent<Image>();
            Bg = new Node(gh.Context, "Bg", root).AddComponent<Image>();
            Button = root.AddComponent<Button>();
            Gradient = root.AddComponent<UIGradient>();
            Ad = Face(gh, root, "Ad");
            Ticket = Face(gh, root, "Ticket");
            Free = Face(gh, root, "Free");
            // The widget is added last, so the faces, button and gradient it refers to exist
            // before it joins the node.
            Widget = root.AddComponent(new AdButton { adStatus = Ad, ticketStatus = Ticket, freeStatus = Free, m_cBtn = Button, uIImageGradient = Gradient });
        }

        public AdButton Widget { get; }

        public Image Image { get; }

        public Image Bg { get; }

        public Button Button { get; }

        public UIGradient Gradient { get; }

        public Node Ad { get; }

        public Node Ticket { get; }

        public Node Free { get; }

        /// <summary>
        /// Joins the names of all active faces, so two faces left on together would read
        /// "Ad,Ticket" and fail a comparison with a single name.
        /// </summary>
        public string Shown => string.Join(",", new[] { Ad, Ticket, Free }.Where(n => n.ActiveSelf).Select(n => n.Name));

        private static Node Face(GameHost gh, Node root, string name)
        {
            var face = new Node(gh.Context, name, root);
            new Node(gh.Context, "Label", face).AddComponent<Text>();
            return face;
        }
    }

    /// <summary>
    /// The free flag outranks tickets: with 5 tickets held the last row still expects "Free".
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Ad")]
    [InlineData(false, 1, "Ticket")]
    [InlineData(true, 0, "Free")]
    [InlineData(true, 5, "Free")]
    public void TheFaceSaysWhatAPressCosts(bool free, int tickets, string face)
    {
        var gh = new GameHost();
        gh.BootPark();
        var f = new Faces(gh) { Widget = { NeedShowFree = free } };
        G.dc.AddItem("Ticket", new Currency(tickets), 0);

        // Runs longer than the half second within which the widget re-reads the balance.
        gh.Host.RunFor(0.6f);

        Assert.Equal(face, f.Shown);
    }

    [Fact]
    public void ATicketSpentElsewhereTurnsTheFaceBackWithinHalfASecond()
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        game.AddResource(ResourcesType.Ticket, new Currency(1), "GM", isGmManager: true);
        var f = new Faces(gh);
        // One frame is enough for the first choice of face; only later changes need the longer
        // wait.
        gh.Host.RunFrame();
        Assert.Equal("Ticket", f.Shown);

        // The test sends the widget no signal about the spend, so the face can only turn back
        // through the widget's own refresh or the game's notification.
        game.UseResource(ResourcesType.Ticket, new Currency(1), AdPlacement.Ads_Double);
        gh.Host.RunFor(0.6f);

        Assert.Equal("Ad", f.Shown);
    }

    [Fact]
    public void ClicksTintsAndTipsReachEveryPart()
    {
        var gh = new GameHost();
        gh.BootPark();
        var f = new Faces(gh);
        var clicks = 0;
        f.Widget.onClick += () => clicks++;

        f.Button.Press();
        f.Widget.CannotClick();
        // Copies the disabled look before CanClick overwrites it, so both states can be compared
        // at the end.
        var off = (f.Image.Color, f.Bg.Color, f.Gradient.Enabled);
        f.Widget.CanClick();
        f.Widget.SetAllStatusTips("x2");

        Assert.Equal(1, clicks);
        Assert.Equal((AdButton.CannotClickColor, AdButton.CannotClickColor, false), off);
        Assert.Equal((AdButton.CanClickColor, AdButton.CanClickColor, true), (f.Image.Color, f.Bg.Color, f.Gradient.Enabled));
        // The tip must reach the hidden faces too, since any of them may become the shown one
        // later.
        Assert.All(new[] { f.Ad, f.Ticket, f.Free }, n => Assert.Equal("x2", n.GetComponentInChildren<Text>(true)!.Value));
    }
}
