/*
 * Owns the sound device and a fixed set of players that share one sound bank. The constructor is
 * private, so an instance comes only from TryOpen, after the device reports ready. From then on
 * Update passes elapsed real time to each player, and Dispose ends it all.
 */
using Lagoon.Engine.Audio;
using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Raylib.Audio;

/// <summary>The game's players on the sound device. <see cref="TryOpen"/> gives null when no device opens.</summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const int Rate = 44100;

    private readonly RaylibSoundBank bank = new();
    private readonly RaylibAudioPlayer[] players;

    private RaylibAudioOutput(int playerCount)
    {
        players = new RaylibAudioPlayer[playerCount];
        for (var i = 0; i < playerCount; i++)
        {
            players[i] = new RaylibAudioPlayer(i, bank);
        }
    }

    public IReadOnlyList<IAudioPlayer> Players => players;

    public int SampleRate => Rate;

    public bool IsAudible => true;

    /// <summary>Opens the default device; on failure logs one line and returns null, and the game stays silent.</summary>
    public static RaylibAudioOutput? TryOpen(Logger log, int playerCount = 3)
    {
        try
        {
            Raylib_cs.Raylib.InitAudioDevice();
            // InitAudioDevice returns no result, so this check is what tells success from failure.
            if (Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                return new RaylibAudioOutput(playerCount);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Reached when the native library or one of its functions is missing; other exceptions
            // pass through to the caller.
            log.Write(LogLevel.Warning, $"No sound device ({e.Message}); the game is silent.");
            return null;
        }
        log.Write(LogLevel.Warning, "No sound device could be opened; the game is silent.");
        return null;
    }

    public void Update(float realSeconds)
    {
        foreach (var p in players)
        {
            p.Advance(realSeconds);
        }
    }

    public void Dispose()
    {
        // The order matters: voices stop first, then the bank unloads their sounds, and the device
        // closes last because unloading still needs it.
        foreach (var p in players)
        {
            p.Stop();
        }
        bank.Dispose();
        Raylib_cs.Raylib.CloseAudioDevice();
    }
}
