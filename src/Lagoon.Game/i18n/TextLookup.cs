namespace Lagoon.Game.I18n;

/// <summary>Short hand for the current language's text of a key.</summary>
public static class TextLookup
{
    public static string Get(string? key) => LanguageManager.Instance.GetNewLanguage(key);

    public static string Format(string key, params object?[] args) => string.Format(Get(key), args);
}
