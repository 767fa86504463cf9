using Lagoon.Engine.Audio;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.App;

/// <summary>An audio manager on a headless host with the shipped sounds; music and ambience swapped for short silent clips so loops turn quickly.</summary>
internal sealed class AudioFixture
{
    public AudioFixture(int audio = 1, int bgm = 1, int world = 1)
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
            FrameTime = 0.05f,
        });
        // The switches and the world are set before the manager exists, and the clips are replaced
        // before the first frame runs, so whatever the manager does on that frame already sees
        // them.
        Host.Preferences.SetInt(G.AUDIO, audio);
        Host.Preferences.SetInt(G.BGM, bgm);
        G.dc.CurrentWorld = () => world;
        Manager = new Node("AudioManager").AddComponent<AudioManager>();
        Manager.bgm1 = Silent("bgm1", 4f);
        Manager.bgm2 = Silent("bgm2", 3f);
        Manager.bgm3 = Silent("bgm3", 3f);
        Manager.main1 = Silent("main1", 2f);
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public AudioManager Manager { get; }

    /// <summary>
    /// The three named players rely on their position in the output's list: music, effects, then
    /// ambience. A change in the order the manager creates them would silently point these
    /// properties at the wrong channel.
    /// </summary>
    public HeadlessAudioPlayer Music => Player(0);

    public HeadlessAudioPlayer Effects => Player(1);

    public HeadlessAudioPlayer Ambience => Player(2);

    /// <summary>
    /// At 100 samples a second the array length sets the duration: 4 s gives 400 zero samples.
    /// </summary>
    public static AudioClip Silent(string name, float seconds) => new(name, new float[(int)(seconds * 100)], 100, loop: true);

    public HeadlessAudioPlayer Player(int index) => ((HeadlessAudioOutput)Context.Audio).HeadlessPlayers[index];

    public static List<string> Names(HeadlessAudioPlayer player) => player.History.Select(p => p.Clip).ToList();
}
