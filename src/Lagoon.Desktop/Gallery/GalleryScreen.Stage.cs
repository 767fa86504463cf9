/*
 * Builds the animated strip at the foot of the gallery: three looping tweens on a diamond, a star
 * and a coin, and a button that fires particles. The particles live in the world, not on the
 * canvas, so EmitBurst converts the frame's centre from canvas to screen to world before each
 * burst. It relies on the camera and emitter made in the constructor and on the "Stage" node made
 * here.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Gallery;

internal sealed partial class GalleryScreen
{
    public Button BurstButton { get; private set; } = null!;

    private void BuildStage(float top)
    {
        // A frame without a centre: the world (water and particles) shows through it.
        var heading = UiKit.Label(root, "StageTitle", "Tweens · Particles 动画 粒子", 40, top, 670, 44, 28, TextAnchor.MiddleLeft, Lagoon.Engine.Core.Color.White);
        heading.ShadowColor = new Lagoon.Engine.Core.Color(0f, 0.2f, 0.4f, 0.6f);
        heading.ShadowOffset = new Vector2(2f, -2f);
        var frame = UiKit.Image(root, "Stage", "panel", 20, top + 46, 710, 180, ImageType.Sliced);
        frame.FillCenter = false;
        frame.RaycastTarget = false;

        var diamond = UiKit.Image(frame.Node, "Diamond", "icon_diamond", 34, 42, 96, 96);
        diamond.RaycastTarget = false;
        var rt = diamond.RectTransform;
        // Read before the tween starts, as the target is absolute: the centre moves from 34 + 48 =
        // 82 to 312 and back.
        var startX = rt.AnchoredPosition.X;
        context.Tweens.To(() => rt.AnchoredPosition.X, v => rt.AnchoredPosition = rt.AnchoredPosition with { X = v }, startX + 230f, 1.4f)
            .SetEase(Ease.InOutBack).SetLoops(-1, LoopType.Yoyo);

        var star = UiKit.Image(frame.Node, "Star", "icon_star", 380, 50, 80, 80);
        star.RaycastTarget = false;
        star.Node.TweenScale(1.25f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var coin = UiKit.Image(frame.Node, "Coin", "icon_coin", 478, 44, 92, 92, ImageType.Filled);
        coin.FillMethod = FillMethod.Radial360;
        coin.RaycastTarget = false;
        coin.FillAmount = 0f;
        // Restart, not Yoyo: the coin fills round from empty each time instead of unwinding.
        context.Tweens.To(() => coin.FillAmount, v => coin.FillAmount = v, 1f, 2f).SetLoops(-1, LoopType.Restart);

        BurstButton = UiKit.Button(frame.Node, "BurstButton", "yellow", "Burst!", 584, 54, 106, 72, 26);
        BurstButton.OnClick.AddListener(() =>
        {
            EmitBurst();
            Clicked("gallery_pop");
        });
        // One burst at once, so particles show before anyone presses; it goes past Clicked and
        // leaves the count at 0.
        EmitBurst();
    }

    /// <summary>Bursts particles in the middle of the stage.</summary>
    private void EmitBurst()
    {
        // Looked up by name, so renaming the frame in BuildStage would make this null.
        var stage = root.Find("Stage")!.GetComponent<RectTransform>()!;
        var screen = canvas.CanvasToScreen(stage.CanvasCenter);
        // The camera sits at z = -10, so a distance of 10 lands on the z = 0 plane.
        var world = Camera.ScreenToWorldPoint(new Vector3(screen, 10f));
        Emitter.Node.Position = world with { Z = 0f };
        Emitter.Emit(Emitter.BurstCount);
    }
}
