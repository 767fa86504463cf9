/*
 * Sets up the main screen once and ties its pieces to the panels they open. Awake fills the tag
 * table first and then subscribes Init to the game's init-finish event, so the lookups by name
 * here have something to read. Init sets which pieces show, writes the counters, wires the buttons
 * and registers where rewards land, and only then raises IsInit. A name without a tag gives null,
 * which leaves that icon, gauge or end point unset.
 */
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class MainUI
{
    /// <summary>One-time set-up once the game's initialisation finished; later calls find it done.</summary>
    public override void Init()
    {
        // A second pass would add another listener to the settings button, so one press would ask
        // for its popup twice.
        if (IsInit)
        {
            return;
        }
        StarIcon = GetTag(MainUIName.StarIcon)?.SelfRectTransform;
        foreach (var tag in uITags)
        {
            // Groups are skipped because a group not marked unlocked would be switched off here.
            if (!tag.IsPanel)
            {
                // An unlocked advert piece gives true && !true = false, so it stays hidden.
                tag.SetMainObjActive(tag.IsUnlock && !tag.IsAds);
            }
        }
        // IsInit is still false here, so a food or gear amount above zero writes its text without
        // unlocking the counter.
        UpdataAllItemUI();
        AttachButtons();
        SignEndPoints();
        CollectSettingsAnimations();
        StarExp = GetTag(MainUIName.StarExp)?.UIImage;
        StarExpText = GetTag(MainUIName.StarExpText)?.UIText;
        IsInit = true;
        isInit = true;
        // Handing over the same refresh lets it run with IsInit set, when food and gear above zero
        // can unlock their counters.
        UIManager.Instance.CreatePanel(UIName.ResPanel, UpdataAllItemUI);
    }

    private void AttachButtons()
    {
        var ui = UIManager.Instance;
        SetButton(MainUIName.ExplorBtn, () => ui.ShowUI(UIName.ExplorePanel));
        SetButton(MainUIName.FishingBtn, InFishingGame);
        SetButton(MainUIName.DirectorBtn, () =>
        {
            Log.Info("点击");
            ui.ShowUI(UIName.DirectorPanel);
        });
        SetButton(MainUIName.CollectionShowBtn, () => ui.ShowUI(UIName.CollectionPanel, []));
        SetButton(MainUIName.StarLevelBtnBg, () => ui.ShowUI(UIName.StarLevelPanel));
        SetButton(MainUIName.MetalAddButton, () => ui.ShowUI(UIName.ExplorePanel));
        SetButton(MainUIName.GearAddButton, InFishingGame);
        SetButton(MainUIName.MunicipalBtn, () => ui.ShowUI(UIName.MunicipalPanel));
        SetButton(MainUIName.DailyLoginButton, () => ui.ShowUI(UIName.DailyLogin));
        SetButton(MainUIName.TaskBtn, () => ui.ShowUI(UIName.TaskPanel));
        setBtn?.OnClick.AddListener(() => ui.ShowPopUI(UIName.SettingsUI));
    }

    /// <summary>Enters the fishing minigame; until it exists the fishing panel is asked for by name.</summary>
    internal static void InFishingGame()
    {
        // Read at each press, so the hook may be filled in after the buttons are wired.
        if (MainUIHooks.Current.InFishingGame is { } enter)
        {
            enter();
            return;
        }
        UIManager.Instance.ShowUI(UIName.FishingPanel);
    }

    private void SignEndPoints()
    {
        SignEndPoint(nameof(ResourcesType.Wood), MainUIName.WoodText);
        // Income ends at the same counter as wood, under a key of its own.
        SignEndPoint(nameof(ResourcesType.Income), MainUIName.WoodText);
        SignEndPoint(nameof(ResourcesType.Metal), MainUIName.MetalText);
        SignEndPoint(nameof(ResourcesType.Diamond), MainUIName.DiamondText);
        SignEndPoint(nameof(ResourcesType.Coin), MainUIName.CoinText);
        SignEndPoint(nameof(ResourcesType.Food), MainUIName.FoodText);
        SignEndPoint(nameof(ResourcesType.Gear), MainUIName.GearText);
        SignEndPoint(nameof(ResourcesType.StarEXP), MainUIName.StarExpText);
    }

    private void SignEndPoint(string key, string pieceName)
    {
        if (GetTag(pieceName) is { } tag)
        {
            // The position goes over as a value taken now, so a later move of the piece does not
            // change it.
            UIEndPoints.Sign(key, tag.Node.Position);
        }
    }

    private void CollectSettingsAnimations()
    {
        if (setBtn is null)
        {
            return;
        }
        uIAnimation = Collect(setBtn.Node);
        // Only the first child is searched, not deeper nodes; a button without children gives an
        // empty list.
        uIAnimation1 = setBtn.Node.Children.Count > 0 ? Collect(setBtn.Node.Children[0]) : [];
    }

    private static List<UIAnimation> Collect(Lagoon.Engine.Core.Node node) => node.Components.OfType<UIAnimation>().ToList();
}
