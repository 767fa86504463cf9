/*
 * Holds the state and widgets of one collection entry and carries out its change from locked to
 * unlocked. SetItemInfo fills the fields from a record and restores the saved flag; Unlock later
 * sets that flag, stores it and updates the widgets. A rare shading may arrive before or after the
 * unlock, so it waits in unlockShading until the icon may show it. Widget references are optional,
 * and a missing one is skipped.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Meta;

/// <summary>One entry of a collection chapter on the screen: locked until obtained, with its condition and progress.</summary>
public sealed partial class CollectionItem : Behaviour
{
    public static readonly Color Light = new(1f, 1f, 1f, 1f);
    /// <summary>
    /// Despite the name this is opaque black; SetItemInfo gives it to the icon of a locked entry.
    /// </summary>
    public static readonly Color Gray = new(0f, 0f, 0f, 1f);
    public static readonly Color SpecialConditionColor = new(0.5294118f, 0.21176471f, 0.6745098f, 1f);
    public static readonly Color ConditionColor = new(0.21176471f, 0.41960785f, 0.6745098f, 1f);

    public int m_TagID;
    /// <summary>
    /// Filled from the record's Icon and used to build the preference key of the unlock flag.
    /// </summary>
    public string unlockDes = "";
    /// <summary>
    /// The unlock type as text; for counter types it is also the preference key of the running
    /// count.
    /// </summary>
    public string nowCondition = "";
    public int nowConditionValue;
    public string modelName = "";
    public string itemName = "";
    public string itemDes = "";
    public int order;
    public string conditionDes = "";
    public string UnlockLevelStr = "";
    public int specialDegree;
    public bool isUnlock;

    /// <summary>Tint given to the icon once unlocked (a rare fish's glow).</summary>
    public Color? unlockShading;

    public Image? icon;
    public Image? mask;
    public Image? background;
    public Image? sliderBackground;
    public Node? lockObj;

    /// <summary>The rare species' diamond, shown beside the rare shading so rarity reads without colour.</summary>
    public Node? rareMark;
    public Text? nameText;
    public Text? conditionText;
    public Node? starBadge;
    public Text? starBadgeText;
    public Node? process;
    public Image? processFill;
    public Text? processText;
    public Button? button;

    /// <summary>Star slots of a fish entry, in order.</summary>
    public Image[] stars = [];

    /// <summary>Opens the species card; set by the screen.</summary>
    public Action<Collectionmsg>? onShowFish;

    private Collectionmsg? entry;
    /// <summary>
    /// True once the language reload is registered, so that OnDestroy knows there is one to remove.
    /// </summary>
    private bool listening;

    public bool IsUnlock => isUnlock;

    public Collectionmsg? Entry => entry;

    /// <summary>
    /// Does not test the condition itself; CanUnlock answers that for the caller. isUnlock is set
    /// before SetName, which otherwise would still write the "not unlocked" text.
    /// </summary>
    public void Unlock()
    {
        isUnlock = true;
        Context.Preferences.SetInt(CollectionManager.UnlockKey(unlockDes), 1);
        lockObj?.SetActive(false);
        SetIconColor(Light);
        starBadge?.SetActive(false);
        Show(conditionText, false);
        SetName();
        if (icon is not null && unlockShading is { } shade)
        {
            icon.Tint = shade;
        }
    }

    /// <summary>Keeps the shading for the unlock; an entry already unlocked takes it at once.</summary>
    public void SetRareShading(Color? shading)
    {
        // The mark appears even while the entry is locked or the shading is null; just the tint
        // waits for the unlock.
        rareMark?.SetActive(true);
        unlockShading = shading;
        if (isUnlock && icon is not null && shading is { } shade)
        {
            icon.Tint = shade;
            // Cleared once applied, so a set value means a shading not yet applied through this
            // method.
            unlockShading = null;
        }
    }

    /// <summary>
    /// Passes the kept shading back in: an unlocked entry takes the tint now, a locked one goes on
    /// keeping it.
    /// </summary>
    public void ShowNewFx() => SetRareShading(unlockShading);

    public void UpdataView(string? iconSprite, string? backgroundSprite, string? sliderBackgroundSprite)
    {
        if (icon is not null)
        {
            icon.Sprite = iconSprite;
        }
        if (background is not null && backgroundSprite is not null)
        {
            background.Sprite = backgroundSprite;
        }
        if (sliderBackground is not null && sliderBackgroundSprite is not null)
        {
            sliderBackground.Sprite = sliderBackgroundSprite;
        }
    }

    /// <summary>
    /// A tap has no effect until the screen has set onShowFish.
    /// </summary>
    public void ShowFish(Collectionmsg msg) => onShowFish?.Invoke(msg);

    /// <summary>
    /// Star entries are refused whatever the level. Otherwise the number must match the condition
    /// text digit for digit: a non-star condition "7" with value 10 accepts (7, 10) and refuses (7,
    /// 9).
    /// </summary>
    public bool CanUnlock(int unlockType, int unlockLevel) =>
        nowCondition != CollectionUnlockType.Star && nowCondition == unlockType.ToString(System.Globalization.CultureInfo.InvariantCulture)
        && unlockLevel >= nowConditionValue;

    protected override void OnDestroy()
    {
        if (listening)
        {
            // The delegate made here equals the one SetItemInfo registered, since both name the
            // same method on this object.
            I18n.LanguageManager.Instance.RemoveReload(ReloadLanguage);
        }
    }

    private void SetIconColor(Color color)
    {
        if (icon is not null)
        {
            icon.Color = color;
        }
    }

    private static void Show(Graphic? graphic, bool on) => graphic?.Node.SetActive(on);
}
