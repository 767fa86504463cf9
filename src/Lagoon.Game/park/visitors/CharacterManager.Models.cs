using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public sealed partial class CharacterManager
{
    private const string NoModels = "没有角色模型";

    /// <summary>The next normal body model in turn, under <paramref name="parent"/>.</summary>
    public Node? GetNormalModel(Node parent)
    {
        if (characterModels.Count == 0)
        {
            Log.Error(NoModels);
            return null;
        }
        var template = characterModels[normalModelIndex % characterModels.Count];
        normalModelIndex++;
        return GetModel(template, parent);
    }

    /// <summary>The next VIP body model in turn, named with its VIP id.</summary>
    public Node? GetVipModel(Node parent)
    {
        if (vipCharacterModels.Count == 0)
        {
            Log.Error(NoModels);
            return null;
        }
        var index = vipModelIndex % vipCharacterModels.Count;
        vipModelIndex++;
        var model = GetModel(vipCharacterModels[index], parent);
        model.Name = vipCharactorId[index].ToString(System.Globalization.CultureInfo.InvariantCulture);
        return model;
    }

    public Node GetModel(Node template, Node parent)
    {
        if (ModelList.TryGetValue(template.Name, out var pool) && pool.Count > 0)
        {
            var model = pool[0];
            pool.RemoveAt(0);
            model.SetActive(true);
            model.SetParent(parent, false);
            model.LocalPosition = System.Numerics.Vector3.Zero;
            model.LocalRotation = System.Numerics.Quaternion.Identity;
            return model;
        }
        var made = Context.Instantiate(template, parent);
        made.Name = template.Name;
        return made;
    }

    public void HideModel(Node model)
    {
        model.SetParent(PoolTransform, false);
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
            ResourceMgr.Instance.InstantiateAsync(name, PoolTransform, made =>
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
            var made = Context.Instantiate(template, PoolTransform);
            made.Name = template.Name;
            made.SetActive(false);
            pool.Add(made);
            yield return new WaitForSeconds(1f);
        }
        callBack?.Invoke();
    }
}
