/*
 * Flashes one upgraded card with two nodes, a wave and a frame, cloned from panel templates on
 * first use and reused for whichever track is played next. Play cancels the previous run, moves
 * both clones under that track's frame image and starts one sequence, whose tweens drive SetWave
 * and whose callbacks switch the nodes.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Fishing;

/// <summary>The card's success flash after an upgrade: a shine sweeping across, then a glowing frame for a second.</summary>
public sealed class UpgradeSuccessEffect
{
    public const string WaveTemplate = FishingPanelPaths.Tracks + "/WaveEffect";
    public const string FrameTemplate = FishingPanelPaths.Tracks + "/FrameEffect";

    private readonly FishingPanel panel;
    private Node? wave;
    private Node? frame;
    private Sequence? success;

    /// <summary>How far the wave's sweep has run (0 to 1) and how opaque it is; what the effect's mask parameters stand for.</summary>
    public float waveMaskOffset;

    public float waveMaskAlpha;

    internal UpgradeSuccessEffect(FishingPanel panel) => this.panel = panel;

    internal void Play(FishingUpgradeType type)
    {
        // Without this, replaying after 1 s would let the old callback at 1.35 s hide the new
        // frame only 0.1 s after it appears.
        Stop();
        var root = panel.Node;
        var frameImage = root.Find(FishingPanelTrack.Of(type).Path + "/FrameImage");
        if (frameImage is null || !EnsureEffects(root))
        {
            return;
        }
        Place(wave!, root.Find(WaveTemplate)!, frameImage);
        Place(frame!, root.Find(FrameTemplate)!, frameImage);
        frame!.SetActive(false);
        wave!.SetActive(true);
        // Comes after Place, whose width it reads, and rewinds both fields because the tweens
        // start from their current values.
        SetWave(0f, 0f);
        var tweens = panel.Context.Tweens;
        // The tweens overlap from 0.13 to 0.15 s, so each setter passes on the other's current
        // value instead of overwriting it.
        success = tweens.Sequence()
            .Join(tweens.To(() => waveMaskOffset, v => SetWave(v, waveMaskAlpha), 1f, 0.15f).SetEase(Ease.Linear))
            .Insert(0.13f, tweens.To(() => waveMaskAlpha, v => SetWave(waveMaskOffset, v), 1f, 0.08f))
            .InsertCallback(0.25f, () => frame.SetActive(true))
            .InsertCallback(0.35f, () => wave.SetActive(false))
            .InsertCallback(1.35f, () => frame.SetActive(false));
    }

    private void Stop()
    {
        success?.Kill();
        success = null;
        wave?.SetActive(false);
        frame?.SetActive(false);
    }

    /// <summary>
    /// Clones only what is still null, so a template missing now is looked for again on the next
    /// Play.
    /// </summary>
    private bool EnsureEffects(Node root)
    {
        var context = panel.Context;
        if (wave is null && root.Find(WaveTemplate) is { } w)
        {
            wave = context.Instantiate(w, w.Parent);
            wave.Name = "Wave";
        }
        if (frame is null && root.Find(FrameTemplate) is { } f)
        {
            frame = context.Instantiate(f, f.Parent);
            frame.Name = "Frame";
        }
        return wave is not null && frame is not null;
    }

    /// <summary>
    /// Repeated on each Play because the clones change cards; the size follows the frame image, or
    /// the template if that has no RectTransform.
    /// </summary>
    private static void Place(Node effect, Node template, Node under)
    {
        effect.SetParent(under, false);
        if (effect.GetComponent<RectTransform>() is { } rt && template.GetComponent<RectTransform>() is { } from)
        {
            rt.AnchoredPosition = from.AnchoredPosition;
            rt.SizeDelta = under.GetComponent<RectTransform>()?.SizeDelta ?? from.SizeDelta;
        }
    }

    // The sweep moves the shine band from the card's left edge to its right.
    private void SetWave(float offset, float alpha)
    {
        waveMaskOffset = offset;
        waveMaskAlpha = alpha;
        if (wave?.Find("Band")?.GetComponent<RectTransform>() is { } band && wave.GetComponent<RectTransform>() is { } box)
        {
            var w = box.SizeDelta.X;
            // With a width of 200, offset 0 puts the band at -100, 0.5 at 0 and 1 at 100.
            band.AnchoredPosition = new Vector2(-w / 2f + w * offset, 0f);
            if (band.Node.GetComponent<Image>() is { } image)
            {
                image.Alpha = alpha;
            }
        }
    }
}
