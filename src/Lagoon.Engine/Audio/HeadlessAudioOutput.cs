namespace Lagoon.Engine.Audio;

/// <summary>The output of the headless host and of a machine without a sound device: full player state, no sound.</summary>
public sealed class HeadlessAudioOutput : IAudioOutput
{
    public const int DefaultPlayerCount = 3;

    private readonly HeadlessAudioPlayer[] players;

    public HeadlessAudioOutput(int playerCount = DefaultPlayerCount, int sampleRate = 22050)
    {
        if (playerCount < DefaultPlayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(playerCount), "The game needs at least three players.");
        }
        players = new HeadlessAudioPlayer[playerCount];
        for (var i = 0; i < playerCount; i++)
        {
            players[i] = new HeadlessAudioPlayer(i);
        }
        SampleRate = sampleRate;
    }

    public IReadOnlyList<IAudioPlayer> Players => players;

    /// <summary>The players with their play history.</summary>
    public IReadOnlyList<HeadlessAudioPlayer> HeadlessPlayers => players;

    public int SampleRate { get; }

    public bool IsAudible => false;

    public void Update(float realSeconds)
    {
        for (var i = 0; i < players.Length; i++)
        {
            players[i].AdvanceClock(realSeconds);
        }
    }
}
