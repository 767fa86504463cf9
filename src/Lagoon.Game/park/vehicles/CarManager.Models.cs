using System.Collections;
using System.Numerics;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public sealed partial class CarManager
{
    private Node PoolParent => CharacterManager.Instance.PoolTransform!;

    /// <summary>A body for a new vehicle: cars take the templates in turn, buses one at random, boats none.</summary>
    public Node? GetModel(Node parent, CarType carType)
    {
        switch (carType)
        {
            case CarType.Car when carModelPrefab.Count > 0:
                return GetModel(carModelPrefab[carIndex % carModelPrefab.Count], parent);
            case CarType.Bus when busModelPrefab.Count > 0:
                return GetModel(busModelPrefab[Context.Random.Range(0, busModelPrefab.Count)], parent);
            default:
                return null;
        }
    }

    public Node GetModel(Node template, Node parent)
    {
        if (ModelList.TryGetValue(template.Name, out var pool) && pool.Count > 0)
        {
            var model = pool[0];
            pool.RemoveAt(0);
            model.SetActive(true);
            model.SetParent(parent, false);
            model.LocalPosition = Vector3.Zero;
            model.LocalRotation = Quaternion.Identity;
            return model;
        }
        var made = Context.Instantiate(template, parent);
        made.Name = template.Name;
        return made;
    }

    public void HideModel(Node model)
    {
        model.SetParent(PoolParent, false);
        model.SetActive(false);
        if (!ModelList.TryGetValue(model.Name, out var pool))
        {
            ModelList[model.Name] = pool = new List<Node>();
        }
        pool.Add(model);
    }

    /// <summary>Warms the pool of <paramref name="template"/> with three copies made asynchronously.</summary>
    public void AddModelInit(Node template)
    {
        var name = template.Name;
        var pool = ModelList[name] = new List<Node>();
        for (var i = 0; i < 3; i++)
        {
            ResourceMgr.Instance.InstantiateAsync(name, PoolParent, made =>
            {
                made.Name = name;
                made.SetActive(false);
                pool.Add(made);
            });
        }
    }

    /// <summary>Warms the pool of <paramref name="template"/> one copy a second, then calls back.</summary>
    public void AddModelInitWait(Node template, Action? callBack)
    {
        var pool = ModelList[template.Name] = new List<Node>();
        StartCoroutine(WarmSlowly(template, pool, callBack));
    }

    private IEnumerator WarmSlowly(Node template, List<Node> pool, Action? callBack)
    {
        for (var i = 0; i < 3; i++)
        {
            var made = Context.Instantiate(template, PoolParent);
            made.Name = template.Name;
            made.SetActive(false);
            pool.Add(made);
            yield return new WaitForSeconds(1f);
        }
        callBack?.Invoke();
    }
}
