using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>Language keys of the texts the panels in this folder show.</summary>
public static class PanelTexts
{
    public const string QuitTitle = "QuitPanel_Title";
    public const string QuitContent = "QuitPanel_Content";
    public const string QuitYes = "QuitPanel_Yes";
    public const string QuitNo = "QuitPanel_No";
    public const string ComingSoonTitle = "ComingSoon_Title";
    public const string ComingSoonContent = "ComingSoon_Content";
    public const string ComingSoonOk = "ComingSoon_Ok";

    public static readonly string[] AllKeys = [QuitTitle, QuitContent, QuitYes, QuitNo, ComingSoonTitle, ComingSoonContent, ComingSoonOk];

    /// <summary>The current language's text of a key.</summary>
    public static string Get(string key) => TextLookup.Get(key);
}
