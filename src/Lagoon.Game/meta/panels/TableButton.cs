/*
 * Handles the click and the look of a single tab. A click does not change the look directly: Awake
 * sends tabIndex to the owning TableView, and Select(bool) then applies the state it is given. How
 * that state is drawn depends on buttonShowType, either by swapping the sprite or by tinting and
 * resizing the tab.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Meta;

/// <summary>One tab of a <see cref="TableView"/>; a click selects its page.</summary>
public sealed class TableButton : Behaviour
{
    public const float SelectedHeight = 92f;
    public const float NormalHeight = 78f;
    public const float HeightTime = 0.5f;

    public static readonly Color SelectedTint = new(0.8745098f, 0.92941177f, 0.9411765f, 1f);
    public static readonly Color NormalTint = new(0.3882353f, 0.5921569f, 0.78039217f, 1f);

    public string? activeImg;
    public string? normalImg;
    public TableView? tabView;
    public Text? itemText;
    public int tabIndex;
    public int tagIndex;
    public bool selected;
    public Image? tabImg;
    public Image? icon;
    public Color selectTextColor = new(0.2627451f, 0.019607844f, 0.5019608f, 1f);
    public Color normalTextColor = new(1f, 1f, 1f, 1f);
    public ButtonShowType buttonShowType;
    public RectTransform? rect;

    /// <summary>
    /// Kept so that a new selection can stop the height animation still running from the last one.
    /// </summary>
    private Tween? heightTween;

    /// <summary>
    /// tabView and tabIndex are read at click time, so they may be filled in after Awake has run.
    /// </summary>
    protected override void Awake() => Node.GetComponent<Button>()?.OnClick.AddListener(() => tabView?.SelectTab(tabIndex));

    public void Select(bool on)
    {
        selected = on;
        // The open tab is no button: tapping it again would change nothing.
        if (Node.GetComponent<Button>() is { } button)
        {
            button.Interactable = !on;
        }
        switch (buttonShowType)
        {
            // The size is reset after the swap because the two sprites need not share dimensions.
            // Without a tabImg neither case matches and only selected and the button's state
            // change.
            case ButtonShowType.type2 when tabImg is not null:
                tabImg.Sprite = on ? activeImg : normalImg;
                tabImg.SetNativeSize();
                break;
            case ButtonShowType.type1:
                if (tabImg is not null)
                {
                    tabImg.Color = on ? SelectedTint : NormalTint;
                }
                if (rect is { } target)
                {
                    // Without the kill, two quick switches would leave two tweens writing the same
                    // height, one heading for 92 and the other for 78.
                    heightTween?.Kill();
                    heightTween = Context.Tweens.To(() => target.SizeDelta.Y, h => target.SizeDelta = target.SizeDelta with { Y = h }, on ? SelectedHeight : NormalHeight, HeightTime);
                }
                var color = on ? selectTextColor : normalTextColor;
                if (icon is not null)
                {
                    icon.Color = color;
                }
                if (itemText is not null)
                {
                    itemText.Color = color;
                }
                break;
        }
    }
}
