using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Base of every manager: one instance per host, made by the boot or by the scene that owns it.
/// Reading <see cref="Instance"/> finds it and never makes one.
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
            throw new InvalidOperationException(
                $"No {typeof(T).Name} in this host: the boot or the scene that owns it makes it; check IsNull where it may be absent.");
        }
    }

    /// <summary>
    /// Makes the manager on a node named "Singleton of " + the type name in the active scene. Only
    /// the boot and the scene that owns a manager call this; a second one in a host is a fault.
    /// </summary>
    public static T Create()
    {
        if (!IsNull)
        {
            throw new InvalidOperationException($"A {typeof(T).Name} already runs in this host.");
        }
        var created = new Node("Singleton of " + typeof(T).Name).AddComponent<T>();
        SingleInstanceTable.Current.Set(created);
        return created;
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
