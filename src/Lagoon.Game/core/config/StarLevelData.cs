/*
 * Groups one level's numbers with its resource lines and function names.
 */
namespace Lagoon.Game.Core;

public sealed class StarLevelData
{
    public int Level;
    public int LvUpExp;
    public List<ResData> resDatas = [];
    public List<string> FunctionDatas = [];
}
