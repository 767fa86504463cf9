/*
 * Groups the four records that LanguageManager.ReadKeyRecords loads at start-up, each from the
 * path held here. They contain keys or notification data and stay the same when the language
 * changes.
 */
namespace Lagoon.Game.I18n;

// The key records, reached as G.dc.Ltext.
public sealed class LanguageTextData
{
    public const string ButtonPath = "LanguageText/UIButtonData";
    public const string TextPath = "LanguageText/UITextData";
    public const string ToastPath = "LanguageText/UIToastData";
    public const string StartConfigPath = "LanguageText/UIStartConfig";

    public UIButtonData ButtonData = new();
    public UITextData TextData = new();
    public UIToastData ToastData = new();
    public UIStartConfig startConfig = new();
}
