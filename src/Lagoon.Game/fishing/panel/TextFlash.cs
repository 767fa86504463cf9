/*
 * Tweens a visible text between white and red, then restores its own colour, remembering for each
 * flashing text the running tween and the colour to return to.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Fishing;

/// <summary>Flashes a text white to red and back six times, to say what stands in the way; a visible text only.</summary>
internal sealed class TextFlash
{
    private const float FlashTime = 0.12f;
    private const int FlashLoops = 6;

    private static readonly Color flashRed = Color.FromHex("#FF3B3B");

    private readonly Behaviour host;
    private readonly Dictionary<Text, (Tween Tween, Color Normal)> flashes = new();

    public TextFlash(Behaviour host) => this.host = host;

    public void Flash(Node? node)
    {
        if (node is not { ActiveInHierarchy: true } || node.GetComponent<Text>() is not { } text)
        {
            return;
        }
        // A text caught in mid-flash has only a passing colour, so the resting one is taken over
        // from the flash being replaced; reading it afresh would leave the text tinted for good.
        var rest = text.Color;
        if (flashes.Remove(text, out var running))
        {
            rest = running.Normal;
            running.Tween.Kill();
        }
        text.Color = Color.White;
        var tween = host.Context.Tweens.To(() => text.Color, c => text.Color = c, flashRed, FlashTime)
            .SetLoops(FlashLoops, LoopType.Yoyo)
            .SetEase(Ease.Linear);
        tween.OnComplete(() =>
        {
            text.Color = rest;
            flashes.Remove(text);
        });
        flashes[text] = (tween, rest);
    }
}
