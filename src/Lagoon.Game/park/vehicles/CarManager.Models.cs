using Lagoon.Engine.Core;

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

    public Node GetModel(Node template, Node parent) => ModelPool.Get(ModelList, template, parent);

    public void HideModel(Node model) => ModelPool.Hide(ModelList, model, PoolParent);

    /// <summary>Warms the pool of <paramref name="template"/> with three copies made asynchronously.</summary>
    public void AddModelInit(Node template) => ModelPool.Warm(ModelList, template, PoolParent);

    /// <summary>Warms the pool of <paramref name="template"/> one copy a second, then calls back.</summary>
    public void AddModelInitWait(Node template, Action? callBack) =>
        StartCoroutine(ModelPool.WarmSlowly(ModelList, template, PoolParent, callBack));
}
