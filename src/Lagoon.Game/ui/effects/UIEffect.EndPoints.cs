using System.Collections.Frozen;
using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class UIEffect
{
    /// <summary>Registers a fixed end point; a callback joins those already under the key.</summary>
    public void SignUIEndPosition(string nameKey, Vector3 position, Action? callback = null)
    {
        dicSignUIPosition[nameKey] = position;
        AddEndCallback(nameKey, callback);
    }

    /// <summary>Registers a node as end point; its position is read when an icon flies.</summary>
    public void SignUIEndPosition(string nameKey, Node target, Action? callback = null)
    {
        dicSignUITarget[nameKey] = target;
        AddEndCallback(nameKey, callback);
    }

    /// <summary>The end-point key of a resource: its name, or the shop button's for chests.</summary>
    public static string GetFlyTargetKey(ResourcesType type) =>
        type is ResourcesType.FreeChest or ResourcesType.RareChest or ResourcesType.EpicChest
            ? shopBtnPositionTag
            : typeNames.TryGetValue(type, out var name) ? name : type.ToString();

    private static readonly FrozenDictionary<ResourcesType, string> typeNames = NameEachType(t => t.ToString());

    /// <summary>The end point under the key, or high in the middle of the left edge after an error log.</summary>
    public Vector3 GetEndPosition(string nameKey, ResourcesType type)
    {
        if (dicSignUIPosition.TryGetValue(nameKey, out var position))
        {
            return position;
        }
        if (dicSignUITarget.TryGetValue(nameKey, out var target) && !target.IsDestroyed)
        {
            return target.Position;
        }
        var fallback = new Vector3(0f, 0.9f * ScreenSize(Context).Y, 0f);
        Log.Error("没有标记飞资源特效的终点位置 " + type + "  " + FormatPosition(fallback));
        return fallback;
    }

    private void AddEndCallback(string nameKey, Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        dicSignEndCallback.TryGetValue(nameKey, out var chain);
        dicSignEndCallback[nameKey] = chain + callback;
    }

    private static string FormatPosition(Vector3 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:F2}, {p.Y:F2}, {p.Z:F2})");
}
