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

    private bool showsIcon;

    /// <summary>True from the moment a toast is accepted until it has faded out.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The message's font size: 30, shrinking for texts of 39 characters or more.</summary>
    public static float FontSizeFor(int length) => length >= LongTextLength ? -0.3529f * length + 43.4118f : FontSize;

    public void ShowToast(string text, float duration, ResourcesType type)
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
        StartCoroutine(Sequence(text, duration));
    }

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
            toastText.FontSize = (int)FontSizeFor(text.Length);
            LayOut();
        }
        yield return Fade(0f, 1f);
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
            text.AnchoredPosition = text.AnchoredPosition with { X = 0f };
            return;
        }
        var icon = icons.Node.GetComponent<RectTransform>()!;
        var textWidth = MathF.Min(toastText.PreferredWidth, text.Rect.Width);
        var iconWidth = icon.Rect.Width;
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
