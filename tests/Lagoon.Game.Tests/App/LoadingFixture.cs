using Lagoon.Engine.Audio;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// The shipped content on a headless host with the start-up screens built in a start-up scene and
/// two stand-in parks ("Scene_1", "Scene_2") that only mark themselves, so the loading flow is
/// seen without a park boot: the test says when the park has booted.
/// </summary>
internal sealed class LoadingFixture
{
    public LoadingFixture(bool withSplash = false, float frameTime = 0.02f)
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
            FrameTime = frameTime,
        });
        Scenes = SceneRegistry.Of(Context);
        foreach (var world in new[] { 1, 2 })
        {
            Scenes.Register("Scene_" + world, _ => new Node("Park" + world));
        }
        Scenes.Register("Startup", _ => Manager = StartupScreens.Build(Context, withSplash));
        Scenes.LoadScene("Startup");
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public SceneRegistry Scenes { get; }

    public LoadingManager Manager { get; private set; } = null!;

    public LoadingCanvas Screen => (LoadingCanvas)Manager.mainLoading!;

    public LoadingAnimation Animation => Screen.loadingAnimation!;

    public float Fill => Animation.imgProgress!.FillAmount;

    public string ActiveScene => Context.Scenes.ActiveScene.Name;

    public HeadlessAudioPlayer Player(int index) => ((HeadlessAudioOutput)Context.Audio).HeadlessPlayers[index];

    /// <summary>Runs until the stand-in park is active (the load routine has finished its wait and load).</summary>
    public void RunUntilParkLoaded() =>
        Assert.True(Host.RunUntil(() => ActiveScene.StartsWith("Scene_", StringComparison.Ordinal), 500));
}
