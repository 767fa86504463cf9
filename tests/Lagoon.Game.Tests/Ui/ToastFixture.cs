/*
 * Builds the whole interface root so that toast tests can call the static ToastManager and read
 * the resulting toast here, with time moving only through Run.
 */
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>The interface root on a host of 0.02 s frames reading the shipped content in English.</summary>
internal sealed class ToastFixture
{
    public ToastFixture()
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
            FrameTime = 0.02f,
        });
        DeviceLanguage.Of(Host.Context).CultureName = "en-US";
        UIRoot.Build(Host.Context);
    }

    public HeadlessHost Host { get; }

    public Toast Toast => ToastManager.curToast!;

    public string Message => Toast.toastText!.Value;

    /// <summary>
    /// Rounds because a float division such as 0.1 / 0.02 may land just below 5, and truncating
    /// would lose a frame.
    /// </summary>
    public void Run(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Host.FrameTime));
}
