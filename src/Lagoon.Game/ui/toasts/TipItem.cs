/*
 * Fills, animates and removes one collection card. UpdateView stores the type and id that a later
 * click hands to the panel, and Ani starts the timer that removes the card. Item data and the
 * follow-up calls go through TipItemHooks, so the card works without knowing the collection
 * manager.
 */
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>The card announcing a newly unlocked collection item; tapping it opens the collection at that item.</summary>
public sealed class TipItem : Behaviour
{
    public const string ItemType = "Item";

    public Button? Btn;
    public Image? iconImg;
    public Text? NameText;
    public float waitTime = 5f;
    public string btnType = "";
    public int ID;

    private Coroutine? life;

    protected override void Awake() => Btn?.OnClick.AddListener(OnClick);

    public void UpdateView(string Type, int id)
    {
        btnType = Type;
        ID = id;
        // Type and id are already stored, so a card without item data can still be clicked.
        if (Type != ItemType || TipItemHooks.Current.ItemInfo?.Invoke(id) is not { } info)
        {
            return;
        }
        if (iconImg is not null && !UIManager.IsNull && UIManager.Instance.GetCollectionIcons(info.Icon) is not null)
        {
            iconImg.Sprite = info.Icon;
            iconImg.SetNativeSize();
        }
        if (NameText is not null)
        {
            NameText.Value = LanguageManager.Instance.GetNewLanguage(info.Name);
        }
    }

    /// <summary>Pops the card in and starts its life of <see cref="waitTime"/> seconds.</summary>
    public void Ani()
    {
        Node.LocalScale = new System.Numerics.Vector3(0.3f);
        Node.TweenScale(1f, 0.3f).SetEase(Ease.InOutBack);
        // A repeated call drops the earlier timer, so waitTime counts from the latest one.
        StopCoroutine(life);
        life = Delay(waitTime, Remove);
    }

    private void OnClick()
    {
        // Handed to the panel as an argument; the card stays until the panel runs it or the timer
        // ends.
        Action opened = () =>
        {
            TipItemHooks.Current.ShowItem?.Invoke(btnType, ID);
            Remove();
        };
        UIManager.Instance.ShowUI(UIName.CollectionPanel, [opened, ItemType]);
    }

    private void Remove()
    {
        // Both the timer and the panel's callback can get here; the second finds the card
        // destroyed and must not report it again.
        if (IsDestroyed)
        {
            return;
        }
        Context.Destroy(Node);
        TipItemHooks.Current.RemoveTip?.Invoke(this);
    }
}
