using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class UIEffect
{
    public const float IconStagger = 0.1f;
    public const float MaxIconDelay = 0.5f;

    /// <summary>Icons from the middle of the screen to the resource's counter.</summary>
    public static void FlyResCenter(ResourcesType resources, int amount) =>
        FlyResCenter(GetFlyTargetKey(resources), resources, amount);

    public static void FlyResCenter(string targetKey, ResourcesType resources, int amount)
    {
        var size = ScreenSize(EngineContext.Current);
        FlyResources(targetKey, resources, new Vector3(size.X / 2f, size.Y / 2f, 0f), amount);
    }

    public static void FlyResources(ResourcesType resources, Vector3 start, int amount) =>
        FlyResources(GetFlyTargetKey(resources), resources, start, amount);

    public static void FlyResources(string targetKey, ResourcesType resources, Vector3 start, int amount) =>
        Current?.FlyRes(targetKey, resources, start, amount);

    public static void FlyResources(ResourcesType resources, Vector3 start, Vector3 end, int amount) =>
        FlyResources(resources, start, end, amount, null);

    public static void FlyResources(ResourcesType resources, Vector3 start, Vector3 end, int amount, Action? callback)
    {
        if (Current is not { } effect)
        {
            return;
        }
        effect.InitProjectPool(resources, 0);
        effect.FlyItem(GetFlyUIEffectPoolName(resources), start, end, amount, callback, "");
    }

    /// <summary>The keyed flight: end point and callback from the registry, icons from the type's pool.</summary>
    public void FlyRes(string nameKey, ResourcesType type, Vector3 start, int amount)
    {
        var end = GetEndPosition(nameKey, type);
        dicSignEndCallback.TryGetValue(nameKey, out var callback);
        InitProjectPool(type, 0);
        Launch(GetFlyUIEffectPoolName(type), start, end, amount, callback, "", null);
    }

    /// <summary>Launches the icons of one reward, staggered by 0.1 s up to 0.5 s; returns those that flew.</summary>
    public List<FlyItem> FlyItem(string poolName, Vector3 start, Vector3 end, int amount, Action? callback, string txtValue)
    {
        var icons = new List<FlyItem>();
        Launch(poolName, start, end, amount, callback, txtValue, icons);
        return icons;
    }

    // Every payment flies icons, so the keyed flight collects none.
    private void Launch(string poolName, Vector3 start, Vector3 end, int amount, Action? callback, string txtValue, List<FlyItem>? flown)
    {
        var count = IconCount(amount);
        for (var i = 0; i < count; i++)
        {
            var obj = PoolManager.Instance.GetObject(poolName, Node);
            if (obj?.GetComponent<FlyItem>() is not { } item)
            {
                continue;
            }
            item.Show(poolName, start, end, MathF.Min(IconStagger * i, MaxIconDelay), callback, txtValue);
            flown?.Add(item);
        }
    }

    public void FlyItemAndText(string poolName, Vector3 start, Vector3 end, int amount, string txtValue, Action? callback) =>
        FlyItem(poolName, start, end, amount, callback, txtValue);

    /// <summary>
    /// Icons for an amount: one below 1, the amount itself below 10, ten up to 10000; above that
    /// the amount's first digit, at least 3.
    /// </summary>
    public static int IconCount(int amount)
    {
        if (amount > 10000)
        {
            var digit = amount.ToString(CultureInfo.InvariantCulture)[0] - '0';
            return digit < 3 ? 3 : digit;
        }
        if (amount < 1)
        {
            return 1;
        }
        return amount < 10 ? amount : FLY_MAX;
    }
}
