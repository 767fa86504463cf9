/*
 * Checks the start-up flow from splash logo through loading screen to park, and the later switch
 * between worlds. LoadingFixture builds the screens and registers parks that do nothing, so a test
 * plays the park's part by setting LoadingManager.State.isLoadSceneFinish. Until that flag is set
 * the flow may load the scene and move the bar but must not finish; isLoadingFinish tells when it
 * has. Times are played in fixed frames, so fades, waits and fills can be checked by the second.
 */
using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.App;

public class LoadingFlowTests
{
    [Fact]
    public void WithoutASplashLogoTheLoadingStartsOnTheFirstFrame()
    {
        var f = new LoadingFixture(withSplash: false);
        // Building the screens starts nothing: the flag still reads finished until the first frame
        // sets the loading off.
        Assert.True(LoadingManager.State.isLoadingFinish);

        f.Host.RunFrame();

        Assert.False(LoadingManager.State.isLoadingFinish);
        Assert.Same(f.Manager.mainLoading, f.Manager.curLoadingScene);
        Assert.True(f.Screen.Node.ActiveInHierarchy);
        Assert.True(f.Animation.ImgProgressBg!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void TheSplashFadesInHoldsAndFadesOutBeforeTheLoadingStarts()
    {
        // At 0.01 s a frame the alpha moves by about 0.033 per frame during a fade, so the
        // tolerance of 0.04 allows for one frame of offset.
        var f = new LoadingFixture(withSplash: true, frameTime: 0.01f);
        var logo = f.Manager.SplashScreenLogo!;
        f.Host.RunFrame();
        Assert.True(logo.Node.Parent!.ActiveSelf);

        // (seconds after the splash began, alpha): in over 0.3 s, held, out over 0.3 s from 1.3 s.
        var expected = new (float At, float Alpha)[] { (0.15f, 0.5f), (0.3f, 1f), (1.0f, 1f), (1.29f, 1f), (1.45f, 0.5f) };
        var elapsed = 0f;
        foreach (var (at, alpha) in expected)
        {
            // The listed times count from the start of the splash, while RunFor takes a duration,
            // so the difference is played.
            f.Host.RunFor(at - elapsed);
            elapsed = at;
            Assert.InRange(logo.Alpha, alpha - 0.04f, alpha + 0.04f);
            // The start-up is under way: the park loads behind the splash.
            Assert.False(LoadingManager.State.isLoadingFinish);
        }
        Assert.StartsWith("Scene_", f.ActiveScene);

        // This leads to 1.62 s, just past the end of the fade at 1.6 s, when the loading screen
        // takes over.
        f.Host.RunFor(0.17f);
        Assert.False(logo.Node.Parent!.ActiveSelf);
        Assert.False(LoadingManager.State.isLoadingFinish);
        Assert.True(f.Screen.Node.ActiveInHierarchy);
    }

    // Asked before the park has booted, the skip waits for it; nothing the game needs is skipped.
    [Theory]
    [InlineData("tap")]
    [InlineData("key")]
    public void AClickThroughEndsSplashAndLoadingOnTheFrameTheParkHasReported(string what)
    {
        var f = new LoadingFixture(withSplash: true);
        var logo = f.Manager.SplashScreenLogo!;
        f.Host.RunFor(0.2f);
        if (what == "tap")
        {
            f.Host.Tap(new Vector2(375, 667));
        }
        else
        {
            f.Host.PressKey(Lagoon.Engine.Input.Key.Space);
        }
        f.Host.RunFor(0.2f);
        // The press has been made but the park has not reported, so the splash must still stand.
        Assert.True(logo.Node.Parent!.ActiveSelf, what);
        Assert.False(LoadingManager.State.isLoadingFinish, what);

        LoadingManager.State.isLoadSceneFinish = true;
        f.Host.RunFrame();
        Assert.True(LoadingManager.State.isLoadingFinish, what);
        Assert.False(logo.Node.Parent!.ActiveSelf, what);
        Assert.StartsWith("Scene_", f.ActiveScene);
        // Three more seconds cover the rest of the normal splash and loading, which must not come
        // up again after the skip.
        f.Host.RunFor(3f);
        Assert.True(LoadingManager.State.isLoadingFinish, what);
        Assert.False(f.Screen.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AClickAfterTheParkHasReportedEndsTheLoadingScreenAtOnceAndActsOnNothingElse()
    {
        var f = new LoadingFixture(withSplash: true);
        // The splash is over after 1.6 s, so at 2 s the loading screen is what the key press
        // meets.
        f.Host.RunFor(2f);
        Assert.True(f.Screen.Node.ActiveInHierarchy);
        // Added after the loading manager, so it updates later in the frame; the extra frame gets
        // it running before the press.
        var park = new Lagoon.Engine.Core.Node("Park").AddComponent<PressRecorder>();
        f.Host.RunFrame();
        LoadingManager.State.isLoadSceneFinish = true;
        f.Host.PressKey(Lagoon.Engine.Input.Key.Space);
        Assert.True(LoadingManager.State.isLoadingFinish);
        // The manager uses up the press that closes the screen; otherwise the same key would also
        // act in the park on that frame.
        Assert.Equal(0, park.Presses);
    }

    // Reads input after the loading manager, as the park's behaviours do.
    private sealed class PressRecorder : Lagoon.Engine.Core.Behaviour
    {
        public int Presses { get; private set; }

        /// <summary>
        /// A key and a pointer press in the same frame count as one.
        /// </summary>
        protected override void Update() => Presses += Context.Input.AnyKeyDown || Context.Input.PointerPressed ? 1 : 0;
    }

    [Fact]
    public void TheBarHoldsBelowFullUntilTheParkReportsThenFillsInASecondAndTheScreenGoes()
    {
        var f = new LoadingFixture();
        var highest = 0f;
        // 600 frames are 12 s, ample time for the bar to creep to its limit; the highest fill is
        // kept to show that it never went beyond.
        for (var i = 0; i < 600; i++)
        {
            f.Host.RunFrame();
            highest = Math.Max(highest, f.Fill);
        }
        Assert.StartsWith("Scene_", f.ActiveScene);
        Assert.Equal(LoadingManager.CreepLimit, highest, 4);
        Assert.Equal("99%", f.Animation.txtProgress!.Value);
        // Held in a local because the screen is destroyed below and its state is still asked for
        // afterwards.
        var screen = f.Screen;

        LoadingManager.State.isLoadSceneFinish = true;
        // Just short of the one-second fill: the bar is between 99% and full, and the screen must
        // still be there.
        f.Host.RunFor(0.9f);
        Assert.False(screen.IsDestroyed);
        Assert.False(LoadingManager.State.isLoadingFinish);
        Assert.InRange(f.Fill, 0.99f, 1f);

        var reachedFull = false;
        Assert.True(f.Host.RunUntil(() =>
        {
            // Destruction is tested first so that the progress of a removed screen is not read.
            // The flag proves that a full bar was reached before the screen went.
            reachedFull |= !screen.IsDestroyed && screen.GetCurProgress() >= 1f;
            return screen.IsDestroyed;
        }, 20));
        Assert.True(reachedFull);
        Assert.True(LoadingManager.State.isLoadingFinish);
        Assert.False(f.Manager.IsDestroyed);
    }

    [Theory]
    [InlineData(null, "Scene_1")]
    [InlineData(2, "Scene_2")]
    public void TheSavedWorldIsTheSceneLoadedAfterASecond(int? nowWorld, string scene)
    {
        var f = new LoadingFixture();
        if (nowWorld is int world)
        {
            // Saved after the screens are built but before the first frame, so the world has to be
            // read while the flow runs. With nothing saved, world 1 is loaded.
            f.Host.Preferences.SetInt(G.NOW_WORLD, world);
        }
        // 49 frames of 0.02 s, one short of the full second the flow waits before it changes
        // scene.
        f.Host.RunFor(0.98f);
        Assert.Equal("Startup", f.ActiveScene);

        f.RunUntilParkLoaded();

        Assert.Equal(scene, f.ActiveScene);
        Assert.Contains(f.Host.Logs.Lines, l => l.Level == LogLevel.Info && l.Message.StartsWith("跳转场景 ", StringComparison.Ordinal));
        // The manager and its screen outlive the start-up scene.
        Assert.False(f.Screen.IsDestroyed);
        Assert.False(LoadingManager.State.isLoadSceneFinish);
    }

    [Fact]
    public void AWorldSwitchShowsItsScreenEveryTimeEvenAfterTheFirstRemovedItself()
    {
        var f = new LoadingFixture();
        f.RunUntilParkLoaded();
        LoadingManager.State.isLoadSceneFinish = true;
        // Long enough for the first loading screen to fill and remove itself, so the switches
        // below cannot lean on it.
        f.Host.RunFor(1.5f);

        // The first round goes from world 1 to 2, the second from 2 to 2, which must show a fresh
        // screen as well.
        for (var round = 0; round < 2; round++)
        {
            var saved = f.Host.Preferences.GetInt(G.NOW_WORLD, 1);
            f.Manager.GotoWorldLoading(2);
            Assert.False(LoadingManager.State.isLoadingFinish);
            var screen = Assert.IsType<SwitchWorldLoading>(f.Manager.curLoadingScene);
            Assert.False(screen.IsDestroyed);
            // The new world is saved by its park's boot, not by setting off.
            Assert.Equal(saved, f.Host.Preferences.GetInt(G.NOW_WORLD, 1));
            // In the second round Scene_2 is active from the start, so its name cannot show that a
            // load took place; a rise in the count of logged loads can.
            var loads = SceneLoads(f);
            Assert.True(f.Host.RunUntil(() => SceneLoads(f) > loads, 200));
            Assert.Equal("Scene_2", f.ActiveScene);
            LoadingManager.State.isLoadSceneFinish = true;
            f.Host.RunFor(1.2f);
            Assert.True(screen.IsDestroyed);
            Assert.True(LoadingManager.State.isLoadingFinish);
        }
    }

    /// <summary>
    /// Counts the log lines that announce a scene change, which tells a reload of the same scene
    /// from no load at all.
    /// </summary>
    private static int SceneLoads(LoadingFixture f) => f.Host.Logs.Lines.Count(l => l.Message.StartsWith("跳转场景 ", StringComparison.Ordinal));

    [Fact]
    public void ASceneUnloadStopsEveryRunningTween()
    {
        var f = new LoadingFixture();
        var value = 0f;
        // A tween of 100 s is far from done when the park loads after about a second, so it can be
        // gone only by being stopped.
        f.Context.Tweens.To(() => value, v => value = v, 1f, 100f);

        f.RunUntilParkLoaded();

        Assert.Equal(0, f.Context.Tweens.ActiveCount);
        // A value still near the start shows that the tween was dropped where it stood, not pushed
        // to its end value of 1.
        Assert.True(value < 0.5f);
    }
}
