using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>
/// Runs the start-up: the splash logo, the loading screen while the park world's scene loads, and
/// the hand-over once the park's boot reports that it is ready. Lives for the whole run.
/// </summary>
public sealed partial class LoadingManager : SingleInstance<LoadingManager>
{
    public FadeGroup? canvasGroup;
    public Image? SplashScreenLogo;
    public LoadingBase? mainLoading;
    public LoadingBase? nextLoading;
    public SwitchWorldLoading? switchWorldLoading;
    public LoadingBase? curLoadingScene;

    /// <summary>True while no loading screen is up.</summary>
    public static bool isLoadingFinish
    {
        get => LoadingState.Current.isLoadingFinish;
        set => LoadingState.Current.isLoadingFinish = value;
    }

    /// <summary>Set by the park's boot when its last step ran.</summary>
    public static bool isLoadSceneFinish
    {
        get => LoadingState.Current.isLoadSceneFinish;
        set => LoadingState.Current.isLoadSceneFinish = value;
    }

    protected override void Awake()
    {
        base.Awake();
        Context.Scenes.DontDestroyOnLoad(Node);
        Context.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void Start() => SplashScreen();

    protected override void OnDestroy()
    {
        Context.Scenes.SceneUnloaded -= OnSceneUnloaded;
        base.OnDestroy();
    }

    public void SplashScreen()
    {
        var logo = SplashScreenLogo;
        if (logo is null)
        {
            StartLoading();
            return;
        }
        var holder = logo.Node.Parent ?? logo.Node;
        holder.SetActive(true);
        logo.Alpha = 0f;
        Context.Tweens.To(() => logo.Alpha, a => logo.Alpha = a, 1f, 0.3f).SetEase(Ease.Linear).SetTarget(logo);
        Context.Tweens.To(() => logo.Alpha, a => logo.Alpha = a, 0f, 0.3f).SetEase(Ease.Linear).SetDelay(1.3f).SetTarget(logo)
            .OnComplete(() =>
            {
                holder.SetActive(false);
                StartLoading();
            });
    }

    public void StartLoading()
    {
        if (mainLoading is null)
        {
            return;
        }
        curLoadingScene = mainLoading;
        isLoadingFinish = false;
        LoadingState.Current.targetWorld = KnownOrFirst(Core.PrefsDictionary.GetInt(Core.G.NOW_WORLD, 1));
        mainLoading.StartLoading();
        StartCoroutine(LoadSceneRoutine());
    }

    public void GotoNextWorldLoading()
    {
    }

    private void OnSceneUnloaded(Scene scene) => Context.Tweens.KillAll();
}
