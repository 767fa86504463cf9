using System.Collections;
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.Time;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The fish of the minigame: one template per kind of fish, and the swimming fish filed in depth buckets
/// of ten, laid once down to the track's depth and then only extended; species are re-rolled between rounds.
/// </summary>
public sealed class FishField
{
    public const float FishTemplateScale = 0.5f;
    public const int BucketSize = 10;
    public const int FieldMargin = 100;

    private static readonly Quaternion facingLeft = MathEx.Euler(0f, 180f, 0f);

    private readonly Behaviour host;
    private readonly FishingTracks tracks;

    /// <summary>One template for each species, in species order; each is named like its image in the fish atlas.</summary>
    public readonly List<Fish> fishTemplates = new();

    /// <summary>Where the templates wait and the fish swim (the rig sets it; made on first use otherwise).</summary>
    public Node? fishTemplateParent;

    public readonly List<SpriteImage> fishSpriteList = new();

    /// <summary>Fish by bucket depth (10, 20, ...); <see cref="fishPosDepths"/> keeps the buckets' order.</summary>
    public readonly Dictionary<int, List<Fish>> fishPosDict = new();

    public readonly List<int> fishPosDepths = new();

    public readonly List<Fish> fishList = new();

    /// <summary>The first bucket not made yet.</summary>
    public int startDepth = 10;

    public bool initFish;

    /// <summary>The fish image atlas, once loaded.</summary>
    public SpriteAtlas? fishSprite;

    public FishField(Behaviour host, FishingTracks tracks)
    {
        this.host = host;
        this.tracks = tracks;
    }

    /// <summary>x of the left (X) and right (Y) screen edges, which the fish turn at and the hook is steered within.</summary>
    public Vector2 leftRightBorder
    {
        get => FishFieldState.Of(host.Context).leftRightBorder;
        set => FishFieldState.Of(host.Context).leftRightBorder = value;
    }

    /// <summary>Fills the field the first time (once the fish atlas is in); later calls do nothing.</summary>
    public void InitFish()
    {
        if (initFish)
        {
            return;
        }
        initFish = true;
        host.StartCoroutine(InitFishRoutine());
    }

    private IEnumerator InitFishRoutine()
    {
        yield return null;
        while (fishSprite is null)
        {
            yield return null;
        }
        FillField(fishSprite);
    }

    /// <summary>Sets the templates up with their atlas images, then lays the buckets and rolls their species.</summary>
    public void FillField(SpriteAtlas atlas)
    {
        var parent = FishTemplateParent();
        if (fishTemplates.Count == 0)
        {
            FishTemplates.Build(parent, FishingGameManager.State.fishingData.fishDatas, fishTemplates);
        }
        foreach (var template in fishTemplates)
        {
            var image = atlas.GetSprite(template.Node.Name);
            if (image is not null)
            {
                if (template.ImageRenderer is { } renderer)
                {
                    renderer.SpriteName = image.Name;
                }
                fishSpriteList.Add(image);
            }
            template.Node.LocalScale = new Vector3(FishTemplateScale);
            template.Init();
        }
        tracks.UpdateWeight();
        ExtendFishField();
        RerollFishSpecies();
    }

    /// <summary>Adds buckets of 5 to 7 fish from <see cref="startDepth"/> down to the track's maximum depth + 100; the buckets made before stay.</summary>
    public void ExtendFishField()
    {
        if (fishTemplates.Count == 0)
        {
            return;
        }
        var context = host.Context;
        var random = context.Random;
        var template = fishTemplates[0].Node;
        var parent = FishTemplateParent();
        var border = leftRightBorder;
        var end = (int)tracks.maxDepth + FieldMargin;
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
                var node = context.Instantiate(template, parent);
                node.SetActive(false);
                node.LocalPosition = SlotPosition(random, border, k, n, i);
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

    // Anywhere across the screen, within the i-th (1-based) of the n rows of bucket k.
    private static Vector3 SlotPosition(RandomSource random, Vector2 border, int k, int n, int i)
    {
        var r = random.Value;
        var x = random.Range(border.X, border.Y);
        return new Vector3(x, -k - BucketSize / (float)n * (r + i), 0f);
    }

    /// <summary>Every fish takes a new place in its slot and a new swim speed, so no two rounds meet the same field.</summary>
    public void RerollFishPlaces()
    {
        var random = host.Context.Random;
        var border = leftRightBorder;
        foreach (var k in fishPosDepths)
        {
            var fishes = fishPosDict[k];
            for (var i = 0; i < fishes.Count; i++)
            {
                fishes[i].Relocate(SlotPosition(random, border, k, fishes.Count, i + 1), random.Range(Fish.SlowestSwim, Fish.FastestSwim));
            }
        }
    }

    /// <summary>
    /// Rolls every slot's species from its band's running weights, bucket by bucket in depth order;
    /// the last fish of a band's last bucket becomes the band's last rare species when none came up.
    /// </summary>
    public void RerollFishSpecies()
    {
        var data = FishingGameManager.State.fishingData;
        var bands = data.fishingDepthData;
        if (bands.Length == 0 || fishTemplates.Count == 0)
        {
            return;
        }
        var random = host.Context.Random;
        var rare = false;
        var b = 0;
        foreach (var k in fishPosDepths)
        {
            var found = SpeciesRoll.FindBand(bands, b, k);
            if (found != b)
            {
                rare = false;
            }
            b = found;
            var band = bands[b];
            var entries = band.fishId;
            var weights = band.fishWeight;
            if (entries.Length == 0 || weights.Length != entries.Length)
            {
                continue;
            }
            var total = weights[^1];
            var fishes = fishPosDict[k];
            for (var i = 0; i < fishes.Count; i++)
            {
                var r = random.Range(0, total);
                var species = FishingDepthData.EntrySpecies(entries[SpeciesRoll.PickEntry(weights, r)]);
                if (i == fishes.Count - 1 && !rare && k + BucketSize >= band.depthMax && SpeciesRoll.LastRareSpecies(data, entries) is { } forced)
                {
                    species = forced;
                    rare = true;
                }
                if (species != fishes[i].id)
                {
                    var row = data.GetFishData(species);
                    var template = fishTemplates[FishingData.RowIndex(species, fishTemplates.Count)];
                    fishes[i].TakeSpecies(species, row, template, row.icon);
                    if (row.isRare == 1)
                    {
                        rare = true;
                    }
                }
            }
        }
    }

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

    /// <summary>Puts every fish back in its slot, shown and with its leap stopped, at a new place and speed, then rolls the species again (between rounds).</summary>
    public void ResetFishField()
    {
        var tweens = host.Context.Tweens;
        for (var i = 0; i < fishList.Count; i++)
        {
            var fish = fishList[i];
            tweens.Kill(fish.Node);
            fish.ResetFish();
            fish.Node.SetActive(true);
        }
        RerollFishPlaces();
        RerollFishSpecies();
    }

    /// <summary>The image of species <paramref name="id"/>; the nearest end of the list past either end.</summary>
    public SpriteImage? GetFishSprite(int id) =>
        fishSpriteList.Count == 0 ? null : fishSpriteList[Math.Clamp(id - 1, 0, fishSpriteList.Count - 1)];

    public SpriteImage? GetFishSprite(string name) => fishSprite?.GetSprite(name);

    private Node FishTemplateParent() => fishTemplateParent ??= new Node(host.Context, "FishField", host.Node);
}
