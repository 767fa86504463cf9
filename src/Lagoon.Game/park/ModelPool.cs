using System.Collections;
using System.Numerics;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>
/// Body models pooled by template name, for visitors and vehicles alike: taken from the pool when
/// one is idle, copied from the template otherwise, and put back under the pool's parent when hidden.
/// </summary>
public static class ModelPool
{
    public static Node Get(Dictionary<string, List<Node>> models, Node template, Node parent)
    {
        if (models.TryGetValue(template.Name, out var pool) && pool.Count > 0)
        {
            var model = pool[0];
            pool.RemoveAt(0);
            model.SetActive(true);
            model.SetParent(parent, false);
            model.LocalPosition = Vector3.Zero;
            model.LocalRotation = Quaternion.Identity;
            return model;
        }
        var made = template.Context.Instantiate(template, parent);
        made.Name = template.Name;
        return made;
    }

    public static void Hide(Dictionary<string, List<Node>> models, Node model, Node? poolParent)
    {
        model.SetParent(poolParent, false);
        model.SetActive(false);
        if (!models.TryGetValue(model.Name, out var pool))
        {
            models[model.Name] = pool = new List<Node>();
        }
        pool.Add(model);
    }

    /// <summary>Warms the pool of <paramref name="template"/> with three copies made asynchronously.</summary>
    public static void Warm(Dictionary<string, List<Node>> models, Node template, Node? poolParent)
    {
        var name = template.Name;
        var pool = models[name] = new List<Node>();
        for (var i = 0; i < 3; i++)
        {
            ResourceMgr.Instance.InstantiateAsync(name, poolParent, made =>
            {
                made.Name = name;
                made.SetActive(false);
                pool.Add(made);
            });
        }
    }

    /// <summary>Warms the pool of <paramref name="template"/> one copy a second, then calls back.</summary>
    public static IEnumerator WarmSlowly(Dictionary<string, List<Node>> models, Node template, Node? poolParent, Action? callBack)
    {
        var pool = models[template.Name] = new List<Node>();
        for (var i = 0; i < 3; i++)
        {
            var made = template.Context.Instantiate(template, poolParent);
            made.Name = template.Name;
            made.SetActive(false);
            pool.Add(made);
            yield return new WaitForSeconds(1f);
        }
        callBack?.Invoke();
    }
}
