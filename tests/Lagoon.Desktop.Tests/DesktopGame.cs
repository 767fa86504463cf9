using Lagoon.Desktop.Host;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;

namespace Lagoon.Desktop.Tests;

/// <summary>
/// The game as the executable composes it from its command line (the desktop host with the
/// advert switches, the start-up scene, the developer console under --dev), on a headless window
/// of 540 x 960 with 0.05 s frames, an in-memory save and a hand-set clock.
/// </summary>
internal sealed class DesktopGame
{
    public static readonly DateTime Start = new(2026, 3, 2, 10, 0, 0);

    public DesktopGame(MemoryPreferenceStore? store = null, params string[] args)
    {
        Options = Parse(args);
        Store = store ?? new MemoryPreferenceStore();
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            FrameTime = 0.05f,
            TextAssets = new FolderTextAssets(MachinePaths.ContentFolder),
            Preferences = Store,
            StartTime = Start,
        });
        Host.Context.Screen.SetSize(540, 960);
        Desktop = DesktopHost.Install(Host.Context, Options.Ads);
        DesktopApp.BuildScene(Host.Context, Options);
    }

    public DesktopOptions Options { get; }

    public MemoryPreferenceStore Store { get; }

    public HeadlessHost Host { get; }

    public DesktopHost Desktop { get; }

    public GameManager Game => Host.Context.FindObjectOfType<GameManager>()!;

    /// <summary>A save whose beginner guidance is done in every world, so the park boots plain.</summary>
    public static MemoryPreferenceStore GuidanceDone()
    {
        var store = new MemoryPreferenceStore();
        for (var world = 1; world <= 3; world++)
        {
            store.SetInt(NoviceGuidance.FinishKey + world, 1);
        }
        return store;
    }

    /// <summary>Runs until the park takes taps (as --until-ready sees it) and an advert has loaded.</summary>
    public DesktopGame Booted()
    {
        Host.RunUntilOrFail(() => DesktopApp.ParkTakesTaps(Host.Context) && !SDKManager.IsNull && SDKManager.Instance.haveRewardAd,
            2000, "a park taking taps with an advert loaded");
        return this;
    }

    /// <summary>Closes the fishing panel the boot opens, as Escape would, and waits out the hand-over.</summary>
    public DesktopGame AtThePark()
    {
        Host.RunUntilOrFail(() => UIManager.Instance.IsShowPanel(UIName.FishingPanel), 60, "the fishing panel the boot opens");
        UIManager.Instance.HideUI(UIName.FishingPanel);
        Host.RunFor(0.5f);
        return this;
    }

    private static DesktopOptions Parse(string[] args)
    {
        DesktopOptions? parsed = null;
        var code = CommandLine.Run(o =>
        {
            parsed = o;
            return 0;
        }, args, new System.CommandLine.InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });
        return parsed ?? throw new ArgumentException($"The executable refuses these options (exit {code}): {string.Join(' ', args)}");
    }
}
