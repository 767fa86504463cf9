using Lagoon.Engine.Audio;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>The host's audio output; headless and silent until a backend sets a device output.</summary>
    public IAudioOutput Audio
    {
        get => Service(static c => c.StartAudio(new HeadlessAudioOutput())).Output;
        set
        {
            var clock = Service(static c => c.StartAudio(new HeadlessAudioOutput()));
            clock.Output = value;
            Sounds.SampleRate = value.SampleRate;
        }
    }

    /// <summary>The game's named sounds, synthesised at the output's sample rate.</summary>
    public SoundLibrary Sounds => Service(static c => new SoundLibrary(c.Audio.SampleRate));

    private AudioClock StartAudio(IAudioOutput output)
    {
        var clock = new AudioClock(output);
        AddSystem(FramePhase.BeginFrame, SystemOrder.AudioClock, clock);
        return clock;
    }

    /// <summary>Advances the players by real time at the start of every frame.</summary>
    private sealed class AudioClock(IAudioOutput output) : IFrameSystem
    {
        public IAudioOutput Output { get; set; } = output;

        public void Tick(EngineContext context, FramePhase phase) => Output.Update(context.Time.UnscaledDeltaTime);
    }
}
