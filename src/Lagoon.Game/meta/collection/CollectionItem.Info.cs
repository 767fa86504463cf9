/*
 * Fills a collection entry's widgets from its record and keeps their texts in step with the
 * language. SetItemInfo copies the record into the item's fields, lets ApplyCondition lay out the
 * widgets for the unlock type, and then applies the saved unlock flag on top. ReloadLanguage
 * rewrites the translated lines from the copied fields after a switch. LockedHint builds its toast
 * from the same line helpers, so the hint and the label agree.
 */
using System.Globalization;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionItem
{
    public const string ProgressPattern = "{0}/{1}";
    public const string StarPattern = "x{0}";
    public const string DepthPattern = "{0}:{1}";
    public const string StarHintKey = "Collection_Cond_Star";
    public const float HintSeconds = 2f;

    public void SetItemInfo(Collectionmsg msg)
    {
        entry = msg;
        m_TagID = msg.Id;
        unlockDes = msg.Icon;
        nowCondition = msg.UnlockType;
        nowConditionValue = msg.UnlockLevel;
        modelName = msg.Model;
        itemName = msg.Name;
        itemDes = msg.des;
        order = msg.Order;
        conditionDes = msg.conditionDes ?? "";
        UnlockLevelStr = msg.UnlockLevelStr;
        specialDegree = msg.specialDegree;
        // A null icon name clears the old picture, while null background names leave those sprites
        // as they are.
        UpdataView(null, null, null);
        if (mask is not null)
        {
            mask.Sprite = null;
        }
        ApplyCondition(msg);
        // An item given a new record keeps its one registration; without the flag each call would
        // add another reload.
        if (!listening)
        {
            listening = true;
            LanguageManager.Instance.AddReload(ReloadLanguage);
        }
        // The flag is looked up by unlockDes, which holds the record's Icon and not its id; Unlock
        // writes it under the same key. This step has to follow ApplyCondition, which may have
        // switched on the star badge that an unlocked entry hides.
        isUnlock = Context.Preferences.GetInt(CollectionManager.UnlockKey(unlockDes), 0) == 1;
        if (isUnlock)
        {
            starBadge?.SetActive(false);
            Show(conditionText, false);
        }
        SetName();
        lockObj?.SetActive(!isUnlock);
        SetIconColor(isUnlock ? Light : Gray);
    }

    public void RefreshProcessValue()
    {
        if (process is null)
        {
            return;
        }
        if (string.IsNullOrEmpty(conditionDes) || isUnlock)
        {
            process.SetActive(false);
            return;
        }
        var target = nowConditionValue;
        int shown;
        float fill;
        if (CollectionUnlockType.IsCounter(nowCondition))
        {
            // A counter's condition code is itself the preference key of its count. With a target
            // of 20, a count of 5 gives "5/20" and a fill of 0.25, and a count of 30 still reads
            // "20/20". A target of 0 counts as full, which avoids dividing by zero.
            var count = Context.Preferences.GetInt(nowCondition, 0);
            shown = count < 0 ? 0 : Math.Min(count, target);
            fill = target == 0 ? 1f : (float)count / target;
        }
        else
        {
            // Conditions without a counter have no count to read: a target of 5 shows "0/5" with
            // an empty bar.
            shown = Math.Min(target, 0);
            fill = 0f;
        }
        if (processText is not null)
        {
            processText.Value = string.Format(CultureInfo.InvariantCulture, ProgressPattern, shown, target);
        }
        if (processFill is not null)
        {
            processFill.FillAmount = fill;
        }
    }

    public void ReloadLanguage()
    {
        if (IsDestroyed)
        {
            return;
        }
        SetName();
        // Star entries need no rewrite here, as their badge holds just "x" and a number.
        if (nowCondition == CollectionUnlockType.Fish && conditionText is not null)
        {
            conditionText.Value = DepthLine(UnlockLevelStr.Replace("m", TextLookup.Get(UI.Text_Meter)));
        }
        else if (CollectionUnlockType.IsCounter(nowCondition) && conditionText is not null)
        {
            conditionText.Value = CounterLine();
        }
    }

    /// <summary>
    /// Falls back to a fresh record while the key records are unread, so callers can name a key
    /// without a null check.
    /// </summary>
    private static UITextData UI => G.dc.Ltext?.TextData ?? new UITextData();

    /// <summary>
    /// Chooses the widgets by unlock type: a depth line and tap handler for fish, a badge for
    /// stars, a text and progress bar for counters. Another type leaves the widgets untouched.
    /// </summary>
    private void ApplyCondition(Collectionmsg msg)
    {
        if (msg.UnlockType == CollectionUnlockType.Fish)
        {
            if (conditionText is not null)
            {
                conditionText.Value = DepthLine(UnlockLevelStr.Replace("m", TextLookup.Get(UI.Text_Meter)));
            }
            // Old listeners go first, or an item given a second record would answer one tap twice.
            // The handler reads isUnlock at the moment of the tap, so it needs no rebinding after
            // Unlock.
            button?.OnClick.RemoveAllListeners();
            button?.OnClick.AddListener(() =>
            {
                if (isUnlock)
                {
                    ShowFish(msg);
                }
                else
                {
                    ShowLockedHint();
                }
            });
            icon?.SetNativeSize();
            FitIcon();
        }
        else if (msg.UnlockType == CollectionUnlockType.Star)
        {
            Show(conditionText, false);
            starBadge?.SetActive(true);
            if (starBadgeText is not null)
            {
                starBadgeText.Value = string.Format(CultureInfo.InvariantCulture, StarPattern, msg.UnlockLevel);
            }
            process?.SetActive(false);
            SetConditionColor();
        }
        else if (CollectionUnlockType.IsCounter(msg.UnlockType))
        {
            if (conditionText is not null)
            {
                conditionText.Value = CounterLine();
            }
            starBadge?.SetActive(false);
            process?.SetActive(true);
            RefreshProcessValue();
            SetConditionColor();
        }
    }

    /// <summary>A locked entry, tapped, tells in a toast what finding it takes.</summary>
    public void ShowLockedHint() => Ui.ToastManager.Show(LockedHint(), HintSeconds);

    /// <summary>
    /// Fish and Star are matched before the counter test, and an unknown type gets the general "not
    /// unlocked" text. The "*" in a translated line marks the number's place: "Earn * stars" with a
    /// value of 50 becomes "Earn 50 stars".
    /// </summary>
    public string LockedHint() => nowCondition switch
    {
        CollectionUnlockType.Fish => DepthLine(UnlockLevelStr.Replace("m", TextLookup.Get(UI.Text_Meter))),
        CollectionUnlockType.Star => TextLookup.Get(StarHintKey).Replace("*", nowConditionValue.ToString(CultureInfo.InvariantCulture)),
        _ when CollectionUnlockType.IsCounter(nowCondition) => CounterLine(),
        _ => TextLookup.Get(UI.Collection_NotUnlocked),
    };

    /// <summary>
    /// Callers have already swapped the "m" of the raw depth for the translated unit: "10m" with
    /// the unit " metres" and the label "Depth" gives "Depth:10 metres".
    /// </summary>
    private string DepthLine(string depth) => string.Format(DepthPattern, TextLookup.Get(UI.Text_Fishing_Depth), depth);

    private string CounterLine() =>
        TextLookup.Get(conditionDes).Replace("*", nowConditionValue.ToString(CultureInfo.InvariantCulture));

    private void SetConditionColor()
    {
        if (conditionText is not null)
        {
            conditionText.Color = specialDegree == 2 ? SpecialConditionColor : ConditionColor;
        }
    }

    /// <summary>
    /// Depends on isUnlock being current, so callers set the flag first; itemName is a text key,
    /// not the text shown.
    /// </summary>
    private void SetName()
    {
        if (nameText is not null)
        {
            nameText.Value = TextLookup.Get(isUnlock ? itemName : UI.Collection_NotUnlocked);
        }
    }

    // Natural size, then scaled down into the parent's box keeping the aspect ratio.
    private void FitIcon()
    {
        if (icon?.Node.Parent?.GetComponent<Engine.UI.RectTransform>() is not { } box)
        {
            return;
        }
        var rect = icon.RectTransform;
        var size = rect.SizeDelta;
        // An empty size would make the divisions below meaningless, so the icon is left alone.
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }
        var boxSize = box.Rect.Size;
        // The tighter side decides: a 200x100 icon in a 100x80 box has ratios 0.5 and 0.8, so it
        // becomes 100x50. The cap of 1 keeps a small icon from being enlarged.
        var scale = Math.Min(1f, Math.Min(boxSize.X / size.X, boxSize.Y / size.Y));
        rect.SizeDelta = size * scale;
    }
}
