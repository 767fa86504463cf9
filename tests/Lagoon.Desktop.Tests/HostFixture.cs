using Lagoon.Desktop.Host;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.I18n;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Tests;

/// <summary>
/// The bridge and the real desktop host on a headless window of 540 x 960, 0.1 s frames, with the
/// shipped content. Rewards are counted the way the advert manager would take them.
/// </summary>
internal sealed class HostFixture
{
    public HostFixture(DesktopHostOptions? options = null)
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            FrameTime = 0.1f,
            TextAssets = new FolderTextAssets(MachinePaths.ContentFolder),
        });
        Host.Context.Screen.SetSize(540, 960);
        Desktop = DesktopHost.Install(Host.Context, options ?? new DesktopHostOptions());
        // The bridge's failure toasts read the language packs.
        LanguageManager.Create();
        Bridge = SDKManager.Create();
        Bridge.RewardAdEarned += _ => Earned++;
    }

    public HeadlessHost Host { get; }

    public DesktopHost Desktop { get; }

    public SDKManager Bridge { get; }

    public int Earned { get; private set; }

    /// <summary>Runs until the host's init, sign-in and first advert load have had their time.</summary>
    public HostFixture Started()
    {
        Host.RunFor(3f);
        return this;
    }

    public void Show() => Bridge.SDK.RewardAdShow(SDKManager.RewardUnionId, "Ads_Double", "");
}
