using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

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

    public Node GetModel(Node template, Node parent) => ModelPool.Get(ModelList, template, parent);

    public void HideModel(Node model) => ModelPool.Hide(ModelList, model, PoolTransform);

    /// <summary>Warms the pool of <paramref name="template"/> with three copies made asynchronously.</summary>
    public void AddModelInit(Node template) => ModelPool.Warm(ModelList, template, PoolTransform);

    /// <summary>Warms the pool of <paramref name="template"/> one copy a second, then calls back.</summary>
    public void AddModelInitWait(Node template, Action? callBack) =>
        StartCoroutine(ModelPool.WarmSlowly(ModelList, template, PoolTransform, callBack));
}
