using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Sizes a full-screen backdrop to overhang the screen by a margin on every side, again whenever the window changes shape.</summary>
public sealed class MaskCover : Behaviour
{
    public float coverRate = 1.1f;

    private Vector2 covered;
    private Canvas? canvas;

    protected override void Awake() => Cover();

    // A panel built in one window shape stays open across a resize or full screen: a backdrop sized
    // once would leave the new window's edges undimmed and tappable.
    protected override void LateUpdate()
    {
        if (Shown() != covered)
        {
            Cover();
        }
    }

    private Vector2 Shown()
    {
        // The screen measured in canvas units, so a window smaller than the reference is still covered.
        var screen = Context.Screen;
        canvas ??= Node.GetComponentInParent<Canvas>();
        return canvas?.Size ?? new Vector2(screen.Width, screen.Height);
    }

    private void Cover()
    {
        var image = Node.GetComponent<Image>();
        if (image is null)
        {
            return;
        }
        var shown = Shown();
        covered = shown;
        var size = new Vector2(coverRate * shown.X, coverRate * shown.Y);
        image.RectTransform.SetSize(size);
        if (Node.Name == "Bg")
        {
            var c = CultureInfo.InvariantCulture;
            Log.Info(string.Join("_", $"({size.X.ToString(c)}, {size.Y.ToString(c)})", (shown.Y * coverRate).ToString(c), shown.Y.ToString(c), coverRate.ToString(c)));
        }
    }
}
