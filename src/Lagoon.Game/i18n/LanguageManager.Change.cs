/*
 * Switches the running game to another language while labels are on screen. ChangeText swaps the
 * pack, saves the choice, shows the overlay and starts the font load, then hands over to the
 * WaitChange coroutine. That coroutine waits for the font, runs the registered reloads in batches
 * and ends in DisplayChangeLanguage. InChange is true from ChangeText until then and turns away a
 * second switch.
 */
using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.I18n;

public sealed partial class LanguageManager
{
    /// <summary>Labels reloaded between two pauses of a switch.</summary>
    public const int ReloadBatch = 10;

    public const float ReloadPause = 0.05f;

    public void ChangeText(SystemLanguage type)
    {
        if (type == NowLanguageType || InChange)
        {
            return;
        }
        // Set before the lookup and put back to English when the type has no pack, so the saved
        // name matches the pack in use.
        NowLanguageType = type;
        if (LanguageDic.TryGetValue(type.ToString(), out var pack))
        {
            ReadPack(pack, LanguagePackDic);
        }
        else
        {
            NowLanguageType = SystemLanguage.English;
            ReadPack(LanguageDic[nameof(SystemLanguage.English)], LanguagePackDic);
        }
        PrefsDictionary.SetString(LanguageKey, NowLanguageType.ToString());
        ShowChangeLanguage();
        // Must precede the MyriadLanguage assignment: ReloadLabels returns while InChange is set,
        // so a notation change raised there does not reload the labels a second time.
        InChange = true;
        NumberNotations.Of(Context).MyriadLanguage = WritesMyriads(NowLanguageType);
        // Comes before the coroutine starts, because ChangeFont sets the isLoadingFont flag that
        // WaitChange polls first.
        ChangeFont(allLanguageInformation.GetFontName(NowLanguageType.ToString()));
        waitChange = StartCoroutine(WaitChange());
    }

    public void ShowChangeLanguage()
    {
        if (Node.ChildCount == 0)
        {
            return;
        }
        var overlay = Node.GetChild(0);
        overlay.SetActive(true);
        if (overlay.Find("Canvas/LoadingText")?.GetComponent<Text>() is { } text)
        {
            text.Value = GetNewLanguage(G.dc.Ltext?.TextData.Prepareloading_Loading);
            text.Font = UIFontName;
        }
    }

    public IEnumerator WaitChange()
    {
        while (isLoadingFont)
        {
            yield return null;
        }
        // A label may unregister (be destroyed) while earlier ones reload; it is then skipped.
        var actions = ReloadAction.ToArray();
        for (var i = 0; i < actions.Length; i++)
        {
            if (ReloadAction.Contains(actions[i]))
            {
                actions[i]();
            }
            // With 25 labels the pauses fall after the 10th and the 20th, adding 0.1 s in total.
            if ((i + 1) % ReloadBatch == 0)
            {
                yield return new WaitForSeconds(ReloadPause);
            }
        }
        yield return new WaitForSeconds(1f);
        DisplayChangeLanguage();
    }

    public void DisplayChangeLanguage()
    {
        InChange = false;
        waitChange = null;
        if (Node.ChildCount > 0)
        {
            var overlay = Node.GetChild(0);
            Delay(1f, () => overlay.SetActive(false));
        }
    }

    /// <summary>Registers a label's reload; each live localised text has one.</summary>
    public void AddReload(Action reload) => ReloadAction.Add(reload);

    /// <summary>
    /// Delegates are equal when target and method match, so a caller may pass a newly made delegate
    /// of the method it registered.
    /// </summary>
    public void RemoveReload(Action reload) => ReloadAction.Remove(reload);
}
