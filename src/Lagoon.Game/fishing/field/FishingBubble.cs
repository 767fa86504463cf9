using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

/// <summary>A pooled bubble: rises 1 unit over 3 s swaying 0.1 either way each second, then shrinks away in 0.1 s and goes back.</summary>
public sealed class FishingBubble : Behaviour
{
    public const float RiseTime = 3f;
    public const float ShrinkTime = 0.1f;
    public const float RiseHeight = 1f;
    public const float Sway = 0.1f;

    public Vector3 from;
    public float size;
    public float age = -1f;

    public void Begin(Vector3 position, float bubbleSize)
    {
        from = position;
        size = bubbleSize;
        age = 0f;
        Place();
    }

    protected override void Update()
    {
        if (age < 0f)
        {
            return;
        }
        age += Context.Time.DeltaTime;
        if (age >= RiseTime + ShrinkTime)
        {
            age = -1f;
            PoolManager.Instance.RemoveObject(RisingBubbles.BubblePoolName, Node);
            return;
        }
        Place();
    }

    private void Place()
    {
        var rise = Math.Min(age, RiseTime);
        // Out to +0.1 in a second and back in the next.
        var phase = rise % 2f;
        var sway = Sway * (phase <= 1f ? phase : 2f - phase);
        var node = Node;
        node.LocalPosition = from + new Vector3(sway, RiseHeight * rise / RiseTime, 0f);
        var shrink = age <= RiseTime ? 1f : 1f - (age - RiseTime) / ShrinkTime;
        node.LocalScale = new Vector3(size * Math.Max(shrink, 0f));
    }
}
