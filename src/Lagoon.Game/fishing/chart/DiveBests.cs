using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

/// <summary>The player's deepest dive and biggest catch (fishing experience of one round), kept in the save.</summary>
public static class DiveBests
{
    public const string BestDepthKey = "FishGame_BestDepth";
    public const string BestCatchKey = "FishGame_BestCatch";

    /// <summary>
    /// Compares a finished round with the records and keeps the better ones. A first round sets the
    /// records without being a "new best": there was nothing to beat.
    /// </summary>
    public static (bool Depth, bool Catch) Judge(int depth, int catchExp)
    {
        var bestDepth = PrefsDictionary.GetInt(BestDepthKey, 0);
        var bestCatch = PrefsDictionary.GetInt(BestCatchKey, 0);
        var deeper = depth > bestDepth;
        var bigger = catchExp > bestCatch;
        if (deeper)
        {
            PrefsDictionary.SetInt(BestDepthKey, depth);
        }
        if (bigger)
        {
            PrefsDictionary.SetInt(BestCatchKey, catchExp);
        }
        return (deeper && bestDepth > 0, bigger && bestCatch > 0);
    }
}
