using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Marks a piece of the main screen so code can reach it by its node name; a group slides with panels.</summary>
public sealed partial class MainUITag : Behaviour
{
    /// <summary>The slide target while none runs.</summary>
    public static readonly Vector2 NoTarget = new(1000f, -1000f);

    public bool IsPanel;
    public bool IsShowChildren;
    public Node? MainUITagObj;
    public Node? PanelShowObj;
    public Text? UIText;
    public Button? UIButton;
    public Image? UIImage;
    public ExtendImage? ExUIImage;
    public Node? PanelObj;
    public bool IsUnlock;
    public MainUIAnimationType animationType;
    public RectTransform? SelfRectTransform;
    public Vector2 StartPos;
    public Tween? MoveTween;
    public Vector2 NowTpos = NoTarget;
    public bool IsAds;

    private bool created;

    protected override void Awake() => Created();

    /// <summary>Takes the piece's widgets and rest position once; the panel calls it for pieces that start inactive.</summary>
    public void Created()
    {
        if (created)
        {
            return;
        }
        created = true;
        MainUITagObj ??= Node;
        UIText ??= Node.GetComponent<Text>();
        UIButton ??= Node.GetComponent<Button>();
        UIImage ??= Node.GetComponent<Image>();
        ExUIImage ??= Node.GetComponent<ExtendImage>();
        SelfRectTransform ??= Node.GetComponent<RectTransform>();
        if (SelfRectTransform is not null)
        {
            StartPos = SelfRectTransform.AnchoredPosition;
        }
    }

    /// <summary>The height of the piece's rectangle; 0 without one.</summary>
    public float Height => SelfRectTransform?.Rect.Height ?? 0f;

    /// <summary>Shows the piece when asked and it is a group or unlocked; hides it otherwise.</summary>
    public void SetMainObjActive(bool active)
    {
        var on = active && (IsPanel || IsUnlock);
        MainUITagObj?.SetActive(on);
        PanelShowObj?.SetActive(on);
        if (on && IsShowChildren && MainUITagObj is not null)
        {
            ActivateDescendants(MainUITagObj);
        }
    }

    /// <summary>Unlocks for good; an advert offer stays hidden.</summary>
    public void Unlock()
    {
        IsUnlock = true;
        if (IsAds)
        {
            return;
        }
        SetMainObjActive(true);
    }

    private static void ActivateDescendants(Node node)
    {
        foreach (var child in node.Children)
        {
            child.SetActive(true);
            ActivateDescendants(child);
        }
    }
}
