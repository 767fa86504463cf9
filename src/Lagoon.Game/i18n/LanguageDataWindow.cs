namespace Lagoon.Game.I18n;

// Editor grouping of the key records.
public enum LanguageDataWindow
{
    None = -1,
    UIButtonData = 0,
    TextData = 1,
    ToastData = 2,
}
