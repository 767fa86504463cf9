/*
 * Builds the card with a self-running fill bar, a toggle and a volume slider, and exposes the
 * three through properties, which are null until BuildControls has run. BuildControls needs the
 * root and context that the constructor sets, and passes its card to BuildToggle and BuildSlider
 * as their parent. An endless tween drives the bar, while the toggle and the slider refresh their
 * labels from their own change listeners. Of these, only the toggle reports to Clicked.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Gallery;

internal sealed partial class GalleryScreen
{
    // Made once so that the animated labels never build a string per frame.
    private static readonly string[] percents = Enumerable.Range(0, 101).Select(i => $"{i}%").ToArray();
    /// <summary>
    /// The index is the volume itself, so the slider's range has to stay within 0 to 100.
    /// </summary>
    private static readonly string[] volumes = Enumerable.Range(0, 101).Select(i => $"Volume 音量 {i}").ToArray();

    public Image FillBar { get; private set; } = null!;

    public Toggle MusicToggle { get; private set; } = null!;

    public Slider VolumeSlider { get; private set; } = null!;

    private void BuildControls(float top)
    {
        var card = UiKit.Card(root, "Controls", "Fill bar · Toggle · Slider", 20, top, 710, 300);

        UiKit.Image(card, "BarBack", "bar_bg", 34, 78, 470, 48, ImageType.Sliced).RaycastTarget = false;
        FillBar = UiKit.Image(card, "BarFill", "bar_fill", 34, 78, 470, 48, ImageType.Filled);
        FillBar.FillMethod = FillMethod.Horizontal;
        FillBar.SlicedFill = true;
        FillBar.RaycastTarget = false;
        var percent = UiKit.Label(card, "Percent", percents[0], 520, 78, 160, 48, 32, TextAnchor.MiddleCenter);
        // The tween starts from what its getter reads, so the zero set here makes the bar swing
        // over the full 0 to 1.
        FillBar.FillAmount = 0f;
        context.Tweens.To(() => FillBar.FillAmount, v =>
            {
                FillBar.FillAmount = v;
                // InOutSine stays within 0 to 1, which keeps the index within 0 to 100 (v = 0.426
                // gives 43). An ease that overshoots, such as OutBack, would run off the array.
                percent.Value = percents[(int)MathF.Round(v * 100f)];
            }, 1f, 2.5f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        BuildToggle(card, 150);
        BuildSlider(card, 226);
    }

    private void BuildToggle(Node card, float y)
    {
        var back = UiKit.Image(card, "Music", "toggle_off", 34, y, 124, 60, ImageType.Sliced);
        var on = UiKit.Image(back.Node, "On", "toggle_on", 0, 0, 124, 60, ImageType.Sliced);
        on.RaycastTarget = false;
        var knob = UiKit.Image(back.Node, "Knob", "knob", 64, 2, 56, 56);
        knob.RaycastTarget = false;
        var label = UiKit.Label(card, "MusicLabel", "Music 音乐: 已开", 180, y, 480, 60, 28);
        MusicToggle = back.Node.AddComponent<Toggle>();
        MusicToggle.Graphic = on;
        MusicToggle.OnValueChanged.AddListener(isOn =>
        {
            label.Value = isOn ? "Music 音乐: 已开" : "Music 音乐: 已关";
            // The knob's centre, since Place pivots at the middle: 64 + 28 = 92 when on, 2 + 28 =
            // 30 when off.
            var x = isOn ? 64f + 28f : 2f + 28f;
            var rt = knob.RectTransform;
            context.Tweens.To(() => rt.AnchoredPosition.X, v => rt.AnchoredPosition = rt.AnchoredPosition with { X = v }, x, 0.18f)
                .SetEase(Ease.OutBack);
            Clicked("gallery_toggle");
        });
        // The knob and label above are already built in their "on" state; setting the value
        // without notifying keeps start-up from counting a click or playing the sound.
        MusicToggle.SetIsOnWithoutNotify(true);
    }

    private void BuildSlider(Node card, float y)
    {
        var area = UiKit.Place(card, "Volume", 34, y, 470, 56);
        UiKit.Image(area.Node, "Back", "bar_bg", 0, 12, 470, 32, ImageType.Sliced).RaycastTarget = false;
        var fillArea = UiKit.Place(area.Node, "FillArea", 0, 12, 470, 32);
        var fill = UiKit.Image(fillArea.Node, "Fill", "toggle_on", 0, 0, 470, 32, ImageType.Sliced);
        fill.RaycastTarget = false;
        var handleArea = UiKit.Place(area.Node, "HandleArea", 0, 0, 470, 56);
        var handle = UiKit.Image(handleArea.Node, "Handle", "knob", 0, 0, 56, 56);
        handle.RaycastTarget = false;
        // A transparent hit area over the whole track, so the slider takes presses anywhere on it.
        var hit = area.Node.AddComponent<Image>();
        hit.Color = Color.Clear;
        var label = UiKit.Label(card, "VolumeLabel", volumes[70], 520, y, 180, 56, 24, TextAnchor.MiddleCenter);
        VolumeSlider = area.Node.AddComponent<Slider>();
        VolumeSlider.FillRect = fill.RectTransform;
        VolumeSlider.HandleRect = handle.RectTransform;
        VolumeSlider.MinValue = 0f;
        VolumeSlider.MaxValue = 100f;
        VolumeSlider.WholeNumbers = true;
        VolumeSlider.Transition = SelectionTransition.None;
        VolumeSlider.OnValueChanged.AddListener(v => label.Value = volumes[(int)Math.Clamp(v, 0f, 100f)]);
        // Set after the range, so that 70 is measured against 0 to 100.
        VolumeSlider.Value = 70f;
        // The slider drives the anchors; sizes and offsets are relative to them.
        fill.RectTransform.SizeDelta = Vector2.Zero;
        // Clears the offset that Place worked out for a top-left anchor; kept, it would shift the
        // fill away from the anchors the slider sets.
        fill.RectTransform.AnchoredPosition = Vector2.Zero;
        handle.RectTransform.SizeDelta = new Vector2(56f, 0f);
        handle.RectTransform.AnchoredPosition = Vector2.Zero;
        handleArea.AnchorMin = Vector2.Zero;
        handleArea.AnchorMax = Vector2.One;
        // Takes half a handle off each end of the track, leaving 470 - 56 = 414 units of travel.
        // At 70 the knob's centre is at 28 + 0.7 * 414 = 317.8, and at 0 or 100 the knob still
        // ends flush with the track.
        handleArea.SizeDelta = new Vector2(-56f, 0f);
        handleArea.AnchoredPosition = Vector2.Zero;
    }
}
