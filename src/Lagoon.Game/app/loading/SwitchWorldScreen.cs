/*
 * Builds the world-switch screen as a node tree: a stretched root, a half-transparent backdrop and
 * a centred panel with the world name, progress bar and loading word. Parents are made before
 * children because each helper takes the parent's node. At the end the parts that change are
 * handed to LoadWorldTip, which is handed to SwitchWorldLoading on the root.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using static Lagoon.Game.App.LoadingLayout;

namespace Lagoon.Game.App;

/// <summary>The world-switch screen built at "UI/SwitchWorldLoading": deep water, the world's name, a bar and the loading word.</summary>
internal static class SwitchWorldScreen
{
    public const string ScreenName = "SwitchWorldLoading";

    public static Node Build(Node parent)
    {
        var root = Stretch(ScreenName, parent);
        Image(root, "white", Color.FromHex("#1C7FC4"));
        var bg = Image(Rect("LoadingBg", root.Node, new Vector2(0.5f), Vector2.Zero, Canvas.ReferenceSize), LoadingArt.Backdrop, Color.White.WithAlpha(0.5f));
        // The fitter rescales this node on each update by canvas height over image height, so the
        // size given above mainly fixes the proportions.
        bg.Node.AddComponent<UIBgSizeFitter>();
        var tipRect = Rect("LoadWorldTip", root.Node, new Vector2(0.5f), new Vector2(0f, -120f), new Vector2(640f, 260f));
        Image(tipRect, LoadingArt.TipPanel, Color.FromHex("#0E4D7A").WithAlpha(0.8f), ImageType.Sliced);
        var name = Text(Rect("txtWorldName", tipRect.Node, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(600f, 70f)), "", 52, Color.White, outline: TextOutline);
        var back = Image(Rect("ProgressBg", tipRect.Node, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(540f, 48f)), LoadingArt.BarBack, type: ImageType.Sliced);
        var fillRect = Stretch("imgProgress", back.Node);
        // With stretched anchors the size is relative to the parent, so the fill measures 532 by
        // 40 inside the 540 by 48 bar.
        fillRect.SizeDelta = new Vector2(-8f, -8f);
        var fill = Image(fillRect, LoadingArt.BarFill, type: ImageType.Filled);
        fill.FillMethod = FillMethod.Horizontal;
        fill.SlicedFill = true;
        fill.FillAmount = 0f;
        var loading = Text(Rect("txtLoading", tipRect.Node, new Vector2(0.5f, 0f), new Vector2(30f, 50f), new Vector2(260f, 50f)), LoadingTexts.LoadingWord(), 32, Color.White, TextAnchor.MiddleLeft);
        var tip = tipRect.Node.AddComponent(new LoadWorldTip { imgProgress = fill, txtWorldName = name, txtLoading = loading });
        root.Node.AddComponent(new SwitchWorldLoading { loadWorldTip = tip });
        return root.Node;
    }
}
