/*
 * Plays rewarded adverts through a fully started game on the headless host and checks what the
 * player is paid and reads. Play boots the game and hands back the host that advances frames, the
 * desktop side that holds the advert overlay and the game manager that asks for adverts. Each test
 * requests an advert and runs a frame so that the overlay is up before it is read. The managers
 * are reached through static instances, so Play has to come first.
 */
using Lagoon.Desktop.Host;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Tests;

/// <summary>The whole game on the desktop host: a reward button's request, the advert, the payout.</summary>
public class HostGameTests
{
    // A fresh player's first start, as the executable makes it.
    private static (HeadlessHost Host, DesktopHost Desktop, GameManager Game) Play()
    {
        var game = new DesktopGame().Booted();
        return (game.Host, game.Desktop, game.Game);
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
        Assert.True(AudioManager.instance!.srcBgm.Mute);

        if (!watch)
        {
            host.Click(AdOverlayTemplate.RootName + "/Layer/Close");
        }
        // The added term fits the wait to both cases: when watched, 0 rewards + 0 is not above 0,
        // so the payout is awaited too; when closed, 0 + 1 is enough once the overlay has gone.
        Assert.True(host.RunUntil(() => desktop.Overlay is null && rewards + (watch ? 0 : 1) > 0, 200));
        host.RunFrames(3);
        // Closed early, the toast says why nothing was paid (not that no video was there).
        var toast = host.Context.FindObjectOfType<Lagoon.Game.Ui.Toast>()?.toastText?.Value;
        // Eight more seconds give a late or second payout the time to show in the count.
        host.RunFor(8f);

        Assert.Equal(paid, rewards);
        Assert.Null(desktop.Overlay);
        Assert.Equal(watch ? "Thanks for watching! Here is your reward." : "The video was closed before the end, so nothing was paid.", toast);
        Assert.False(AudioManager.instance.srcSfx.Mute);
        Assert.True(SDKManager.Instance.haveRewardAd);
    }

    [Theory]
    [InlineData("English", "Reward in 5", "Close")]
    [InlineData("ChineseSimplified", "5秒后获得奖励", "关闭")]
    public void The_overlay_speaks_the_players_language_and_names_no_placement(string language, string countdown, string close)
    {
        var (host, desktop, game) = Play();
        Lagoon.Game.I18n.LanguageManager.Instance.ChangeText(Enum.Parse<Lagoon.Game.I18n.SystemLanguage>(language));
        game.PlayAd(AdPlacement.FishingGame_GameEnd, null);
        host.RunFrame();
        var overlay = desktop.Overlay!;
        var texts = overlay.Node.GetComponentsInChildren<Lagoon.Engine.UI.Text>().Select(t => t.Value).ToList();

        Assert.Equal(countdown, overlay.Countdown.Value);
        Assert.Contains(close, texts);
        // An underscore would betray a raw identifier such as Ads_Double.
        Assert.DoesNotContain(texts, t => t.Contains("FishingGame", StringComparison.Ordinal) || t.Contains('_'));
        // Goes through the keys rather than the screen, so texts not showing at this moment are
        // checked in the chosen language too.
        Assert.All(AdOverlayTexts.AllKeys, key => Assert.NotEqual(Lagoon.Game.I18n.LanguageManager.NotFound, Lagoon.Game.I18n.TextLookup.Get(key)));
    }
}
