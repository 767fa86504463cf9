using System.Collections.Frozen;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class UIEffect
{
    public const string FlyPoolPrefix = "fly_ui_";

    /// <summary>The developer console's one-key upgrade mode, which stops pre-warming early.</summary>
    public Func<bool>? oneKeyUpgrade;

    private static readonly FrozenDictionary<ResourcesType, string> flyPoolNames = NameEachType(t => FlyPoolPrefix + t);

    public static string GetFlyUIEffectPoolName(ResourcesType type) =>
        flyPoolNames.TryGetValue(type, out var name) ? name : FlyPoolPrefix + type;

    // Names looked up on every payment are made once per type.
    private static FrozenDictionary<ResourcesType, string> NameEachType(Func<ResourcesType, string> name) =>
        Enum.GetValues<ResourcesType>().Distinct().ToFrozenDictionary(t => t, name);

    /// <summary>The icon template child of a type, or null for types that do not fly.</summary>
    public static string? FlyTemplateName(ResourcesType type) => type switch
    {
        ResourcesType.Wood => "FlyWood",
        ResourcesType.Metal => "FlyMetal",
        ResourcesType.Coin => "FlyCoin",
        ResourcesType.Food => "FlyFood",
        ResourcesType.Diamond => "FlyDiamond",
        ResourcesType.Gear => "FlyGear",
        ResourcesType.Ticket => "FlyTicket",
        _ => null,
    };

    /// <summary>Gets or makes the icon pool of a type and gives it its template; pre-warms <paramref name="Initnumber"/> icons.</summary>
    public void InitProjectPool(ResourcesType resType, int Initnumber)
    {
        var poolName = GetFlyUIEffectPoolName(resType);
        var pool = PoolManager.Instance.CreateObjectPool(poolName, null);
        if (!Node.IsNullOrDestroyed(pool.template))
        {
            return;
        }
        Node? template = null;
        if (FlyTemplateName(resType) is { } child)
        {
            template = Node.Find(child);
        }
        else
        {
            Log.Error("没有该对象池 " + resType);
        }
        if (template is null)
        {
            Log.Error("对象池中没有可用对象模板 " + resType);
            return;
        }
        pool.template = template;
        var warm = new List<Node>();
        for (var i = 0; i < Initnumber; i++)
        {
            if (oneKeyUpgrade?.Invoke() == true)
            {
                break;
            }
            if (PoolManager.Instance.GetObject(poolName, Node) is { } obj)
            {
                warm.Add(obj);
            }
        }
        foreach (var obj in warm)
        {
            PoolManager.Instance.RemoveObject(poolName, obj);
        }
    }
}
