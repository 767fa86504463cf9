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

    /// <summary>Where the portrait and the speech window come to rest once they have come in.</summary>
    public static readonly Vector2 ManRest = new(-46f, -50f);
    public static readonly Vector2 WindowRest = new(0f, 31f);

    /// <summary>
    /// The rectangles the dialogue takes once it stands, relative to the box's pivot (the box's own
    /// space): the portrait at <paramref name="manSize"/>, the speech window, and each piece of the
    /// window (such as a button on its edge) that may stick out of it.
    /// </summary>
    public void RestPieces(List<Rect> into, float manSize)
    {
        into.Clear();
        if (Node.GetComponent<RectTransform>() is not { } box)
        {
            return;
        }
        if (Man is not null)
        {
            into.Add(Placed(Man, box.Rect, ManRest, manSize));
        }
        if (TallWindow is null)
        {
            return;
        }
        var window = Placed(TallWindow, box.Rect, WindowRest, 1f);
        into.Add(window);
        var pivot = window.Min - TallWindow.Rect.Min;
        foreach (var child in TallWindow.Node.Children)
        {
            if (child.GetComponent<RectTransform>() is { } part)
            {
                var inWindow = Placed(part, TallWindow.Rect, part.AnchoredPosition, part.Node.LocalScale.X);
                into.Add(inWindow with { X = inWindow.X + pivot.X, Y = inWindow.Y + pivot.Y });
            }
        }
    }

    // A piece anchored at one point of its parent's rectangle, with its pivot at that point plus the offset.
    private static Rect Placed(RectTransform part, Rect parent, Vector2 anchoredPosition, float scale)
    {
        var pivot = parent.Min + part.AnchorMin * parent.Size + anchoredPosition;
        var own = part.Rect;
        return new Rect(pivot.X + own.X * scale, pivot.Y + own.Y * scale, own.Width * scale, own.Height * scale);
    }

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
