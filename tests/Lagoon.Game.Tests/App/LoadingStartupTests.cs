/*
 * Runs the real start through GameHost and checks where it settles: the saved world's park is
 * active, its music plays on player 0, the ambience clip is on player 2, and the manager's node
 * remains without its LoadingCanvas.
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
        // Must be saved before StartGame, which picks the park from it.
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
}
