using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>Recycles copies of one template: idle members wait inactive, oldest first, at most <see cref="poolMax"/> of them.</summary>
public sealed class ObjectPool
{
    public Node? template;
    public int poolMax = 100;
    public readonly List<Node> livePool = new();
    public readonly List<Node> deathPool = new();

    public ObjectPool(Node? template) => this.template = template;

    public Node? GetObject() => GetObject(null);

    /// <summary>The oldest idle member, activated; a new copy (under <paramref name="parent"/>) when none waits.</summary>
    public Node? GetObject(Node? parent)
    {
        if (deathPool.Count == 0)
        {
            return AddObject(parent);
        }
        var obj = deathPool[0];
        deathPool.RemoveAt(0);
        livePool.Add(obj);
        obj.SetActive(true);
        return obj;
    }

    public Node? AddObject() => AddObject(null);

    public Node? AddObject(Node? parent)
    {
        if (Node.IsNullOrDestroyed(template))
        {
            Log.Error("对象池出错，返回对象为Null");
            return null;
        }
        var obj = template!.Context.Instantiate(template, parent);
        obj.SetActive(true);
        livePool.Add(obj);
        return obj;
    }

    /// <summary>Takes a member back: kept idle while fewer than <see cref="poolMax"/> wait, else destroyed.</summary>
    public void RemoveObject(Node obj)
    {
        // A second return of an idle member must not list it twice, or two callers would get it.
        if (!deathPool.Contains(obj))
        {
            if (deathPool.Count < poolMax)
            {
                deathPool.Add(obj);
            }
            else
            {
                obj.Context.Destroy(obj);
            }
        }
        livePool.Remove(obj);
        obj.SetActive(false);
    }
}
