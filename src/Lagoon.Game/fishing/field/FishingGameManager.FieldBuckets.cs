using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
    public const int BucketSize = 10;
    public const int FieldMargin = 100;

    private static readonly Quaternion facingLeft = MathEx.Euler(0f, 180f, 0f);

    partial void CreateFish() => ExtendFishField();

    /// <summary>Adds buckets of 5 to 7 fish from <see cref="startDepth"/> down to <see cref="maxDepth"/> + 100; the buckets made before stay.</summary>
    public void ExtendFishField()
    {
        if (fishTemplates.Count == 0)
        {
            return;
        }
        var random = Context.Random;
        var template = fishTemplates[0].Node;
        var parent = FishTemplateParent();
        var border = FishFieldState.Of(Context).leftRightBorder;
        var end = (int)maxDepth + FieldMargin;
        var made = 0;
        var k = startDepth;
        for (; k < end; k += BucketSize)
        {
            var n = random.Range(5, 8);
            var bucket = new List<Fish>(n);
            fishPosDict[k] = bucket;
            fishPosDepths.Add(k);
            for (var i = 1; i <= n; i++)
            {
                var node = Context.Instantiate(template, parent);
                node.SetActive(false);
                var r = random.Value;
                var x = random.Range(border.X, border.Y);
                node.LocalPosition = new Vector3(x, -k - BucketSize / (float)n * (r + i), 0f);
                // Every other fish of this call swims left from the start.
                node.LocalRotation = made % 2 == 0 ? facingLeft : Quaternion.Identity;
                made++;
                var fish = node.GetComponent<Fish>()!;
                fish.id = 1;
                fish.startPos = node.LocalPosition;
                fish.parent = parent;
                node.SetActive(true);
                if (!node.ActiveInHierarchy)
                {
                    // The field is hidden: capture the pose now; showing it captures again.
                    fish.Activate();
                }
                bucket.Add(fish);
                fishList.Add(fish);
            }
        }
        // The first bucket not made yet: the end itself whenever the depth is a whole number of buckets.
        startDepth = k;
    }
}
