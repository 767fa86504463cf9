/*
 * Builds an interface root without a park and records what the panel manager does: panels shown
 * and closed, hook calls and sounds. A test names its panels in the constructor, loads or shows
 * them through Manager, then reads the recorded lists and counts. The host comes first because the
 * managers and nodes created after it belong to the current context.
 */
using Lagoon.Engine.Audio;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>A host with the interface root and a few recording panels registered at their addresses.</summary>
internal sealed class PanelFixture
{
    public PanelFixture(params string[] panelNames)
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
        });
        // Stored before the AudioManager is added, so the component starts with the setting in
        // place.
        Host.Preferences.SetInt(G.AUDIO, 1);
        Audio = new Node("AudioManager").AddComponent<AudioManager>();
        // What the real panels lean on without a park: the catalogue, the packs, the collection book and its ladders.
        ResourceMgr.Create();
        Lagoon.Game.I18n.LanguageManager.Create();
        Lagoon.Game.Meta.CollectionManager.Create();
        Lagoon.Game.Meta.CustomConditionManager.Create();
        foreach (var name in panelNames)
        {
            // Registers a template only; the panel is built later, under the parent passed in,
            // when the manager is asked for it.
            UIRoot.Register(Host.Context, name, parent => UIRootTestKit.Panel(parent, name));
        }
        Window = UIRoot.Build(Host.Context);
        Hooks.AllPanelShow = show => AllPanelShows.Add(show);
        Hooks.SetParkInput = allowed => ParkInput = allowed;
        // Names are appended in the order the manager reports them, repeats included.
        Manager.showUIAction += Shown.Add;
        Manager.closeUIAction += Closed.Add;
    }

    public HeadlessHost Host { get; }

    public UIWindown Window { get; }

    public UIManager Manager => UIManager.Instance;

    public PanelHooks Hooks => PanelHooks.Current;

    public AudioManager Audio { get; }

    /// <summary>
    /// Counts since the fixture was built, so compare before and after when a test triggers several
    /// sounds.
    /// </summary>
    public int ShowSounds => Effects.Count(p => p.Clip == "show_ui");

    public int CloseSounds => Effects.Count(p => p.Clip == "close_ui");

    /// <summary>
    /// Null until the hook is first called, which tells "never asked" from "asked to block";
    /// afterwards it holds the latest request.
    /// </summary>
    public bool? ParkInput { get; private set; }

    public List<bool> AllPanelShows { get; } = new();

    public List<string> Shown { get; } = new();

    public List<string> Closed { get; } = new();

    private IEnumerable<PlayedSound> Effects => ((HeadlessAudioOutput)Host.Context.Audio).HeadlessPlayers[1].History;

    /// <summary>
    /// Works only for panels registered through the constructor and already created.
    /// </summary>
    public RecordingPanel Panel(string name) => Manager.GetPanel<RecordingPanel>(name)!;

    public Node Node(string name) => Panel(name).Node;

    /// <summary>Loads the panels (one frame of catalogue latency) without showing them.</summary>
    public void Load(params string[] names)
    {
        // Requests them all before running the frame, so one frame serves the whole batch.
        foreach (var name in names)
        {
            Manager.CreatePanel(name);
        }
        Host.RunFrame();
    }

    /// <summary>
    /// Null when the panel has no canvas order or has it disabled, meaning it does not sort on its
    /// own.
    /// </summary>
    public int? Order(string name) => Node(name).GetComponent<Lagoon.Engine.UI.CanvasOrder>() is { Enabled: true } l ? l.SortingOrder : null;
}
