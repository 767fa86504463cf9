/*
 * Drives the game's start-up on a headless host and checks what each init step has finished, what
 * a reload or a wipe keeps, and on which fixed steps the per-second tick falls. Loading the park
 * runs the load and init step 0 at once; each further frame moves InitStep on by one, up to 3.
 * GameManager.State, LoadingManager.State and G.dc are reached statically, so the tests add their
 * listeners only after making the GameHost.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

public class BootTests
{
    [Fact]
    public void BootStepsRunOneFrameApart()
    {
        var gh = new GameHost();
        var initFinished = 0;
        GameManager.State.InitFinishAction += () => initFinished++;
        // This listener is there to be lost: without one, the null check after the load would pass
        // even if loading left the list alone.
        GameManager.State.perSecondUpdataAction += () => { };

        // Frame 0: the scene activates, the manager wakes (load) and starts (init step 0).
        var game = gh.LoadPark(2);
        Assert.True(game.Boot.isLoadDataComplete);
        Assert.Null(GameManager.State.perSecondUpdataAction);
        Assert.Equal(2, G.dc.CurrentWorld());
        Assert.NotNull(G.dc.gsd);
        Assert.Equal(0, game.InitStep);
        Assert.False(LoadingManager.State.isLoadSceneFinish);
        Assert.NotNull(game.Input.userInput);
        Assert.False(GameManager.State.isInitComplete);
        Assert.True(game.IsFirstInitGame());
        Assert.Equal(0, initFinished);

        gh.Host.RunFrame();
        Assert.Equal(1, game.InitStep);
        // InitFinishAction fires in step 1, one frame before isInitComplete turns true and two
        // before isLoadSceneFinish does, so its listeners can't count on either flag.
        Assert.Equal(1, initFinished);
        Assert.False(game.IsFirstInitGame());
        // The first-run key ends in the fixed counter, not in the world.
        Assert.Equal(0, gh.Store.GetInt("first_init_world_1", 1));
        Assert.False(gh.Store.HasKey("first_init_world_2"));
        Assert.False(GameManager.State.isInitComplete);
        Assert.False(AppMgr.IsNull);

        gh.Host.RunFrame();
        Assert.Equal(2, game.InitStep);
        Assert.True(GameManager.State.isInitComplete);
        Assert.False(GameTimeManager.IsNull);

        Assert.False(LoadingManager.State.isLoadSceneFinish);

        gh.Host.RunFrame();
        Assert.Equal(3, game.InitStep);
        Assert.True(LoadingManager.State.isLoadSceneFinish);
        // Five more frames at step 3 show that the finished boot doesn't raise InitFinishAction
        // again.
        gh.Host.RunFrames(5);
        Assert.Equal(1, initFinished);
    }

    [Fact]
    public void AReloadBootsAgainDroppingPerSecondListenersButKeepingInitFinished()
    {
        var gh = new GameHost();
        var first = gh.StartGame();
        var initFinished = 0;
        var ticks = 0;
        // Hooked after the first boot has finished, so the single call expected below can only
        // come from the second boot, through a listener that outlived the reload.
        GameManager.State.InitFinishAction += () => initFinished++;
        GameManager.State.perSecondUpdataAction += () => ticks++;

        first.ReloadLevel();
        // Step 3 alone would not do, since the old game may still stand there; the wait also asks
        // for a different instance.
        Assert.True(gh.Host.RunUntil(() => gh.Game is { InitStep: 3 } g && g != first, 50));
        // The old manager may tick until it goes, so counting starts here; three seconds would
        // then show a listener that was still attached.
        var ticksAfterReload = ticks;
        gh.Host.RunFor(3f);

        Assert.True(first.IsDestroyed);
        Assert.Equal(1, initFinished);
        Assert.Equal(ticksAfterReload, ticks);
        Assert.Equal("Scene_1", gh.Context.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void ClearUpGameDataWipesTheSaveAndTheBalancesStartFromZero()
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        game.AddResource(ResourcesType.Diamond, new Currency(30), "GM");
        // A setting stored under its own key, apart from the balances, shows that the wipe reaches
        // the whole store.
        gh.Store.SetInt("Haptics", 0);
        gh.Host.RunFrame();

        game.ClearUpGameData();
        Assert.True(gh.Host.RunUntil(() => gh.Game is { InitStep: 3 } g && g != game, 50));

        Assert.False(gh.Store.HasKey("Haptics"));
        Assert.Equal("0", G.dc.GetItemAmountString("Diamond", 0));
        Assert.DoesNotContain("Diamond", gh.Store.GetString(G.DATA_CENTER, ""));
    }

    [Theory]
    [InlineData(1f, 1, 0)]
    [InlineData(1f, 2, 1)]
    [InlineData(1f, 51, 1)]
    [InlineData(1f, 52, 2)]
    [InlineData(1f, 452, 10)]
    [InlineData(2f, 1, 1)]
    [InlineData(2f, 26, 2)]
    [InlineData(2f, 226, 10)]
    public void PerSecondTickComesOnTheSecondFixedStepThenEveryFifty(float timeScale, int frames, int expectedTicks)
    {
        var gh = new GameHost();
        gh.Context.Time.TimeScale = timeScale;
        gh.Context.Time.TargetFrameRate = 30;
        var ticks = 0;
        var stepsBefore = 0L;
        // Runs right after the manager's load step has cleared the list, before the frame's fixed steps.
        gh.Scenes.Register("Scene_1", _ =>
        {
            stepsBefore = gh.Context.Time.FixedStepCount;
            GameManager.State.perSecondUpdataAction += () => ticks++;
        });

        gh.LoadPark();
        // LoadPark has already run the first of the counted frames.
        gh.Host.RunFrames(frames - 1);

        // Checks the steps per frame first, so that a wrong tick count can't be blamed on the
        // clock. The cast loses nothing because the scales used are whole numbers.
        Assert.Equal(frames * (int)timeScale, gh.Context.Time.FixedStepCount - stepsBefore);
        Assert.Equal(expectedTicks, ticks);
        // The frame rate is set again on the ninth tick after boot.
        Assert.Equal(expectedTicks >= 9 ? 60 : 30, gh.Context.Time.TargetFrameRate);
    }
}
