using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;
using Lagoon.Game.Debug;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

public sealed partial class GameManager
{
    private Func<int>? boundWorld;

    private void BindWorld()
    {
        // Per-world keys and the world's settings follow the manager that runs the scene.
        boundWorld = () => WorldId;
        G.dc.CurrentWorld = boundWorld;
        SceneDataCache.Of(Context).GameManagerWorldId = boundWorld;
    }

    private void UnbindWorld()
    {
        var cache = SceneDataCache.Of(Context);
        if (boundWorld is not null && cache.GameManagerWorldId == boundWorld)
        {
            cache.GameManagerWorldId = null;
        }
    }

    // When the manager is created.
    private void Boot()
    {
        CreateSdkManager();
        StartCoroutine(LoadData());
    }

    private IEnumerator LoadData()
    {
        perSecondUpdataAction = null;
        G.dc.Load();
        InitFishingManager();
        isLoadDataComplete = true;
        yield return null;
    }

    // Once before the manager's first frame.
    private void StartInit()
    {
        isInitComplete = false;
        CreateMainPanel();
        StartCoroutine(InitRoutine());
    }

    private IEnumerator InitRoutine()
    {
        InitStep = 0;
        userInput = new UserInput(Context, ControlStart, ControlMove, ControlStationary, ControlEnd);
        InitGuidance();
        CreateResPanel();
        InitConditions();
        InitCollection();
        yield return null;

        InitStep = 1;
        AppMgr.Instance.Init();
        IsFirstInitGame();
        InitFinishAction?.Invoke();
        PrefsDictionary.SetInt(G.FIRST_INIT_WORLD + worldId, 0);
        yield return null;

        InitStep = 2;
        isInitComplete = true;
        GameTimeManager.Instance.Init();
        OfflineCtrl.Instance.StarPre();
        yield return null;

        InitStep = 3;
        LoadingManager.isLoadSceneFinish = true;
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
            mainUI = panel as IMainPanel;
            panel.Init();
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
