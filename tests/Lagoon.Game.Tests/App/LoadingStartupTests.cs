/*
 * Boots the game on a headless host and checks what is left once the loading screen lets go. One
 * test starts a saved world and inspects its scene, its audio players and the absence of the
 * loading canvas. The other keeps a single sprite bake blocked on a worker and steps frames by
 * hand, so it can see readiness withheld and then granted.
 */
using Lagoon.Engine.Audio;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

public class LoadingStartupTests
{
    [Theory]
    [InlineData(1, "bgm1")]
    [InlineData(2, "bgm2")]
    public void TheRealRunEndsInTheSavedParkWithItsMusicAndAmbienceAndNoLoadingScreen(int world, string music)
    {
        var gh = new GameHost();
        gh.Store.SetInt(G.NOW_WORLD, world);

        var game = gh.StartGame();

        Assert.Equal(world, game.WorldId);
        Assert.Equal("Scene_" + world, gh.Context.Scenes.ActiveScene.Name);
        Assert.Null(gh.Host.Find(StartupScreens.ManagerName + "/LoadingCanvas"));
        Assert.NotNull(gh.Host.Find(StartupScreens.ManagerName));
        var players = ((HeadlessAudioOutput)gh.Context.Audio).HeadlessPlayers;
        Assert.Equal(music, players[0].Clip?.Name);
        Assert.True(players[0].IsPlaying);
        Assert.Equal("main1", players[2].Clip?.Name);
    }

    // The window bakes sprites on workers; the park reports ready only once every sprite it has
    // defined is baked, so neither the click-through nor the loading bar shows a half-drawn park.
    [Fact]
    public void TheParkReportsReadyOnlyOnceTheSpritesStillBakingAreDone()
    {
        var gh = new GameHost();
        using var release = new ManualResetEventSlim();
        var sprites = gh.Context.Sprites;
        sprites.BakeInBackground();
        sprites.Define("held_bake", () =>
        {
            // The time limit frees the worker after 30 s even if an assertion fails before the
            // event is set.
            release.Wait(TimeSpan.FromSeconds(30));
            return new Lagoon.Engine.Art.VectorSprite(8, 8).Add(new Lagoon.Engine.Art.RoundRect(0, 0, 1, 1), Lagoon.Engine.Core.Color.Red);
        });

        GameStartup.Start(gh.Context);
        gh.Host.RunUntilOrFail(() => gh.Game is { InitStep: 2 }, 2000, "the boot's third step");
        // Twenty further frames would expose a boot that moves on too early; with the bake still
        // blocked, the step must stay at 2 and the finish flag false.
        gh.Host.RunFrames(20);
        Assert.Equal(2, gh.Game!.InitStep);
        Assert.False(LoadingManager.State.isLoadSceneFinish);

        release.Set();
        gh.Host.RunUntilOrFail(() => LoadingManager.State.isLoadSceneFinish, 2000, "the park to report once the bake was done");
        Assert.Equal(0, sprites.PendingBakes);
    }
}
