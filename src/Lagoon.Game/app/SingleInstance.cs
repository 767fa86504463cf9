using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Base of every manager: one instance per host, found in the loaded scenes or created on a node
/// named "Singleton of " + the type name when first asked for.
/// </summary>
public abstract class SingleInstance<T> : Behaviour where T : SingleInstance<T>, new()
{
    public static T Instance
    {
        get
        {
            var table = SingleInstanceTable.Current;
            if (table.TryGet<T>(out var existing))
            {
                return existing;
            }
            var found = EngineContext.Current.FindObjectOfType<T>(includeInactive: true);
            if (found is not null)
            {
                table.Set(found);
                return found;
            }
            var node = new Node("Singleton of " + typeof(T).Name);
            var created = node.AddComponent<T>();
            table.Set(created);
            return created;
        }
    }

    /// <summary>True when no instance is recorded for this host.</summary>
    public static bool IsNull => !SingleInstanceTable.Current.TryGet<T>(out _);

    /// <summary>Start-up hook the boot calls in a fixed order; nothing by default.</summary>
    public virtual void Init()
    {
    }

    protected override void Awake()
    {
        var table = SingleInstanceTable.Current;
        if (!table.TryGet<T>(out _))
        {
            table.Set((T)this);
        }
    }

    protected override void OnDestroy() => SingleInstanceTable.Current.Clear((T)this);
}
