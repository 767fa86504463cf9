using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>
/// What the start-up scene holds: the run's managers, the audio manager and the loading manager
/// with its canvas, the splash logo and the start-up loading screen; also registers the
/// world-switch screen.
/// </summary>
public static class StartupScreens
{
    public const string ManagerName = "LoadingManager";
    public const string AudioName = "AudioManager";

    /// <summary>Draws above every park canvas while it loads underneath.</summary>
    public const int CanvasOrder = 1000;

    public static void Build(Scene scene) => Build(EngineContext.Current);

    public static LoadingManager Build(EngineContext context, bool withSplash = true)
    {
        LoadingArt.Define(context.Sprites);
        context.Templates.Register(LoadingManager.SwitchWorldLoadingPath, SwitchWorldScreen.Build);
        if (AudioManager.instance is null)
        {
            new Node(AudioName).AddComponent<AudioManager>();
        }
        RunManagers.EnsureMade();
        var root = new Node(ManagerName);
        root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = CanvasOrder;
        canvas.MatchWidthOrHeight = 0.5f;
        var group = root.AddComponent<FadeGroup>();
        var screen = LoadingScreen.Build(root);
        var logo = withSplash ? SplashScreen.Build(root) : null;
        var manager = root.AddComponent(new LoadingManager
        {
            canvasGroup = group,
            SplashScreenLogo = logo,
            mainLoading = screen,
        });
        return manager;
    }
}
