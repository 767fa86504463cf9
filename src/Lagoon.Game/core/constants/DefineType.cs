/*
 * Names two settings; each value repeats its constant's name exactly.
 */
namespace Lagoon.Game.Core;

public static class DefineType
{
    public const string GM_SETTING = "GM_SETTING";
    public const string RELESE_SETTING = "RELESE_SETTING";
}
