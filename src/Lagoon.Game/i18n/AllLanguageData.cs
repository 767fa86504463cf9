/*
 * Holds the entries of one pack, which LanguageManager.ReadPack copies into a dictionary through
 * the derived NowLanguageData.
 */
namespace Lagoon.Game.I18n;

public class AllLanguageData
{
    public List<LanguageData> datas = new();
}
