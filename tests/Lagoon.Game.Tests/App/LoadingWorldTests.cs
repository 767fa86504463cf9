/*
 * Covers the starts and trips that could leave a player stuck or saved in the wrong world. Each
 * test prepares a preference store or a scene, drives frames on a headless host, and then reads
 * the stored world number, the logs or the text on screen.
 */
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.App;

/// <summary>The start never hangs on the saved world: an unknown one falls back, and a park that never comes is given up on.</summary>
public class LoadingWorldTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void An_unknown_saved_world_opens_world_1_says_so_and_is_saved_as_world_1(int saved)
    {
        var gh = new GameHost();
        gh.Store.SetInt(G.NOW_WORLD, saved);

        var game = gh.StartGame();

        Assert.Equal(1, game.WorldId);
        Assert.Equal(1, gh.Store.GetInt(G.NOW_WORLD, 0));
        Assert.True(gh.Logs.Contains("Saved world " + saved + " does not exist; world 1 opens instead"), string.Join("\n", gh.Logs.Lines.Take(40).Select(l => l.Message)));
        // The toast may come some frames after the boot, so the test polls up to 50 frames before
        // reading its text.
        Assert.True(gh.Host.RunUntil(() => ToastManager.curToast is { IsShowing: true }, 50));
        Assert.Equal(TextLookup.Format(LoadingTexts.UnknownWorld, saved.ToString()), ToastManager.curToast!.toastText!.Value);
    }

    [Fact]
    public void A_trip_saves_the_new_world_only_once_its_park_has_booted()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(WorldProgress.UnlockedKey, 2);
        var host = new GameHost(store);
        var first = host.StartGame();
        host.LeaveFishing();

        Assert.True(WorldProgress.Travel(2));
        // The old park's manager stays visible for a while, so the wait is for a different object.
        // At that moment the store must still say 1; only InitStep 3 of the new park changes it to
        // 2.
        Assert.True(host.Host.RunUntil(() => host.Game is { } g && g != first, 200));
        Assert.Equal(1, store.GetInt(G.NOW_WORLD, 0));
        Assert.True(host.Host.RunUntil(() => host.Game is { InitStep: 3 }, 200));
        Assert.Equal(2, store.GetInt(G.NOW_WORLD, 0));
    }

    [Fact]
    public void A_park_that_never_reports_ready_stops_the_loading_screen_with_a_message_the_player_sees()
    {
        // Coarse frames keep the long wait cheap: the 60 s limit plus 5 s is about 650 frames at
        // 0.1 s each.
        var gh = new GameHost(frameTime: 0.1f);
        // The park loads, but its manager never starts, so its boot never tells the screen it is ready.
        gh.Scenes.Register("Scene_1", _ => gh.Context.FindObjectOfType<GameManager>()!.Enabled = false);
        Prepare.State.verbose = true;
        GameStartup.Start(gh.Context);

        gh.Host.RunFor(LoadingManager.LoadTimeoutSeconds + 5f);

        var animation = gh.Host.Find(StartupScreens.ManagerName + "/" + LoadingScreen.ScreenName)!.GetComponentInChildren<LoadingAnimation>(includeInactive: true)!;
        Assert.Equal(LoadingTexts.Get(LoadingTexts.LoadFailed), animation.txtLoadDec!.Value);
        Assert.False(animation.Enabled);
        Assert.True(gh.Logs.Contains("Scene_1 did not finish loading in 60 s"));
        Assert.False(LoadingManager.State.isLoadingFinish);
    }
}
