/*
 * Runs the advert bridge inside a booted park, where the host's answers reach the real audio and
 * toast managers. Boot registers a scripted host, boots the park and returns both; the tests then
 * work on the SDKManager.Instance singleton, and the show tests hand it raw messages through
 * SDKCallback.
 */
using Lagoon.Game.App;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Sdk;

public class BridgeGameTests
{
    private static (GameHost Game, BridgeScriptedHost Host) Boot()
    {
        var game = new GameHost();
        var host = new BridgeScriptedHost();
        // Registered before the boot, so that calls the bridge makes during it already land in the
        // scripted host.
        game.Context.SetService<IHostActivityClass>(host);
        game.BootPark();
        return (game, host);
    }

    [Fact]
    public void The_park_boot_makes_one_lasting_bridge_named_for_the_host()
    {
        var (game, _) = Boot();
        var first = SDKManager.Instance;
        // Booting world 2 changes the scene; Assert.Same compares references, so a bridge made
        // anew would fail.
        game.BootPark(2);

        Assert.Same(first, SDKManager.Instance);
        Assert.Same(first.Node, game.Host.Find(SDKManager.ObjectName));
        Assert.Equal("DontDestroyOnLoad", first.Node.Scene?.Name);
    }

    [Fact]
    public void Show_failure_shows_the_no_advert_toast_restores_audio_and_loads_again()
    {
        var (game, host) = Boot();
        var audio = AudioManager.instance!;
        audio.CloseAudio();
        SDKManager.Instance.SDKCallback(BridgeFixture.Message(SDKCallbackType.RewardAdShow, 0));
        game.Host.RunFrames(3);

        Assert.True(game.Logs.Contains("KOVA::播放激励失败"));
        Assert.False(audio.srcBgm.Mute || audio.srcSfx.Mute || audio.srcAbt.Mute);
        Assert.Equal(1, host.Count("rewardAdLoad"));
        var toast = ToastManager.curToast;
        Assert.NotNull(toast);
        Assert.True(toast.Node.ActiveInHierarchy);
        Assert.Equal("No videos right now. Please try again later.", toast.toastText!.Value);
    }

    [Fact]
    public void Show_success_restores_audio_the_switches_allow()
    {
        var (game, _) = Boot();
        // With the music switch stored as 0, restoring must leave music muted while the effects,
        // whose switch is untouched, come back.
        game.Store.SetInt(Lagoon.Game.Core.G.BGM, 0);
        var audio = AudioManager.instance!;
        audio.CloseAudio();
        SDKManager.Instance.SDKCallback(BridgeFixture.Message(SDKCallbackType.RewardAdShow, 1));

        Assert.True(audio.srcBgm.Mute);
        Assert.False(audio.srcSfx.Mute);
    }
}
