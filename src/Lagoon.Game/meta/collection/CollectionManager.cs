using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

/// <summary>
/// The collection book: loads its data, keeps both chapters' entry views, unlocks entries, counts
/// them and advances each chapter's milestone ladder.
/// </summary>
public sealed partial class CollectionManager : SingleInstance<CollectionManager>
{
    // The name the content and other parts use for the file.
#pragma warning disable IDE1006
    public const string dataPath = "GameData/collection_data";
#pragma warning restore IDE1006
    public const string ResPath = "collection";
    public const string ItemResPath = "Assets/zTessaly/Resource/Model/Collection";
    public const string PestObjResPath = "Object/PestCreature";
    public const string UnlockKeyPattern = "{0}{1}";
    public const string UnlockKeyPrefix = "Collection_UnlockDes";

    public ICollectionPanel? collectionPanel;
    public RewardProgress? reward_Flotsam;
    public RewardProgress? reward_Fish;
    public readonly Dictionary<int, CollectionItem> itemsDic_Item = new();
    public readonly Dictionary<int, CollectionItem> itemsDic_Fish = new();
    public bool dataInit;
    public List<Condition>? missionLst;
    public readonly Queue<TipItem> showTips = new();
    public TipItem? curTipItemObj;

    private CollectionConfig? config;
    private bool initDone;

    /// <summary>The loaded collection data of the current host, loading it on first use.</summary>
    public static CollectionConfig collectionConfig
    {
        get
        {
            var self = Instance;
            if (!self.dataInit)
            {
                self.DataInit();
            }
            return self.config!;
        }
    }

    public static string UnlockKey(string icon) => string.Format(UnlockKeyPattern, UnlockKeyPrefix, icon);

    public override void Init()
    {
        if (initDone || !Core.SceneData.Instance.isCollectionActive)
        {
            return;
        }
        initDone = true;
        if (!dataInit)
        {
            DataInit();
        }
        ConnectTipCard();
        SubscribeCounters();
        RegisterRedDots();
        BackfillStars();
        UIManager.Instance.CreatePanel(UIName.CollectionPanel, OnPanelCreated);
    }

    private void OnPanelCreated()
    {
        var ui = UIManager.Instance;
        var loaded = ui.GetPanel<PanelBase>(UIName.CollectionPanel);
        // Created, not shown: a loaded template left active would cover the park and take its taps.
        if (loaded is not null && !ui.IsShowPanel(UIName.CollectionPanel))
        {
            loaded.Node.SetActive(false);
        }
        if (loaded is ICollectionPanel panel)
        {
            BindPanel(panel);
        }
    }

    /// <summary>Keeps the screen, builds both chapters and binds their tracks, item chapter first.</summary>
    public void BindPanel(ICollectionPanel panel)
    {
        collectionPanel = panel;
        panel.InitWasteScrollView(itemsDic_Item, CollectionType.Item);
        panel.InitWasteScrollView(itemsDic_Fish, CollectionType.Fish);
        reward_Flotsam = panel.itemMission;
        reward_Fish = panel.itemFish;
        InitMissionReward(CollectionType.Item);
        InitMissionReward(CollectionType.Fish);
        panel.OnTabSelect += OnTableSelect;
    }

    private void SubscribeCounters()
    {
        var game = GameManager.Instance;
        game.AttachAddResCallback_CountEvent(ResourcesType.Star, v => CheckStarStatus((int)v));
        game.AttachResCallback_CountEvent(ResourcesType.Diamond, v => CheckDiamondStatus((int)v));
    }
}
