using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>The talking-character dialogue: a portrait and a speech window whose text types out.</summary>
public sealed partial class PlayerTallGuide : Behaviour
{
    public Node? Arrow;
    public Node? DoomBg;
    public RectTransform? Man;
    public RectTransform? TallWindow;
    public Text? NameText;
    public TrendsText? TallText;
    public bool IsShow;
    public float ShowTime = 0.25f;
    public float HideTime = 0.2f;
    /// <summary>Characters a second: quick enough to follow, slow enough to see it type.</summary>
    public float TalkSpeed = 45f;

    protected override void OnEnable()
    {
        if (Man is not null)
        {
            Man.Node.LocalScale = Vector3.Zero;
            Man.AnchoredPosition = new Vector2(-400f, 0f);
        }
        if (TallWindow is not null)
        {
            TallWindow.Node.LocalScale = Vector3.Zero;
            TallWindow.AnchoredPosition = new Vector2(-100f, 200f);
        }
        if (TallText is not null)
        {
            TallText.m_Conetnt ??= TallText.Node.GetComponent<Text>();
            if (TallText.m_Conetnt is not null)
            {
                TallText.m_Conetnt.Value = "";
            }
            TallText.SetPlaySpeed(TalkSpeed);
        }
        DoomBg?.SetActive(false);
        IsShow = false;
    }

    /// <summary>A tap while the line types shows the whole line at once.</summary>
    public void SkipTall()
    {
        AudioManager.instance?.Select_UI();
        TallText?.Skip();
    }

    public void HideGuide() => Node.SetActive(false);
}
