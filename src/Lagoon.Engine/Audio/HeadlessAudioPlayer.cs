namespace Lagoon.Engine.Audio;

/// <summary>A silent player that remembers what it started, so tests can read what would be heard.</summary>
public sealed class HeadlessAudioPlayer : AudioPlayerBase
{
    private readonly List<PlayedSound> history = new();
    private double clock;

    public HeadlessAudioPlayer(int index)
        : base(index)
    {
    }

    /// <summary>Every start of a main clip or one-shot, oldest first, with the effective volume.</summary>
    public IReadOnlyList<PlayedSound> History => history;

    public void ClearHistory() => history.Clear();

    internal void AdvanceClock(float seconds)
    {
        clock += seconds;
        Advance(seconds);
    }

    protected override void OnStart(AudioClip started, float effectiveVolume) =>
        history.Add(new PlayedSound(started.Name, effectiveVolume, false, clock));

    protected override void OnOneShot(AudioClip shot, float effectiveVolume) =>
        history.Add(new PlayedSound(shot.Name, effectiveVolume, true, clock));

    protected override void OnPause()
    {
    }

    protected override void OnResume()
    {
    }

    protected override void OnStopMain()
    {
    }

    protected override void OnStopOneShots()
    {
    }

    protected override void OnVolume(float effectiveVolume)
    {
    }
}
