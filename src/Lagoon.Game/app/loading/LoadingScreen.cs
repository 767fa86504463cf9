/*
 * Builds the start-up loading screen in code and wires its nodes into the components that animate
 * it. Build lays out backdrop, figures, bubbles and title, then adds a LoadingAnimation to the
 * root and passes it to Tips and Bar, which create the text and bar widgets and store them in its
 * fields. A LoadingCanvas is attached last, holding the animation, the version text and the bar.
 * Node names matter, as LoadingAnimation finds the figures by path, and the finished screen is
 * returned inactive.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using static Lagoon.Game.App.LoadingLayout;

namespace Lagoon.Game.App;

/// <summary>The start-up loading screen: lagoon backdrop, title, side figures, drifting bubbles, tip panel, bar with a fish riding it.</summary>
internal static class LoadingScreen
{
    public const string ScreenName = "LoadingCanvas";

    public static LoadingCanvas Build(Node parent)
    {
        var root = Stretch(ScreenName, parent);
        Image(Stretch("Sky", root.Node), "white", Color.FromHex("#8FE0FF"));
        var bg = Image(Rect("LoadingBg", root.Node, new Vector2(0.5f), Vector2.Zero, Canvas.ReferenceSize), LoadingArt.Backdrop);
        bg.Node.AddComponent<UIBgSizeFitter>();
        // "LoadingBg", "Img" and the figure names below spell out Role1Path and Role2Path in
        // LoadingAnimation; change them together.
        var figures = Rect("Img", bg.Node, new Vector2(0.5f), Vector2.Zero, Canvas.ReferenceSize).Node;
        Figure(figures, "imgRole1", LoadingArt.RoleDuck, new Vector2(-200f, -80f), 250f);
        Figure(figures, "imgRole2", LoadingArt.RoleFish, new Vector2(210f, -40f), 220f);
        var back = Bubbles(root.Node, "imgSnowBack", 0.4f, 40f, 0, 6);
        var title = Image(Rect("Title", root.Node, new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(600f, 300f)), LoadingArt.Title);
        Text(Rect("Name", title.Node, new Vector2(0.5f), new Vector2(0f, 30f), new Vector2(560f, 120f)), "LAGOON", 92, Color.White, outline: Color.FromHex("#C2410C"));
        Text(Rect("Sub", title.Node, new Vector2(0.5f), new Vector2(0f, -62f), new Vector2(560f, 50f)), "WATER PARK", 34, Color.White, outline: Color.FromHex("#1B64B8"));
        var front = Bubbles(root.Node, "imgSnowFront", 0.6f, 64f, 3, 2);
        // Sits on the root because its figure paths start at the root's children.
        var animation = root.Node.AddComponent<LoadingAnimation>();
        animation.imgSnowBack = back;
        animation.imgSnowFront = front;
        Tips(root.Node, animation);
        var bar = Bar(root.Node, animation);
        var version = Text(Rect("txtVersion", root.Node, new Vector2(1f, 0f), new Vector2(-90f, 36f), new Vector2(160f, 40f)), "", 24, Color.White.WithAlpha(0.85f), TextAnchor.MiddleRight, TextOutline);
        // The fields are filled before the component is attached, so LoadingCanvas.Awake finds
        // txtVersion whenever it runs and can write the version into it.
        var screen = root.Node.AddComponent(new LoadingCanvas { loadingAnimation = animation, txtVersion = version, bgProgress = bar });
        // Shown when the loading starts, after the splash.
        root.Node.SetActive(false);
        return screen;
    }

    /// <summary>
    /// The holder fixes the figure's place in the layout, while the inner image of the same name
    /// starts at zero offset and is what LoadingAnimation.Init moves sideways.
    /// </summary>
    private static void Figure(Node parent, string name, string sprite, Vector2 at, float size)
    {
        var holder = Rect(name, parent, new Vector2(0.5f), at, new Vector2(size));
        Image(Rect(name, holder.Node, new Vector2(0.5f), Vector2.Zero, new Vector2(size)), sprite);
    }

    /// <summary>
    /// Fills one drifting layer with copies of a bubble pattern; first picks the starting point in
    /// the scatter, and any start but 0 also mirrors it, so the front layer does not repeat the
    /// back one.
    /// </summary>
    private static DriftingLayer Bubbles(Node parent, string name, float alpha, float size, int first, int perTile)
    {
        var layer = Rect(name, parent, new Vector2(0.5f), Vector2.Zero, Canvas.ReferenceSize);
        // TileSize has to equal the 375 by 667 spacing used for the bubbles below, or a shift by
        // one tile would no longer land on the same picture.
        var drift = layer.Node.AddComponent(new DriftingLayer { TileSize = new Vector2(375f, 667f) });
        // Two by four tiles of the same scatter, so a shift by one tile is seamless.
        Vector2[] scatter = [new(-120f, -250f), new(60f, -40f), new(150f, 210f), new(-40f, 130f), new(-160f, 280f), new(110f, -200f)];
        // The tiles lie evenly about the centre: columns at -187.5 and 187.5, rows at -1000.5,
        // -333.5, 333.5 and 1000.5.
        for (var tx = -1; tx <= 0; tx++)
        {
            for (var ty = -2; ty <= 1; ty++)
            {
                for (var i = 0; i < perTile; i++)
                {
                    // For the front layer (first 3), i = 1 takes (-160, 280), mirrors it to (160,
                    // 280) and, in tile tx = -1, ty = 0, adds (-187.5, 333.5) to reach (-27.5,
                    // 613.5).
                    var p = scatter[(first + i) % scatter.Length] * new Vector2(first == 0 ? 1f : -1f, 1f) + new Vector2((tx + 0.5f) * 375f, (ty + 0.5f) * 667f);
                    // Size depends on i alone, so it repeats in each tile; a base of 40 gives 24,
                    // 30 and 36.
                    var s = size * (0.6f + 0.15f * (i % 3));
                    Image(Rect("b", layer.Node, new Vector2(0.5f), p, new Vector2(s)), LoadingArt.Bubble, Color.White.WithAlpha(alpha));
                }
            }
        }
        return drift;
    }

    /// <summary>
    /// Both texts start empty and are filled by RefreshTips; txtLoadDec also carries the message of
    /// ShowProblem.
    /// </summary>
    private static void Tips(Node parent, LoadingAnimation animation)
    {
        var panel = Image(Rect("TipPanel", parent, new Vector2(0.5f, 0f), new Vector2(0f, 345f), new Vector2(640f, 150f)), LoadingArt.TipPanel, type: ImageType.Sliced);
        animation.txtTips = Text(Rect("txtTips", panel.Node, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(580f, 40f)), "", 28, Color.FromHex("#FF8A1F"), TextAnchor.MiddleLeft);
        animation.txtLoadDec = Text(Rect("txtLoadDec", panel.Node, new Vector2(0.5f), new Vector2(0f, -18f), new Vector2(580f, 80f)), "", 27, LoadingLayout.Ink, TextAnchor.UpperLeft);
    }

    private static Node Bar(Node parent, LoadingAnimation animation)
    {
        var back = Image(Rect("ProgressBg", parent, new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(600f, 56f)), LoadingArt.BarBack, type: ImageType.Sliced);
        var fillRect = Stretch("imgProgress", back.Node);
        // The rect is stretched over the back, so a negative delta makes it smaller: 590 by 48
        // inside 600 by 56.
        fillRect.SizeDelta = new Vector2(-10f, -8f);
        var fill = Image(fillRect, LoadingArt.BarFill, type: ImageType.Filled);
        fill.FillMethod = FillMethod.Horizontal;
        fill.SlicedFill = true;
        // Progress is read back from this fill, so zero here is the starting progress and agrees
        // with the "0%" label and the marker's place at pLeft.
        fill.FillAmount = 0f;
        animation.imgProgress = fill;
        animation.ImgProgressBg = back;
        // pLeft and pRight are empty end points, 18 in from each end; UpdateProgress places the
        // marker between them by the fill.
        animation.pLeft = Rect("pLeft", back.Node, new Vector2(0f, 0.5f), new Vector2(18f, 40f), Vector2.Zero).Node;
        animation.pRight = Rect("pRight", back.Node, new Vector2(1f, 0.5f), new Vector2(-18f, 40f), Vector2.Zero).Node;
        animation.pIcon = Image(Rect("pIcon", back.Node, new Vector2(0f, 0.5f), new Vector2(18f, 40f), new Vector2(72f, 54f)), LoadingArt.Marker).Node;
        animation.txtProgress = Text(Rect("txtProgress", back.Node, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 50f)), "0%", 30, Color.White, outline: TextOutline);
        // Hangs on the parent rather than the bar, so hiding the bar leaves the loading word
        // alone.
        animation.txtLoadTips = Text(Rect("txtLoadTips", parent, new Vector2(0.5f, 0f), new Vector2(40f, 240f), new Vector2(300f, 50f)), "", 34, Color.White, TextAnchor.MiddleLeft, TextOutline);
        // The bar starts hidden and is returned so that Build can hand it to the screen as
        // bgProgress.
        back.Node.SetActive(false);
        return back.Node;
    }
}
