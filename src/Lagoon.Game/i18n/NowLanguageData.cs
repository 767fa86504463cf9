namespace Lagoon.Game.I18n;

// The pack read last.
public sealed class NowLanguageData : AllLanguageData
{
}
