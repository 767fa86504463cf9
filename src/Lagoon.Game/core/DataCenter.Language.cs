using Lagoon.Game.I18n;

namespace Lagoon.Game.Core;

public sealed partial class DataCenter
{
    /// <summary>The language key records; set by the language manager at start-up.</summary>
    public LanguageTextData? Ltext;
}
