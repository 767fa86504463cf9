/*
 * Finds by reflection which frame callbacks a behaviour type overrides and caches the flags per
 * type; BehaviourRegistry.Register uses them to choose the phase lists a behaviour joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lagoon.Engine.Core;

/// <summary>Which per-frame callbacks a behaviour type overrides, so the loop calls only those.</summary>
[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

internal static class BehaviourCallbackCache
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> cache = new();

    /// <summary>
    /// Racing threads may both run Compute for one type, but they get equal flags.
    /// </summary>
    public static BehaviourCallbacks For(Type type) => cache.GetOrAdd(type, Compute);

    private static BehaviourCallbacks Compute(Type type)
    {
        var result = BehaviourCallbacks.None;
        if (Overrides(type, nameof(Behaviour.FixedUpdate)))
        {
            result |= BehaviourCallbacks.FixedUpdate;
        }
        if (Overrides(type, nameof(Behaviour.Update)))
        {
            result |= BehaviourCallbacks.Update;
        }
        if (Overrides(type, nameof(Behaviour.LateUpdate)))
        {
            result |= BehaviourCallbacks.LateUpdate;
        }
        return result;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override's base definition is declared in Behaviour, so the types differ, even if an
        // intermediate class overrides it; an untouched method, or one hidden with new, is its own
        // base definition and gives false.
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
