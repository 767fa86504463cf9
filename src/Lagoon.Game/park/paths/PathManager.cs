using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>The park's authored routes, looked up by id.</summary>
public sealed class PathManager : SingleInstance<PathManager>
{
    private const string NoPath = "没有这条路线 pathId：";

    public List<LinePath> rubbishPaths = new();

    /// <summary>The points of the first path with <paramref name="id"/>; null (and an error line) when there is none.</summary>
    public Vector3[]? GetPath(int id) => Find(id)?.GetPath();

    public Vector3[]? GetReversePath(int id) => Find(id)?.GetReversePath();

    /// <summary>Heading (Euler angles) at the first or last point; the last path with the id wins; forward when none matches.</summary>
    public Vector3 GetDirection(int id, bool first)
    {
        LinePath? match = null;
        foreach (var path in rubbishPaths)
        {
            if (path.id == id)
            {
                match = path;
            }
        }
        if (match is null)
        {
            Missing(id);
            return Vector3.UnitZ;
        }
        return first ? match.GetFirstDirection() : match.GetLastDirection();
    }

    public int GetPathCount() => rubbishPaths.Count;

    public List<int> GetPathId()
    {
        var ids = new List<int>(rubbishPaths.Count);
        foreach (var path in rubbishPaths)
        {
            ids.Add(path.id);
        }
        return ids;
    }

    private LinePath? Find(int id)
    {
        foreach (var path in rubbishPaths)
        {
            if (path.id == id)
            {
                return path;
            }
        }
        Missing(id);
        return null;
    }

    private static void Missing(int id) => Log.Error(NoPath + id.ToString(CultureInfo.InvariantCulture));
}
