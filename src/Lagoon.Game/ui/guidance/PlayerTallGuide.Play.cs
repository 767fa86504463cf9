/*
 * Brings the talking dialogue in and types one line into it. The first call after the node is
 * enabled grows the portrait, then the window, and only then types, if both exist. While IsShow
 * stays set, later calls type straight away.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public sealed partial class PlayerTallGuide
{
    public void PlayGuide(string Name, string TallStr, string? ManSprite, Action? FinishCallBack, float ManSize)
    {
        // Enabling runs OnEnable, which hides the backdrop, shrinks both parts to zero and clears
        // IsShow, so it has to come first.
        if (!Node.ActiveSelf)
        {
            Node.SetActive(true);
        }
        TallText?.SetPlaySpeed(TalkSpeed);
        DoomBg?.SetActive(true);
        Arrow?.SetActive(false);
        Action finish = () =>
        {
            FinishCallBack?.Invoke();
            Arrow?.SetActive(true);
        };
        if (NameText is not null)
        {
            NameText.Value = Name;
        }
        if (ManSprite is not null && Man?.Node.GetComponent<Image>() is { } portrait)
        {
            portrait.Sprite = ManSprite;
            portrait.SetNativeSize();
        }
        if (IsShow)
        {
            Type(TallStr, finish);
            return;
        }
        IsShow = true;
        ClearText();
        if (Man is null || TallWindow is null)
        {
            Type(TallStr, finish);
            return;
        }
        var man = Man;
        var window = TallWindow;
        // The tweens end at ManRest and WindowRest, the spots RestPieces measures, so the dialogue
        // can be placed before it has come in.
        Context.Tweens.To(() => man.AnchoredPosition, v => man.AnchoredPosition = v, ManRest, ShowTime);
        man.Node.TweenScale(ManSize, ShowTime).OnComplete(() =>
        {
            Context.Tweens.To(() => window.AnchoredPosition, v => window.AnchoredPosition = v, WindowRest, ShowTime);
            window.Node.TweenScale(1f, ShowTime).OnComplete(() =>
            {
                if (!Node.IsDestroyed)
                {
                    Type(TallStr, finish);
                }
            });
        });
    }

    private void Type(string text, Action finish)
    {
        ClearText();
        if (TallText is null)
        {
            // With no text to type, the line finishes at once, so a caller waiting on the callback
            // still goes on.
            finish();
            return;
        }
        TallText.m_FinishCallBack = finish;
        TallText.Play(text);
    }

    private void ClearText()
    {
        if (TallText?.m_Conetnt is { } content)
        {
            content.Value = "";
        }
    }
}
