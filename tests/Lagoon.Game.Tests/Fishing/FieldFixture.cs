using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>
/// A bare host with a hand-written species table and a fishing manager that never runs its
/// lifecycle: the field is laid and rolled by calling it directly, under an active field node.
/// </summary>
internal sealed class FieldFixture
{
    public FieldFixture(FishingData data, float maxDepth = 500f, int seed = 12345)
    {
        Host = new HeadlessHost(new HeadlessHostOptions { Seed = seed, FrameTime = 0.02f });
        Context.MakeCurrent();
        data.Init();
        FishingGameManager.State.fishingData = data;
        var holder = new Node(Context, "Holder");
        holder.SetActive(false);
        Manager = holder.AddComponent<FishingGameManager>();
        Manager.Tracks.maxDepth = maxDepth;
        Manager.Field.fishTemplateParent = new Node(Context, "FishField");
        var names = FishArt.Define(Context.Sprites, data.fishDatas);
        Atlas = new SpriteAtlas(Context, FishingGameManager.FishAtlasName, names);
    }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public FishingGameManager Manager { get; }

    public SpriteAtlas Atlas { get; }

    /// <summary>Templates and the first filling, as the minigame's first entry does it, without baking images.</summary>
    public FieldFixture Fill()
    {
        FishTemplates.Build(Manager.Field.fishTemplateParent!, FishingGameManager.State.fishingData.fishDatas, Manager.Field.fishTemplates);
        foreach (var template in Manager.Field.fishTemplates)
        {
            template.Node.LocalScale = new Vector3(FishField.FishTemplateScale);
            template.Init();
        }
        Manager.UpdateWeight();
        Manager.Field.ExtendFishField();
        Manager.Field.RerollFishSpecies();
        return this;
    }

    public static FishData Species(int id, int rare = 0, int stars = 1) =>
        new() { id = id, icon = "test_fish_" + id, isRare = rare, starLevel = stars, expValue = 10 * id, skillValue = id, food = 2 * id, dropValue = 3 * id };

    public static FishingDepthData Band(int min, int max, params string[] entries) =>
        new() { depthMin = min, depthMax = max, fishId = entries };

    /// <summary>Three bands: a rare that never rolls, a band with no rare species, and a rare that never rolls again.</summary>
    public static FishingData ThreeBands() => new()
    {
        fishDatas = [Species(1), Species(2), Species(3, rare: 1), Species(4), Species(5), Species(6, rare: 1)],
        fishingDepthData =
        [
            Band(1, 100, "1,60", "2,40", "3,0"),
            Band(101, 200, "4,50", "5,50"),
            Band(201, 300, "4,70", "6,0"),
        ],
    };
}
