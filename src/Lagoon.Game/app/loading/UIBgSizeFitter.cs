using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>Scales a background image so that its height fills the canvas, keeping its proportions.</summary>
public sealed class UIBgSizeFitter : Behaviour
{
    public bool isUpdateScale = true;

    private Image? image;

    protected override void Update()
    {
        if (!isUpdateScale)
        {
            return;
        }
        image ??= Node.GetComponent<Image>();
        var canvas = image?.RectTransform.Canvas;
        var height = image?.RectTransform.Rect.Height ?? 0f;
        if (canvas is null || height <= 0f)
        {
            return;
        }
        // Canvas units stand for the screen's pixels here, so the image covers the screen's height.
        var scale = canvas.Size.Y / height;
        Node.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
    }
}
