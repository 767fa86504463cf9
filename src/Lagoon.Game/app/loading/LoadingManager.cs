using System.Collections;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>
/// Runs the start-up: the splash logo, the loading screen while the park world's scene loads, and
/// the hand-over once the park's boot reports that it is ready. The scene loads from the first
/// frame, behind the splash; a click or a key ends both screens as soon as the boot has reported.
/// Lives for the whole run.
/// </summary>
public sealed partial class LoadingManager : SingleInstance<LoadingManager>
{
    public FadeGroup? canvasGroup;
    public Image? SplashScreenLogo;
    public LoadingBase? mainLoading;
    public LoadingBase? nextLoading;
    public SwitchWorldLoading? switchWorldLoading;
    public LoadingBase? curLoadingScene;

    /// <summary>This manager's state on the current host; each piece has one name there.</summary>
    public static LoadingState State => LoadingState.Current;

    protected override void Awake()
    {
        base.Awake();
        Context.Scenes.DontDestroyOnLoad(Node);
        Context.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    /// <summary>Seconds the splash logo takes to fade in, and to fade out.</summary>
    public const float SplashFade = 0.3f;

    /// <summary>Seconds the splash shows, fades included.</summary>
    public const float SplashTotal = 1.6f;

    private bool skipAsked;
    private string? loadProblem;
    private bool startingUp;

    protected override void Start()
    {
        startingUp = true;
        if (SplashScreenLogo is not null && mainLoading is not null)
        {
            // The park loads and boots behind the splash; the loading screen follows it only if needed.
            State.isLoadingFinish = false;
            State.targetWorld = KnownOrFirst(Core.PrefsDictionary.GetInt(Core.G.NOW_WORLD, 1));
            AudioManager.instance?.RenderAhead(State.targetWorld);
            StartCoroutine(LoadSceneRoutine(wait: false));
        }
        SplashScreen();
    }

    protected override void Update()
    {
        if (!startingUp)
        {
            return;
        }
        if (State.isLoadingFinish)
        {
            startingUp = false;
            return;
        }
        var input = Context.Input;
        skipAsked |= input.PointerPressed || input.AnyKeyDown;
        // Nothing is skipped that the game needs: the boot has run its last step.
        if (skipAsked && State.isLoadSceneFinish)
        {
            SkipToPark();
            // The press that ended the start-up is not also a tap on the park or a start of a dive.
            input.ConsumePresses();
        }
    }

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
        (logo.Node.Parent ?? logo.Node).SetActive(true);
        logo.Alpha = 0f;
        StartCoroutine(SplashRoutine(logo));
    }

    // In, held, out, in scaled time: a coroutine, as loading the park kills every tween.
    private IEnumerator SplashRoutine(Image logo)
    {
        for (var t = 0f; t < SplashTotal; t += Context.Time.DeltaTime)
        {
            logo.Alpha = t < SplashFade ? t / SplashFade : t > SplashTotal - SplashFade ? (SplashTotal - t) / SplashFade : 1f;
            yield return null;
        }
        (logo.Node.Parent ?? logo.Node).SetActive(false);
        ShowLoadingScreen();
    }

    public void StartLoading()
    {
        if (mainLoading is null)
        {
            return;
        }
        curLoadingScene = mainLoading;
        State.isLoadingFinish = false;
        State.targetWorld = KnownOrFirst(Core.PrefsDictionary.GetInt(Core.G.NOW_WORLD, 1));
        AudioManager.instance?.RenderAhead(State.targetWorld);
        mainLoading.StartLoading();
        StartCoroutine(LoadSceneRoutine(wait: true));
    }

    // After the splash: the loading screen over a scene that is already loading (or loaded).
    private void ShowLoadingScreen()
    {
        if (mainLoading is null || State.isLoadingFinish)
        {
            return;
        }
        curLoadingScene = mainLoading;
        mainLoading.StartLoading();
        if (loadProblem is not null)
        {
            // The park gave up behind the splash.
            mainLoading.ShowProblem(loadProblem);
            return;
        }
        StartCoroutine(ProgressCreep());
    }

    private void SkipToPark()
    {
        skipAsked = false;
        if (SplashScreenLogo is { } logo)
        {
            (logo.Node.Parent ?? logo.Node).SetActive(false);
        }
        var screen = curLoadingScene ?? mainLoading;
        curLoadingScene = screen;
        if (screen is null)
        {
            State.isLoadingFinish = true;
            return;
        }
        StopAllCoroutines();
        screen.EndLoadingNow();
    }

    public void GotoNextWorldLoading()
    {
    }

    private void OnSceneUnloaded(Scene scene) => Context.Tweens.KillAll();
}
