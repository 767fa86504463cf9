using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Fishing;

/// <summary>How the fishing panel and its dialogs write their texts: language keys, numbers, counts.</summary>
internal static class PanelText
{
    /// <summary>The text of a key of the interface text table in the current language.</summary>
    public static string Lang(Func<UITextData, string> key)
    {
        var keys = G.dc.Ltext?.TextData ?? new UITextData();
        var name = key(keys);
        return LanguageManager.Instance.GetNewLanguage(name);
    }

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>"[left/all]", as on the advert and refill buttons.</summary>
    public static string Ratio(int left, int all) => "[" + Num(left) + "/" + Num(all) + "]";

    /// <summary>Sets the text at <paramref name="path"/> under <paramref name="root"/>; a missing text is left alone.</summary>
    public static void Set(Node? root, string path, string value)
    {
        if (root?.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
