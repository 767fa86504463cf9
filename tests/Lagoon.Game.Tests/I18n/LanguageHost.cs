using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Tests.I18n;

// A headless host reading the shipped content, with the machine's language set by hand, and its
// language manager (unless the test makes it).
internal static class LanguageHost
{
    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public static HeadlessHost Start(string culture, IPreferenceStore? store = null, ITextAssetSource? assets = null, bool withManager = true)
    {
        var host = new HeadlessHost(new HeadlessHostOptions
        {
            Preferences = store ?? new MemoryPreferenceStore(),
            TextAssets = assets ?? new FolderTextAssets(ContentRoot),
            FrameTime = 0.01f,
        });
        DeviceLanguage.Of(host.Context).CultureName = culture;
        if (withManager)
        {
            LanguageManager.Create();
        }
        return host;
    }
}
