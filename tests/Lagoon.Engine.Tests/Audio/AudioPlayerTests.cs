/*
 * Exercises the headless audio player, which makes no sound but keeps a clock, a play position and
 * a history of started sounds. Most tests drive one player by hand through AdvanceClock. The last
 * lets the host's frames advance it instead.
 */
using Lagoon.Engine.Audio;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Audio;

public class AudioPlayerTests
{
    /// <summary>
    /// 11025 samples at 22050 per second last 0.5 s. Silence will do, as the tests look at timing
    /// and state.
    /// </summary>
    private static readonly AudioClip halfSecond = new("beep", new float[11025], 22050);

    [Fact]
    public void Clip_plays_until_its_end_then_stops()
    {
        var p = new HeadlessAudioPlayer(0) { Clip = halfSecond };
        p.Play();
        p.AdvanceClock(0.3f);
        Assert.True(p.IsPlaying);
        Assert.Equal(0.3f, p.Time, 3);
        // The total of 0.6 s is past the 0.5 s end.
        p.AdvanceClock(0.3f);
        Assert.False(p.IsPlaying);
    }

    [Fact]
    public void Looping_clip_wraps_and_keeps_playing()
    {
        var p = new HeadlessAudioPlayer(0) { Clip = halfSecond, Loop = true };
        p.Play();
        p.AdvanceClock(1.2f);
        Assert.True(p.IsPlaying);
        // 1.2 s less two full passes of 0.5 s leaves 0.2 s.
        Assert.Equal(0.2f, p.Time, 3);
    }

    [Fact]
    public void Delayed_play_starts_after_the_delay_and_counts_the_overshoot()
    {
        var p = new HeadlessAudioPlayer(0) { Clip = halfSecond };
        p.PlayDelayed(0.25f);
        // A player waiting out its delay already counts as playing, though nothing enters the
        // history yet.
        Assert.True(p.IsPlaying);
        p.AdvanceClock(0.2f);
        Assert.Empty(p.History);
        p.AdvanceClock(0.1f);
        Assert.Single(p.History);
        // The clock stands at 0.3 s against a delay of 0.25 s, and the spare 0.05 s goes into the
        // clip so that timing does not drift by a step.
        Assert.Equal(0.05f, p.Time, 3);
    }

    [Fact]
    public void Pause_keeps_the_position_and_unpause_resumes_it()
    {
        var p = new HeadlessAudioPlayer(0) { Clip = halfSecond };
        p.Play();
        p.AdvanceClock(0.2f);
        p.Pause();
        // Longer than the whole clip, so any progress while paused would show. Resuming adds no
        // second history entry.
        p.AdvanceClock(1f);
        Assert.False(p.IsPlaying);
        p.UnPause();
        Assert.True(p.IsPlaying);
        Assert.Equal(0.2f, p.Time, 3);
        Assert.Single(p.History);
    }

    [Fact]
    public void Stop_ends_main_clip_and_one_shots_and_a_new_clip_resets_playback()
    {
        var p = new HeadlessAudioPlayer(0) { Clip = halfSecond };
        p.Play();
        p.PlayOneShot(halfSecond);
        p.Stop();
        Assert.False(p.IsPlaying);
        Assert.Equal(0, p.OneShotCount);

        p.Play();
        p.Clip = new AudioClip("other", new float[100], 22050);
        Assert.False(p.IsPlaying);
    }

    /// <summary>
    /// The expected level is volume times scale, as in 0.8 x 0.5 = 0.4. Mute forces 0, and a volume
    /// of 2 is held to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 1f, 0.5f)]
    [InlineData(0.5f, true, 1f, 0f)]
    [InlineData(0.8f, false, 0.5f, 0.4f)]
    [InlineData(2f, false, 1f, 1f)]
    public void One_shots_sound_over_the_clip_at_volume_times_scale_and_mute_silences(float volume, bool mute, float scale, float heard)
    {
        var p = new HeadlessAudioPlayer(0) { Clip = halfSecond, Volume = volume, Mute = mute };
        p.Play();
        p.PlayOneShot(new AudioClip("tap", new float[2205], 22050), scale);
        Assert.True(p.IsPlaying);
        Assert.Equal(new PlayedSound("tap", heard, true, 0), p.History[^1]);
        // The tap lasts 2205 / 22050 = 0.1 s, so 0.11 s ends it.
        p.AdvanceClock(0.11f);
        Assert.Equal(0, p.OneShotCount);
    }

    [Fact]
    public void Host_advances_players_by_real_time_even_when_game_time_is_paused()
    {
        var host = new HeadlessHost();
        host.Context.Time.TimeScale = 0f;
        var player = host.Context.Audio.Players[1];
        player.Clip = halfSecond;
        player.Play();
        // Forty frames have to add up to at least 0.5 s, so this relies on a default frame time of
        // 12.5 ms or more.
        host.RunFrames(40);
        Assert.False(player.IsPlaying);
        Assert.True(host.Context.Audio.Players.Count >= 3);
    }
}
