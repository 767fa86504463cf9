using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>Named object pools; idle members wait under a holder node named after their pool.</summary>
public sealed class PoolManager : SingleInstance<PoolManager>
{
    public Dictionary<string, ObjectPool>? dicNamePool;
    public Dictionary<string, Node>? dicPoolParent;
    public Node? rootPoolTrans;

    public override void Init()
    {
        dicNamePool = new Dictionary<string, ObjectPool>(StringComparer.Ordinal);
        dicPoolParent = new Dictionary<string, Node>(StringComparer.Ordinal);
        rootPoolTrans = Node;
    }

    /// <summary>The pool of that name; made for <paramref name="template"/> when it does not exist yet.</summary>
    public ObjectPool CreateObjectPool(string poolName, Node? template)
    {
        EnsureInit();
        if (dicNamePool!.TryGetValue(poolName, out var existing))
        {
            return existing;
        }
        var holder = new Node(Context, poolName, rootPoolTrans);
        var pool = new ObjectPool(template);
        dicNamePool[poolName] = pool;
        dicPoolParent![poolName] = holder;
        return pool;
    }

    /// <summary>Forgets the pool and its holder; members stay where they are.</summary>
    public void RemoveObjectPool(string poolName)
    {
        EnsureInit();
        dicNamePool!.Remove(poolName);
        dicPoolParent!.Remove(poolName);
    }

    /// <summary>A member under the pool's holder, returned by itself after <paramref name="lifetTime"/> seconds when positive.</summary>
    public Node? GetObject(string poolName, float lifetTime = 0f)
    {
        EnsureInit();
        if (!dicNamePool!.TryGetValue(poolName, out var pool))
        {
            return null;
        }
        return WithLifetime(pool.GetObject(dicPoolParent![poolName]), poolName, lifetTime);
    }

    public Node? GetObject(string poolName, Node parent, float lifetTime = 0f)
    {
        EnsureInit();
        if (!dicNamePool!.TryGetValue(poolName, out var pool))
        {
            return null;
        }
        var obj = pool.GetObject(parent);
        if (obj is null)
        {
            return null;
        }
        // A reused member still hangs under the holder.
        obj.SetParent(parent, false);
        return WithLifetime(obj, poolName, lifetTime);
    }

    /// <summary>Hands a member back to its pool and under the pool's holder.</summary>
    public void RemoveObject(string poolName, Node obj)
    {
        EnsureInit();
        if (!dicNamePool!.TryGetValue(poolName, out var pool))
        {
            return;
        }
        pool.RemoveObject(obj);
        obj.SetParent(dicPoolParent![poolName], false);
    }

    private static Node? WithLifetime(Node? obj, string poolName, float lifetTime)
    {
        if (obj is not null && lifetTime > 0f)
        {
            var timer = obj.GetOrAddComponent<PooledLifetime>();
            timer.poolName = poolName;
            timer.lifetime = lifetTime;
        }
        return obj;
    }

    private void EnsureInit()
    {
        if (dicNamePool is null || dicPoolParent is null)
        {
            Init();
        }
    }
}
