using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

/// <summary>Bubbles from a pool, a few at a time at random intervals, rising past the hook while it moves.</summary>
public sealed class RisingBubbles
{
    public const string BubblePoolName = "FishingBubble";
    public const int BubblePoolMax = 200;

    private readonly FishingGameScene scene;
    private ObjectPool? pool;

    // A burst of 1 to 3 bubbles every 0.5 to 1.5 s, each living a rise and a shrink.
    private const int MostPerBurst = 3;
    private const float ShortestGap = 0.5f;

    /// <summary>The most bubbles that can be up at once; the pool holds that many from the start.</summary>
    public static readonly int MostAlive = MostPerBurst * ((int)MathF.Ceiling((FishingBubble.RiseTime + FishingBubble.ShrinkTime) / ShortestGap) + 1);

    public float bubbleTime;
    public float createBubbleTime = 1f;

    internal RisingBubbles(FishingGameScene scene) => this.scene = scene;

    internal void CreatePool()
    {
        if (scene.bubble is not { } template)
        {
            return;
        }
        pool = PoolManager.Instance.CreateObjectPool(BubblePoolName, template);
        pool.poolMax = BubblePoolMax;
        Prewarm();
    }

    // Made with the scene rather than during a dive: a round then takes every bubble from the pool.
    private void Prewarm()
    {
        if (scene.bubbleParent is not { } parent)
        {
            return;
        }
        var pools = PoolManager.Instance;
        var taken = new List<Node>(MostAlive);
        for (var i = 0; i < MostAlive && pools.GetObject(BubblePoolName, parent) is { } node; i++)
        {
            if (node.GetComponent<FishingBubble>() is null)
            {
                node.AddComponent<FishingBubble>();
            }
            taken.Add(node);
        }
        foreach (var node in taken)
        {
            pools.RemoveObject(BubblePoolName, node);
        }
    }

    internal void Update(float curSpeed, float deltaTime)
    {
        bubbleTime += deltaTime;
        if (bubbleTime < createBubbleTime)
        {
            return;
        }
        bubbleTime = 0f;
        var random = scene.Context.Random;
        var count = random.Range(1, MostPerBurst + 1);
        for (var i = 0; i < count; i++)
        {
            CreateBubble(curSpeed);
        }
        createBubbleTime = random.Range(ShortestGap, 1.5f);
    }

    /// <summary>One bubble out of the pool, just outside the view on the side the hook heads for.</summary>
    public void CreateBubble(float curSpeed)
    {
        if (pool is null || scene.bubbleParent is not { } parent)
        {
            return;
        }
        var node = PoolManager.Instance.GetObject(BubblePoolName, parent);
        if (node is null)
        {
            return;
        }
        var random = scene.Context.Random;
        var width = scene.RightX - scene.LeftX;
        var below = random.Range(3f, 6f);
        var y = curSpeed < 0f ? scene.TopY + below : scene.BottomY - below;
        var x = (scene.LeftX + scene.RightX) * 0.5f + random.Range(-0.4f, 0.4f) * width;
        var rise = node.GetComponent<FishingBubble>() ?? node.AddComponent<FishingBubble>();
        rise.Begin(parent.InverseTransformPoint(new Vector3(x, y, 0.01f)), random.Range(0.05f, 0.17f));
    }
}
