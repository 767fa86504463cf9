/*
 * Brings the language system up and holds the helpers a later switch shares with it. StartUp reads
 * the language list and key records, picks a language from the saved choice and the device, and
 * loads its pack beside the reference pack. It then builds the font fallback list and subscribes
 * to number notation changes. ReadSetup has to run first, since it fills LanguageDic and the font
 * settings that the later steps look up.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.I18n;

public sealed partial class LanguageManager
{
    /// <summary>The system name of the pack every missing text falls back to.</summary>
    public string ReferenceLanguage => allLanguageInformation.languageVersion.versionStr;

    private void StartUp()
    {
        ReadSetup();
        ReadKeyRecords();
        // The result may be a language without a pack; the else branch below deals with that.
        NowLanguageType = ChooseLanguage(DeviceLanguage.Of(Context).Language);
        var name = NowLanguageType.ToString();
        if (LanguageDic.TryGetValue(name, out var pack))
        {
            ReadPack(pack, LanguagePackDic);
            if (LogoImage is not null && LogoDic.TryGetValue(name, out var logo))
            {
                LogoImage.Sprite = logo;
            }
            // The reference texts go into a dictionary of their own, so they stay available when a
            // switch overwrites LanguagePackDic.
            ReadPack(LanguageDic[ReferenceLanguage], EnglishDic);
        }
        else
        {
            // Saving the reference language here means the next start on the same device language
            // finds a choice that has a pack and takes the first branch.
            NowLanguageType = Enum.TryParse<SystemLanguage>(ReferenceLanguage, out var reference) ? reference : SystemLanguage.English;
            PrefsDictionary.SetString(LanguageKey, NowLanguageType.ToString());
            ReadPack(LanguageDic[ReferenceLanguage], LanguagePackDic);
            ReadPack(LanguageDic[ReferenceLanguage], EnglishDic);
        }
        defaultFont ??= new FontAsset(FontCatalogue.DefaultFontName);
        mainFont ??= new FontAsset(FontCatalogue.MainFontName);
        // Cleared first so that a repeated start does not list the default face twice. The default
        // serves alone until ChangeFont has loaded the language's face, which then goes in front
        // of it.
        mainFont.FallbackFonts.Clear();
        mainFont.FallbackFonts.Add(defaultFont);
        var fontName = allLanguageInformation.GetFontName(NowLanguageType.ToString());
        Log.Info("当前语言字体 " + fontName);
        ChangeFont(fontName);
        FollowNumberNotation();
    }

    // Amounts in labels are written again in a new notation; myriads exist only in Chinese.
    private void FollowNumberNotation()
    {
        var notations = NumberNotations.Of(Context);
        notations.MyriadLanguage = WritesMyriads(NowLanguageType);
        // Removing a handler that is not there does nothing, so this pair leaves one subscription
        // however often the method runs.
        notations.Changed -= ReloadLabels;
        notations.Changed += ReloadLabels;
    }

    private static bool WritesMyriads(SystemLanguage language) =>
        language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional or SystemLanguage.Chinese;

    // A language switch reloads the labels itself, in batches behind its overlay.
    private void ReloadLabels()
    {
        if (InChange)
        {
            return;
        }
        // Iterates a copy because a reload may add or remove registrations; the Contains test
        // skips a label removed by an earlier reload in this pass.
        foreach (var reload in ReloadAction.ToArray())
        {
            if (ReloadAction.Contains(reload))
            {
                reload();
            }
        }
    }

    private void ReadSetup()
    {
        allLanguageCorresponding = DataManager.ReadObject<AllLanguageCorresponding>(LanguageDataPath);
        foreach (var entry in allLanguageCorresponding.languageCorrespondings)
        {
            // A duplicate language stops the start with an error, rather than letting one pack
            // silently hide the other.
            if (!LanguageDic.TryAdd(entry.Language, entry.LanguageJson))
            {
                throw new ConfigurationException(LanguageDataPath, $"the language '{entry.Language}' is listed twice.");
            }
            // Logos and name tables follow the pack list: a logo when one is named, names beside the pack.
            if (!string.IsNullOrEmpty(entry.LanguageLogo))
            {
                LogoDic[entry.Language] = entry.LanguageLogo;
            }
            nameDic[entry.Language] = NameTablePath(entry.Language);
        }
        allLanguageInformation = DataManager.ReadObject<AllLanguagInformation>(LanguageSettingPath);
        allLanguageInformation.Init();
        // Checked once here so that the LanguageDic[ReferenceLanguage] lookups in StartUp cannot
        // fail on a missing key.
        if (!LanguageDic.ContainsKey(ReferenceLanguage))
        {
            throw new ConfigurationException(LanguageSettingPath, $"the reference language '{ReferenceLanguage}' has no pack in {LanguageDataPath}.");
        }
    }

    public static string NameTablePath(string language) => "Language/Names_" + language;

    private static void ReadKeyRecords()
    {
        G.dc.Ltext = new LanguageTextData
        {
            ButtonData = DataManager.ReadObject<UIButtonData>(LanguageTextData.ButtonPath),
            TextData = DataManager.ReadObject<UITextData>(LanguageTextData.TextPath),
            ToastData = DataManager.ReadObject<UIToastData>(LanguageTextData.ToastPath),
            startConfig = DataManager.ReadObject<UIStartConfig>(LanguageTextData.StartConfigPath),
        };
    }

    // A change of the machine's language since the choice was saved overrides the choice.
    private static SystemLanguage ChooseLanguage(SystemLanguage system)
    {
        // Two values are kept: the chosen language and the device language at the time of saving.
        // With French saved on an English device, an English device still gives French; once the
        // device reports German, both values become German. On a first run savedSystem is empty,
        // so the device language is taken and stored.
        var saved = PrefsDictionary.GetString(LanguageKey, "");
        var savedSystem = PrefsDictionary.GetString(SystemLanguageKey, "");
        if (!string.IsNullOrEmpty(savedSystem) && savedSystem == system.ToString())
        {
            if (string.IsNullOrEmpty(saved))
            {
                PrefsDictionary.SetString(LanguageKey, system.ToString());
                return system;
            }
            // TryParse also accepts digits, so text such as "99999" would parse; IsDefined rejects
            // it and the device language is used.
            return Enum.TryParse<SystemLanguage>(saved, out var chosen) && Enum.IsDefined(chosen) ? chosen : system;
        }
        PrefsDictionary.SetString(LanguageKey, system.ToString());
        PrefsDictionary.SetString(SystemLanguageKey, system.ToString());
        return system;
    }

    /// <summary>
    /// Merges the pack into the target key by key, so the later of two equal keys wins.
    /// LanguageData keeps the pack read last, which after StartUp is the reference pack.
    /// </summary>
    private void ReadPack(string path, Dictionary<string, string> into)
    {
        LanguageData = DataManager.ReadObject<NowLanguageData>(path);
        foreach (var entry in LanguageData.datas)
        {
            into[entry.Type] = entry.Language;
        }
    }
}
