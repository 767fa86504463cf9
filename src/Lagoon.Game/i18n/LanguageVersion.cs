namespace Lagoon.Game.I18n;

public sealed class LanguageVersion
{
    /// <summary>System name of the reference language every missing text falls back to.</summary>
    public string versionStr = "English";
}
