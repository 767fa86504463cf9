using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>Returns a pooled object to its pool once its lifetime of scaled game time has run out.</summary>
public sealed class PooledLifetime : Behaviour
{
    public float lifetime;
    public string poolName = "";

    protected override void Update()
    {
        if (lifetime <= 0f)
        {
            return;
        }
        lifetime -= Context.Time.DeltaTime;
        if (lifetime <= 0f)
        {
            lifetime = 0f;
            PoolManager.Instance.RemoveObject(poolName, Node);
        }
    }
}
