using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using static Lagoon.Game.App.LoadingLayout;

namespace Lagoon.Game.App;

/// <summary>The splash: the studio's drop emblem and name on a bright page, faded in and out by the loading manager.</summary>
internal static class SplashScreen
{
    public const string SplashName = "Splash";

    public static Image Build(Node parent)
    {
        var page = Stretch(SplashName, parent);
        Image(page, "white", Color.FromHex("#F4FCFF"));
        page.Node.SetActive(false);
        var logo = Image(Rect("Logo", page.Node, new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(260f, 260f)), LoadingArt.SplashEmblem);
        var caption = Text(Rect("Name", logo.Node, new Vector2(0.5f), new Vector2(0f, -200f), new Vector2(600f, 80f)), "LAGOON GAMES", 44, LoadingLayout.Ink);
        caption.Node.AddComponent(new AlphaFollower { source = logo });
        return logo;
    }
}
