/*
 * Shows progress by setting or tweening the fill amount of one image. The timed SetBar overloads
 * all go through Play, which shows the bar and replaces the running tween; PauseBar and ResumeBar
 * act on that same tween. The untimed SetBar writes the fill directly and leaves visibility and
 * the tween alone.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;

namespace Lagoon.Game.Ui;

/// <summary>A progress bar in the park: its fill is the image "BarBg/Bar"; a fill to exactly 1 hides the bar when it ends.</summary>
public sealed class Bar : Behaviour
{
    private Image? fill;
    private Tween? fillTween;

    private Image? Fill => fill ??= Node.Find("BarBg/Bar")?.GetComponent<Image>();

    protected override void Awake()
    {
        if (Camera.Main is { } camera)
        {
            Node.Rotation = camera.Node.Rotation;
        }
    }

    public void SetBar(float value)
    {
        if (Fill is { } image)
        {
            image.FillAmount = value;
        }
    }

    public void SetBar(float value, float time) => Play(null, value, time, null);

    public void SetBar(float start, float end, float time) => Play(start, end, time, null);

    public void SetBar(float start, float end, float time, Action finishcallback) => Play(start, end, time, finishcallback);

    public void PauseBar() => fillTween?.Pause();

    public void ResumeBar() => fillTween?.Play();

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public float GetFillAmount() => Fill?.FillAmount ?? 0f;

    /// <summary>
    /// A null start continues from the current fill: at 0.3, SetBar(0.8f, 2f) runs from 0.3 to 0.8
    /// in two seconds. Without a fill image the bar is only shown, and finished is not called.
    /// </summary>
    private void Play(float? start, float end, float time, Action? finished)
    {
        Show();
        if (Fill is not { } image)
        {
            return;
        }
        if (start is { } s)
        {
            image.FillAmount = s;
        }
        // Two live tweens would both write the same fill.
        fillTween?.Kill();
        fillTween = Context.Tweens.To(() => image.FillAmount, v => image.FillAmount = v, end, time)
            .SetEase(Ease.Linear)
            .SetTarget(image)
            .OnComplete(() =>
            {
                // Compares the requested end, not the animated value, so the test is exact.
                if (end == 1f)
                {
                    Hide();
                }
                finished?.Invoke();
            });
    }
}
