using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;
using Lagoon.Game.Debug;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>
/// How a park world's scene boots: the save and the tuning load as the manager is made, then the
/// main screen, the resource bar and the run's managers come up over four init steps.
/// </summary>
public sealed class GameBoot
{
    private readonly GameManager game;
    private Func<int>? boundWorld;

    public bool isLoadDataComplete;

    internal GameBoot(GameManager game) => this.game = game;

    /// <summary>How far the init routine got: -1 before it starts, then 0 to 3 as each step runs.</summary>
    internal int InitStep { get; private set; } = -1;

    internal void BindWorld()
    {
        // Per-world keys and the world's settings follow the manager that runs the scene.
        boundWorld = () => game.WorldId;
        G.dc.CurrentWorld = boundWorld;
        SceneDataCache.Of(game.Context).GameManagerWorldId = boundWorld;
    }

    internal void UnbindWorld()
    {
        var cache = SceneDataCache.Of(game.Context);
        if (boundWorld is not null && cache.GameManagerWorldId == boundWorld)
        {
            cache.GameManagerWorldId = null;
        }
    }

    // When the manager is created.
    internal void Start()
    {
        CreateSdkManager();
        game.StartCoroutine(LoadData());
    }

    private IEnumerator LoadData()
    {
        GameManager.State.perSecondUpdataAction = null;
        G.dc.Load();
        Meta.PlayStatistics.Prepare(game.WorldId);
        InitFishingManager();
        isLoadDataComplete = true;
        yield return null;
    }

    // Once before the manager's first frame.
    internal void StartInit()
    {
        GameManager.State.isInitComplete = false;
        CreateMainPanel();
        game.StartCoroutine(InitRoutine());
    }

    private IEnumerator InitRoutine()
    {
        InitStep = 0;
        game.Input.CreateUserInput();
        InitGuidance();
        CreateResPanel();
        InitConditions();
        InitCollection();
        yield return null;

        InitStep = 1;
        AppMgr.Instance.Init();
        game.IsFirstInitGame();
        GameManager.State.InitFinishAction?.Invoke();
        PrefsDictionary.SetInt(G.FIRST_INIT_WORLD + game.worldId, 0);
        yield return null;

        InitStep = 2;
        GameManager.State.isInitComplete = true;
        GameTimeManager.Instance.Init();
        OfflineCtrl.Instance.StarPre();
        yield return null;

        // The park shows whole: the sprites it has defined finish baking behind the loading screen.
        while (game.Context.Sprites.PendingBakes > 0)
        {
            yield return null;
        }

        InitStep = 3;
        // Saved only now: a world that never boots must not become the one every start opens.
        PrefsDictionary.SetInt(G.NOW_WORLD, game.WorldId);
        LoadingManager.State.isLoadSceneFinish = true;
        ReapplyDebugUnlock();
    }

    // The bridge outlives the park, so a later park finds it and leaves it be.
    private static void CreateSdkManager()
    {
        if (SDKManager.IsNull)
        {
            var sdk = SDKManager.Create();
            AdsBridge.Connect(sdk);
            sdk.Init();
        }
    }

    private static void InitFishingManager() => FishingGameManager.Create().Init();

    // The main screen goes on the bottom layer once loaded, then initialises.
    private void CreateMainPanel()
    {
        var ui = UIManager.Instance;
        ui.CreatePanel(UIName.MainPanel, () =>
        {
            var panel = ui.GetPanel<PanelBase>(UIName.MainPanel);
            if (panel is null)
            {
                return;
            }
            ui.ShowButtomUI(panel.Node, panel.ShowPanel, panel.HidePanel);
            game.mainUI = panel as GameManager.IMainPanel;
            panel.Init();
            // The bottom layer is not shown through the panel stack, so it is fitted here.
            InterfaceScale.Fit(panel.Node);
        });
    }

    private static void InitGuidance() => NoviceGuidance.Instance.Init();

    // A player lands in the fishing minigame as soon as its resource bar is ready.
    private static void CreateResPanel() =>
        UIManager.Instance.CreatePanel(UIName.ResPanel, static () => FishingGameManager.Instance.InFishingGame());

    private static void InitConditions() => CustomConditionManager.Instance.Init();

    private static void InitCollection() => CollectionManager.Instance.Init();

    // The GM console re-applies its saved unlock switch.
    private static void ReapplyDebugUnlock() => GM.AllGuidanceAndUIAgain();
}
