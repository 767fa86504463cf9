/*
 * Checks what the audio manager plays, and when, through the three players of an AudioFixture:
 * music, effects and ambience. Tests call the manager, advance the host's simulated time, and read
 * each player's history, volume and mute flag. The music and effects switches are given when the
 * fixture is built, and the ambience follows the music switch. Rotation, fades and cooldowns need
 * frames to progress, so those results are valid only after RunFor.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class AudioManagerTests
{
    [Fact]
    public void WithEffectsOffNoEffectPlaysButTheMusicDoes()
    {
        var f = new AudioFixture(audio: 0);

        f.Manager.Tap();
        f.Manager.Money();
        f.Manager.BothBgm();

        Assert.Empty(f.Effects.History);
        Assert.Equal(["bgm1"], AudioFixture.Names(f.Music));
        Assert.True(f.Ambience.IsPlaying);
    }

    [Theory]
    [InlineData("Tap", "tap", 1f)]
    [InlineData("Money", "money", 0.9f)]
    [InlineData("Metal", "metal", 0.7f)]
    [InlineData("DCost_UI", "Dcost", 1f)]
    [InlineData("UpgradeFish", "fishBtn", 1f)]
    public void NamedEffectsPlayTheirClipOverWhatSoundsAtTheirVolume(string operation, string clip, float volume)
    {
        var f = new AudioFixture();
        // A sound is already playing when the named effect starts, so a count of 2 one-shots
        // proves the effect was laid over it and did not cut it off.
        f.Manager.Bonus();

        // The method is found by its name in the test data, so renaming one on the manager
        // compiles but fails here.
        typeof(AudioManager).GetMethod(operation)!.Invoke(f.Manager, null);

        var played = f.Effects.History[^1];
        Assert.Equal(clip, played.Clip);
        Assert.True(played.OneShot);
        Assert.Equal(volume, played.Volume, 3);
        Assert.Equal(2, f.Effects.OneShotCount);
    }

    [Fact]
    public void WithMusicOffTheMusicStopsAndTheAmbienceStops()
    {
        var f = new AudioFixture(bgm: 0);
        // Both players are started by hand, because with music off the manager would not start
        // them; that gives the calls below something to stop.
        f.Music.Clip = f.Manager.bgm1;
        f.Music.Play();
        f.Ambience.Clip = f.Manager.main1;
        f.Ambience.Play();

        f.Manager.PlayNextBGM();
        f.Manager.PlayAmbSounds();
        f.Host.RunFor(10f);

        Assert.False(f.Music.IsPlaying);
        Assert.False(f.Ambience.IsPlaying);
        // The single entry is the play started by hand, so ten seconds brought no new ambience.
        Assert.Single(f.Ambience.History);
    }

    /// <summary>
    /// Worlds 2 and 101 alternate their own track with bgm1, while world 1 has bgm1 as its own and
    /// so repeats it.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "bgm1", "bgm1", "bgm1" })]
    [InlineData(2, new[] { "bgm2", "bgm1", "bgm2" })]
    [InlineData(101, new[] { "bgm3", "bgm1", "bgm3" })]
    public void MusicRotatesWithAFadeAtEachTracksEnd(int world, string[] tracks)
    {
        var f = new AudioFixture(world: world);
        f.Manager.PlayNextBGM();
        var first = f.Music.Clip!.Length;

        // The fade down starts a second before the track ends and reaches silence at its end.
        f.Host.RunFor(first - 0.5f);
        // Halfway through the one-second fade the volume should be near 0.5; the range leaves room
        // for frame steps.
        Assert.InRange(f.Music.Volume, 0.35f, 0.65f);
        // This lands 0.05 s past the end of the first track: the second has started and its fade
        // up has barely begun.
        f.Host.RunFor(0.55f);
        Assert.Equal(2, f.Music.History.Count);
        Assert.InRange(f.Music.Volume, 0f, 0.1f);
        f.Host.RunFor(1.1f);
        Assert.Equal(1f, f.Music.Volume);

        // The second track is already about 1.15 s in, so running for its full length goes past
        // its end and into the third.
        f.Host.RunFor(f.Music.Clip!.Length);
        Assert.Equal(tracks, AudioFixture.Names(f.Music));
    }

    [Fact]
    public void TheAmbiencePausesForTheConfiguredCooldownBetweenPlays()
    {
        var f = new AudioFixture();
        // bgmcd in the shipped configuration.
        Assert.Equal(8, f.Manager.cdDuration);
        f.Manager.cdDuration = 3;
        // Plays already in the history are skipped below, so only those from this call are timed.
        var start = f.Ambience.History.Count;

        f.Manager.PlayAmbSounds();
        f.Host.RunFor(4f);
        Assert.False(f.Ambience.IsPlaying);
        // This makes 11 s in all, with a 5 s cycle: starts at about 0, 5 and 10 s give three, and
        // the next would come at 15 s.
        f.Host.RunFor(7f);

        var starts = f.Ambience.History.Skip(start).Select(p => p.At).ToList();
        Assert.Equal(3, starts.Count);
        // main1 lasts 2 s, then 3 s of quiet.
        Assert.Equal(5.0, starts[1] - starts[0], 1);
        Assert.Equal(5.0, starts[2] - starts[1], 1);
    }

    /// <summary>
    /// An advert mutes all three players, but its end must not unmute a channel the player switched
    /// off. Music and ambience share the bgm switch, while effects have their own.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 0, false, true)]
    public void AnAdvertMutesEverythingAndOnlySwitchedOnChannelsComeBack(int bgm, int audio, bool musicMuted, bool effectsMuted)
    {
        var f = new AudioFixture(audio: audio, bgm: bgm);

        f.Manager.CloseAudio();
        Assert.True(f.Music.Mute && f.Effects.Mute && f.Ambience.Mute);
        f.Manager.OpenAudio();

        Assert.Equal(musicMuted, f.Music.Mute);
        Assert.Equal(musicMuted, f.Ambience.Mute);
        Assert.Equal(effectsMuted, f.Effects.Mute);
    }

    // Steps: "blur"/"focus" the window, "ad"/"adEnd" an advert; then whether all three players are muted.
    [Theory]
    [InlineData(1, "blur", true)]
    [InlineData(1, "blur focus", false)]
    [InlineData(0, "blur", false)]
    [InlineData(1, "ad blur focus", true)]
    [InlineData(1, "ad blur adEnd", true)]
    [InlineData(1, "ad blur adEnd focus", false)]
    [InlineData(1, "blur ad focus adEnd", false)]
    public void LosingFocusSilencesTheGameOnlyWhenAskedAndNeverEndsAnAdvertsSilence(int muteOnFocusLoss, string steps, bool muted)
    {
        var f = new AudioFixture();
        // Set after the manager exists, so the option has to take effect without a restart.
        f.Host.Preferences.SetInt(Lagoon.Game.Core.G.MUTE_ON_FOCUS_LOSS, muteOnFocusLoss);
        // Focus loss and an advert are separate reasons for silence, and sound returns only when
        // neither holds. In "ad blur adEnd" the lost focus still mutes, while in "blur ad focus
        // adEnd" both have ended.
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "blur": f.Context.NotifyFocus(false); break;
                case "focus": f.Context.NotifyFocus(true); break;
                case "ad": f.Manager.CloseAudio(); break;
                case "adEnd": f.Manager.OpenAudio(); break;
            }
            f.Host.RunFrame();
        }
        Assert.Equal([muted, muted, muted], new[] { f.Music.Mute, f.Effects.Mute, f.Ambience.Mute });
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstStays()
    {
        var f = new AudioFixture();

        var second = new Node("AudioManager 2").AddComponent<AudioManager>();
        // The duplicate is checked only after a frame, which gives its removal time to take
        // effect.
        f.Host.RunFrame();

        Assert.True(second.IsDestroyed);
        Assert.Same(f.Manager, AudioManager.instance);
        Assert.Equal("DontDestroyOnLoad", f.Manager.Node.Scene!.Name);
    }

    /// <summary>
    /// The camera stands at the origin looking along +z, so z = 10 is in view, z = -10 is behind
    /// it, and x = 500 is far off to the side.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(500f, 0f, 10f, false)]
    public void TheOnScreenMoneySoundPlaysOnlyForPointsInView(float x, float y, float z, bool heard)
    {
        var f = new AudioFixture();
        new Node("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        f.Host.RunFrame();

        f.Manager.Money_ScreenInside(new Vector3(x, y, z));

        Assert.Equal(heard, AudioFixture.Names(f.Effects).Contains("money"));
    }

    [Fact]
    public void TheMapFillsWhenTheManagerStarts()
    {
        var f = new AudioFixture();

        f.Manager.PlayAudio(AudioType.Tap);
        // A request for CarHorn must neither throw nor add to the effects history, which keeps
        // only the tap.
        f.Manager.PlayAudio(AudioType.CarHorn);

        Assert.Equal(["tap"], AudioFixture.Names(f.Effects));
    }
}
