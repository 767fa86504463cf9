/*
 * Plays the real game on the desktop host and follows one rewarded advert from the game's request
 * to the payout. Play installs the host before it starts the game, then runs frames until loading
 * is over and an advert is ready. The test asks for the advert through the game manager, closes it
 * or lets it finish, and counts the calls to the reward callback.
 */
using Lagoon.Desktop.Host;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Tests;

/// <summary>The whole game on the desktop host: a reward button's request, the advert, the payout.</summary>
public class HostGameTests
{
    private static (HeadlessHost Host, DesktopHost Desktop, GameManager Game) Play()
    {
        var host = new HeadlessHost(new HeadlessHostOptions
        {
            FrameTime = 0.05f,
            TextAssets = new FolderTextAssets(MachinePaths.ContentFolder),
        });
        host.Context.Screen.SetSize(540, 960);
        var desktop = DesktopHost.Install(host.Context, new DesktopHostOptions());
        Prepare.Verbose = true;
        GameStartup.Start(host.Context);
        GameManager? game = null;
        // The order of the conditions matters: IsNull is tested before Instance is used, and the
        // advert flag is read last.
        Assert.True(host.RunUntil(() =>
            (game = host.Context.FindObjectOfType<GameManager>()) is not null
            && LoadingManager.isLoadingFinish && !SDKManager.IsNull && SDKManager.Instance.haveRewardAd, 2000));
        return (host, desktop, game!);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rewarded_advert_pays_once_when_watched_and_never_when_closed(bool watch, int paid)
    {
        var (host, desktop, game) = Play();
        var rewards = 0;
        game.PlayAd("Ads_Double", () => rewards++);
        host.RunFrame();
        Assert.NotNull(desktop.Overlay);
        // The music must be silent while the advert is up; the check after it makes sure that the
        // effects can be heard again.
        Assert.True(AudioManager.instance!.srcBgm.Mute);

        if (!watch)
        {
            host.Click(AdOverlayTemplate.RootName + "/Layer/Close");
        }
        // Serves both rows: a watched advert can finish, a closed one gets the time in which a
        // wrong late payout would show, and the next advert can load.
        host.RunFor(8f);

        Assert.Equal(paid, rewards);
        Assert.Null(desktop.Overlay);
        Assert.False(AudioManager.instance.srcSfx.Mute);
        Assert.True(SDKManager.Instance.haveRewardAd);
    }
}
