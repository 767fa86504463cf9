using Lagoon.Engine.Audio;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Music, effects and ambience on the host's first three players. One per run: the first one made
/// is kept across scene loads, a later one removes itself. Clips left unset are taken by name from
/// the host's sound library the first time they are played.
/// </summary>
public sealed partial class AudioManager : Behaviour
{
    public AudioClip? tap, pick, tab, ticking, star, tip, unlock, money, show_icon, show_ui, close_ui, select_ui;
    public AudioClip? bo, Dcost, coin, diamond, metal, wood, gear, card, fishBtn, woosh, bonus, fishing;
    public AudioClip? bgm1, bgm2, bgm3, exploreBgm;
    public AudioClip? main1, main2;

    public IAudioPlayer srcBgm = null!;
    public IAudioPlayer srcSfx = null!;
    public IAudioPlayer srcAbt = null!;

    public Dictionary<AudioType, AudioClip?> AudioClipsDict = new();

    /// <summary>Seconds of each half of a music fade.</summary>
    public float fadeDuration = 1f;

    /// <summary>Seconds of quiet between two plays of the ambience.</summary>
    public int cdDuration;

    /// <summary>The run's audio manager on the current host, or null before one was made.</summary>
    public static AudioManager? instance
    {
        get => Slot.Manager is { IsDestroyed: false } m ? m : null;
        private set => Slot.Manager = value;
    }

    private static InstanceSlot Slot => EngineContext.Current.Service(static _ => new InstanceSlot());

    protected override void Awake()
    {
        if (instance is not null && instance != this)
        {
            Context.Destroy(Node);
            return;
        }
        instance = this;
        Context.Scenes.DontDestroyOnLoad(Node);
        GameSounds.EnsureDefined(Context);
        var players = Context.Audio.Players;
        srcBgm = players[0];
        srcSfx = players[1];
        srcAbt = players[2];
        cdDuration = G.dc.gd?.globalBase.bgmcd ?? 0;
        // Nothing in the park starts the music: each park boot does, through its init-finished notification.
        GameManager.State.InitFinishAction += BothBgm;
    }

    protected override void Start()
    {
        AudioClipsDict[AudioType.Tap] = Resolve(ref tap, nameof(tap));
    }

    protected override void OnDestroy()
    {
        if (Slot.Manager == this)
        {
            instance = null;
            GameManager.State.InitFinishAction -= BothBgm;
        }
    }

    private static bool AudioOn => PrefsDictionary.GetInt(G.AUDIO, 1) != 0;

    private static bool BgmOn => PrefsDictionary.GetInt(G.BGM, 1) != 0;

    /// <summary>The clip in <paramref name="field"/>, or the library's sound of that name kept there.</summary>
    private AudioClip? Resolve(ref AudioClip? field, string name) => field ??= GameSounds.Clip(Context, name);

    private sealed class InstanceSlot
    {
        public AudioManager? Manager;
    }
}
