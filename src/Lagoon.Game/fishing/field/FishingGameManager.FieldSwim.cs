namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
    /// <summary>One swim step for every fish not on the hook.</summary>
    public void SwimFish(float deltaTime)
    {
        var fishes = fishList;
        for (var i = 0; i < fishes.Count; i++)
        {
            var fish = fishes[i];
            if (!fish.hangUp)
            {
                fish.FishUpdate(deltaTime);
            }
        }
    }

    /// <summary>The fish of bucket <paramref name="depth"/> (10, 20, ...), or null past the field.</summary>
    public List<Fish>? GetFishBucket(int depth) => fishPosDict.TryGetValue(depth, out var bucket) ? bucket : null;

    /// <summary>Puts every fish back in its slot, shown, then rolls the species again (between rounds).</summary>
    public void ResetFishField()
    {
        foreach (var fish in fishList)
        {
            fish.ResetFish();
            fish.Node.SetActive(true);
        }
        RerollFishSpecies();
    }
}
