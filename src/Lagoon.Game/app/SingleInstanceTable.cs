/*
 * Keys each manager by its type, so `SingleInstance` can look here before searching the scenes,
 * record what it finds or creates, and clear it on destroy.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The recorded manager instances of one host.</summary>
internal sealed class SingleInstanceTable
{
    private readonly Dictionary<Type, Behaviour> instances = new();

    public static SingleInstanceTable Current => EngineContext.Current.Service(static _ => new SingleInstanceTable());

    public bool TryGet<T>(out T instance) where T : Behaviour
    {
        // A destroyed instance counts as missing, so the caller can record a replacement over it.
        if (instances.TryGetValue(typeof(T), out var b) && !b.IsDestroyed)
        {
            instance = (T)b;
            return true;
        }
        instance = null!;
        return false;
    }

    public void Set<T>(T instance) where T : Behaviour => instances[typeof(T)] = instance;

    public void Clear<T>(T instance) where T : Behaviour
    {
        // A duplicate, or an old instance destroyed after its replacement was recorded, must not
        // remove the current entry.
        if (instances.TryGetValue(typeof(T), out var b) && ReferenceEquals(b, instance))
        {
            instances.Remove(typeof(T));
        }
    }
}
