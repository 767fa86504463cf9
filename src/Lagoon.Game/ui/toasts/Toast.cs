/*
 * Shows one message at a time on a reused plate; a request made while one shows is dropped, not
 * queued. ShowToast claims the plate through IsShowing, sets the icon, moves the plate clear of a
 * popup's texts and starts Sequence. That coroutine writes and lays out the message, fades, holds,
 * fades back, then releases the claim and deactivates the node.
 */
using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>The toast: a message line (with an optional resource icon) that fades in, holds and fades out.</summary>
public sealed class Toast : Behaviour
{
    public const int FontSize = 30;
    public const int LongTextLength = 39;

    public float fadeDuration = 0.2f;
    public FadeGroup? cg;
    public Text? toastText;
    public Icons? icons;
    public Node? extraToast;
    public Text? extraToastText;

    /// <summary>Space between the icon and the message, which are centred together.</summary>
    public float iconGap = 14f;

    /// <summary>
    /// Carries the icon choice from ShowToast to LayOut, which runs later inside the coroutine.
    /// </summary>
    private bool showsIcon;

    /// <summary>True from the moment a toast is accepted until it has faded out.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The message's font size: 30, shrinking for texts of 39 characters or more.</summary>
    public static float FontSizeFor(int length) => length >= LongTextLength ? -0.3529f * length + 43.4118f : FontSize;

    public void ShowToast(string text, float duration, ResourcesType type) => ShowToast(text, duration, type, null);

    /// <summary>Shows the toast, moved above (or, without room, below) the texts of an open popup.</summary>
    public void ShowToast(string text, float duration, ResourcesType type, Node? popup)
    {
        if (IsShowing)
        {
            return;
        }
        IsShowing = true;
        Node.SetActive(true);
        var withIcon = type != ResourcesType.None && icons is not null;
        if (icons is not null)
        {
            icons.Node.SetActive(withIcon);
            if (withIcon)
            {
                icons.ShowIcon(type);
            }
        }
        showsIcon = withIcon;
        extraToast?.SetActive(false);
        PlaceClearOf(popup);
        StartCoroutine(Sequence(text, duration));
    }

    /// <summary>
    /// The plate's anchored y before any shift, captured once; each toast starts from it, so shifts
    /// never add up.
    /// </summary>
    private float? homeY;

    private void PlaceClearOf(Node? popup)
    {
        var rect = Node.GetComponent<RectTransform>();
        if (rect is null)
        {
            return;
        }
        homeY ??= rect.AnchoredPosition.Y;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = homeY.Value };
        if (popup is null || TextBounds(popup) is not { } texts)
        {
            return;
        }
        const float margin = 12f;
        var plate = rect.CanvasBounds;
        if (plate.YMax + margin <= texts.YMin || plate.YMin >= texts.YMax + margin)
        {
            return;
        }
        // Canvas y grows downwards; find which way the anchored y moves the plate on screen.
        var probe = rect.AnchoredPosition;
        // Moves the plate one unit as a trial: if its top edge then has a smaller canvas y, a
        // larger anchored y means up. The position is put back before the real move.
        rect.AnchoredPosition = probe with { Y = probe.Y + 1f };
        var up = rect.CanvasBounds.YMin < plate.YMin ? 1f : -1f;
        rect.AnchoredPosition = probe;
        // With the plate at 100 to 160 and texts from 150, raise is 160 + 12 - 150 = 22, and the
        // plate ends at 138. If its top would pass canvas y 0, it goes 12 below the texts instead.
        var raise = plate.YMax + margin - texts.YMin;
        if (plate.YMin - raise >= 0f)
        {
            rect.AnchoredPosition = probe with { Y = probe.Y + up * raise };
            return;
        }
        var lower = texts.YMax + margin - plate.YMin;
        rect.AnchoredPosition = probe with { Y = probe.Y - up * lower };
    }

    /// <summary>
    /// Joins the bounds of the popup's non-empty texts into one box; null when there are none,
    /// which leaves the plate at its home position.
    /// </summary>
    private static Rect? TextBounds(Node popup)
    {
        Rect? all = null;
        foreach (var text in popup.GetComponentsInChildren<Text>())
        {
            var b = text.RectTransform.CanvasBounds;
            if (b.IsEmpty || string.IsNullOrEmpty(text.Value))
            {
                continue;
            }
            all = all is { } a ? Rect.FromMinMax(System.Numerics.Vector2.Min(a.Min, b.Min), System.Numerics.Vector2.Max(a.Max, b.Max)) : b;
        }
        return all;
    }

    /// <summary>
    /// Adds a second line to a toast already showing, otherwise does nothing; the next accepted
    /// toast hides it again.
    /// </summary>
    public void ShowExtra(string text)
    {
        if (!IsShowing || extraToast is null)
        {
            return;
        }
        extraToast.SetActive(true);
        if (extraToastText is not null)
        {
            extraToastText.Value = text;
        }
    }

    protected override void OnDisable()
    {
        // Switched off from outside mid-sequence: the next toast may show.
        IsShowing = false;
    }

    private IEnumerator Sequence(string text, float duration)
    {
        var colour = toastText?.Color ?? Color.White;
        if (toastText is not null)
        {
            toastText.Value = text;
            // The cast drops the fraction: 38 characters give 30, 39 give 29.65 and so 29, 60 give
            // 22.24 and so 22.
            toastText.FontSize = (int)FontSizeFor(text.Length);
            LayOut();
        }
        yield return Fade(0f, 1f);
        // Adds up frame times, so the hold ends on the first frame at or past the duration; zero
        // skips it.
        for (var held = 0f; held < duration; held += Context.Time.DeltaTime)
        {
            yield return null;
        }
        yield return Fade(1f, 0f);
        if (toastText is not null)
        {
            toastText.Color = colour;
        }
        IsShowing = false;
        Node.SetActive(false);
    }

    // The icon sits just before the message and the pair is centred on the plate.
    private void LayOut()
    {
        var text = toastText!.RectTransform;
        if (!showsIcon || icons is null)
        {
            // Undoes the sideways shift an earlier toast with an icon may have left.
            text.AnchoredPosition = text.AnchoredPosition with { X = 0f };
            return;
        }
        var icon = icons.Node.GetComponent<RectTransform>()!;
        var textWidth = MathF.Min(toastText.PreferredWidth, text.Rect.Width);
        var iconWidth = icon.Rect.Width;
        // Icon 40, gap 14 and text 200 make 254, so left is -127, the icon's centre -107 and the
        // text's centre 27.
        var left = -(iconWidth + iconGap + textWidth) / 2f;
        icon.AnchoredPosition = icon.AnchoredPosition with { X = left + iconWidth / 2f };
        text.AnchoredPosition = text.AnchoredPosition with { X = left + iconWidth + iconGap + textWidth / 2f };
    }

    private IEnumerator Fade(float from, float to)
    {
        for (var t = 0f; t < fadeDuration; t += Context.Time.DeltaTime)
        {
            SetAlpha(from + (to - from) * (t / fadeDuration));
            yield return null;
        }
        // The loop stops without landing exactly on the target, so it is set here; a zero
        // fadeDuration skips the loop and its division.
        SetAlpha(to);
    }

    private void SetAlpha(float alpha)
    {
        if (cg is not null)
        {
            cg.Alpha = alpha;
        }
    }
}
