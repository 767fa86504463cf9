using System.Collections;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
    public const float FishTemplateScale = 0.5f;

    /// <summary>One template for each species, in species order; each is named like its image in the fish atlas.</summary>
    public readonly List<Fish> fishTemplates = new();

    /// <summary>Where the templates wait and the fish swim (the scene sets it; made on first use otherwise).</summary>
    public Node? fishTemplateParent;

    public readonly List<SpriteImage> fishSpriteList = new();

    /// <summary>Fish by bucket depth (10, 20, ...); <see cref="fishPosDepths"/> keeps the buckets' order.</summary>
    public readonly Dictionary<int, List<Fish>> fishPosDict = new();

    public readonly List<int> fishPosDepths = new();

    public readonly List<Fish> fishList = new();

    /// <summary>The first bucket not made yet.</summary>
    public int startDepth = 10;

    public bool initFish;

    /// <summary>Fills the field the first time (once the fish atlas is in); later calls do nothing.</summary>
    public void InitFish()
    {
        if (initFish)
        {
            return;
        }
        initFish = true;
        StartCoroutine(InitFishRoutine());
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
            FishTemplates.Build(parent, fishingData.fishDatas, fishTemplates);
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
            template.Node.LocalScale = new System.Numerics.Vector3(FishTemplateScale);
            template.Init();
        }
        UpdateWeight();
        CreateFish();
        FishRareRatioChangeFish();
    }

    private Node FishTemplateParent() => fishTemplateParent ??= new Node(Context, "FishField", Node);
}
