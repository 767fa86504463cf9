/*
 * Releases pooled bubbles around the camera's view while the hook moves. Start builds the pool
 * once; after that, SceneUpdate calls UpdateBubbles on frames that should bubble, which adds up
 * the time and, when the wait is over, lets out a small burst and draws a new wait. Without a
 * bubble template no pool exists, and CreateBubble then returns without doing anything.
 */
using System.Numerics;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameScene
{
    public const string BubblePoolName = "FishingBubble";
    public const int BubblePoolMax = 200;

    private ObjectPool? bubblePool;

    private void CreateBubblePool()
    {
        if (bubble is null)
        {
            return;
        }
        bubblePool = PoolManager.Instance.CreateObjectPool(BubblePoolName, bubble);
        bubblePool.poolMax = BubblePoolMax;
    }

    private void UpdateBubbles(float curSpeed, float deltaTime)
    {
        bubbleTime += deltaTime;
        if (bubbleTime < createBubbleTime)
        {
            return;
        }
        bubbleTime = 0f;
        var random = Context.Random;
        // The upper bound is exclusive for whole numbers, so a burst has 1 to 3 bubbles.
        var count = random.Range(1, 4);
        for (var i = 0; i < count; i++)
        {
            CreateBubble(curSpeed);
        }
        createBubbleTime = random.Range(0.5f, 1.5f);
    }

    /// <summary>One bubble out of the pool, just outside the view on the side the hook heads for.</summary>
    public void CreateBubble(float curSpeed)
    {
        if (bubblePool is null || bubbleParent is null)
        {
            return;
        }
        var node = PoolManager.Instance.GetObject(BubblePoolName, bubbleParent);
        if (node is null)
        {
            return;
        }
        var random = Context.Random;
        var width = RightX - LeftX;
        var below = random.Range(3f, 6f);
        // A negative speed means the hook is rising, so the bubble starts 3 to 6 units above the
        // top edge; otherwise it starts that far below the bottom edge.
        var y = curSpeed < 0f ? TopY + below : BottomY - below;
        // Stays within the middle 80% of the width: edges at -2 and 2 give x from -1.6 to 1.6.
        var x = (LeftX + RightX) * 0.5f + random.Range(-0.4f, 0.4f) * width;
        var rise = node.GetComponent<FishingBubble>() ?? node.AddComponent<FishingBubble>();
        rise.Begin(bubbleParent.InverseTransformPoint(new Vector3(x, y, 0.01f)), random.Range(0.05f, 0.17f));
    }
}
