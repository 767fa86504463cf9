/*
 * Loads the name table on the first request and keeps it in nameConfig for later calls. It relies
 * on nameDic, which ReadSetup fills during start-up.
 */
using Lagoon.Game.Core;

namespace Lagoon.Game.I18n;

public sealed partial class LanguageManager
{
    public NameConfig GetNameConfig()
    {
        if (nameConfig is null)
        {
            var assets = Context.TextAssets;
            // Tries the current language, then English, then an empty table, so callers get an
            // object even when no table can be read.
            nameConfig = (nameDic.TryGetValue(NowLanguageType.ToString(), out var path) ? DataManager.TryReadObject<NameConfig>(assets, path) : null)
                ?? (nameDic.TryGetValue(nameof(SystemLanguage.English), out var english) ? DataManager.TryReadObject<NameConfig>(assets, english) : null)
                ?? new NameConfig();
            // The lookups are left out of the JSON, so they must be built before the table is
            // handed out.
            nameConfig.Init();
        }
        return nameConfig;
    }
}
