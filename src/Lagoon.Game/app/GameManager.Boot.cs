using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;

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
        yield return null;

        InitStep = 3;
        LoadingManager.isLoadSceneFinish = true;
        ReapplyDebugUnlock();
    }

    // SDKManager: create and Init it when it has no instance yet.
    private static void CreateSdkManager()
    {
    }

    // FishingGameManager.Instance.Init().
    private static void InitFishingManager()
    {
    }

    // UIManager.CreatePanel("MainPanel"); when loaded: register it as the bottom UI with its ShowPanel/HidePanel, store it in mainUI, call its Init.
    private static void CreateMainPanel()
    {
    }

    // NoviceGuidance.Instance.Init().
    private static void InitGuidance()
    {
    }

    // UIManager.CreatePanel("ResPanel"); when loaded: FishingGameManager.InFishingGame().
    private static void CreateResPanel()
    {
    }

    // ConditionManager.Instance.Init().
    private static void InitConditions()
    {
    }

    // CollectionManager.Instance.Init().
    private static void InitCollection()
    {
    }

    // The GM console re-applies its saved unlock switch.
    private static void ReapplyDebugUnlock()
    {
    }
}
