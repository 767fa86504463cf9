using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Sizes a full-screen backdrop to overhang the screen by a margin on every side.</summary>
public sealed class MaskCover : Behaviour
{
    public float coverRate = 1.1f;

    protected override void Awake()
    {
        var image = Node.GetComponent<Image>();
        if (image is null)
        {
            return;
        }
        // The screen measured in canvas units, so a window smaller than the reference is still covered.
        var screen = Context.Screen;
        var canvas = Node.GetComponentInParent<Canvas>();
        var shown = canvas?.Size ?? new Vector2(screen.Width, screen.Height);
        var size = new Vector2(coverRate * shown.X, coverRate * shown.Y);
        image.RectTransform.SetSize(size);
        if (Node.Name == "Bg")
        {
            var c = CultureInfo.InvariantCulture;
            Log.Info(string.Join("_", $"({size.X.ToString(c)}, {size.Y.ToString(c)})", (shown.Y * coverRate).ToString(c), shown.Y.ToString(c), coverRate.ToString(c)));
        }
    }
}
