using System.Numerics;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

// Hooking: the fish of the hook's depth bucket and its neighbour in the direction of travel.
public sealed partial class FishingGameManager
{
    private static readonly Vector3 hitOffset = new(0f, 0.2f, 0f);

    private void HookFish()
    {
        if (fishCount >= maxFishCount || gameState is not (GameState.Down or GameState.Up))
        {
            return;
        }
        var point = hanger!.Position - hitOffset;
        var bucket = curDepth / BucketSize * BucketSize;
        if (!HookBucket(bucket, point))
        {
            HookBucket(gameState == GameState.Up ? bucket - BucketSize : bucket + BucketSize, point);
        }
    }

    // False while the hook still has room.
    private bool HookBucket(int depth, Vector3 point)
    {
        if (!fishPosDict.TryGetValue(depth, out var fish))
        {
            return false;
        }
        for (var i = 0; i < fish.Count; i++)
        {
            var f = fish[i];
            if (f.hangUp || !f.IsHungUp(point))
            {
                continue;
            }
            f.HangUp();
            hungUpFish.Add(f);
            HangerSlingFish(f);
            if (fishCount >= maxFishCount)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Counts one hooked fish: the first bite on the way down turns the hook, a full hook starts the pull.</summary>
    public void HangerSlingFish(Fish fish)
    {
        if (fishCount >= maxFishCount)
        {
            return;
        }
        if (!GameManager.IsNull)
        {
            GameManager.Instance.PlayShake();
        }
        fishCount++;
        Panel?.SetFishCountText(fishCount, maxFishCount);
        if (fishCount == 1 && gameState == GameState.Down)
        {
            HangerUp();
        }
        if (fishCount >= maxFishCount)
        {
            HangerMaxFishUp();
        }
        ShowSplash(fish.Node.Position);
        AudioManager.instance?.Bo();
    }
}
