using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>
/// The booted game in the fishing minigame with the fish field emptied, so each test lays out the
/// few fish it needs, and a panel that records what the round tells it. Frames are 0.02 s.
/// </summary>
internal sealed class RoundFixture
{
    private RoundFixture(GameHost host, FishingGameManager fishing, RecordingPanel panel)
    {
        Host = host;
        Fishing = fishing;
        Panel = panel;
    }

    public GameHost Host { get; }

    public FishingGameManager Fishing { get; }

    public RecordingPanel Panel { get; }

    public static RoundFixture Start(float maxDepth = 60f, float protectDepth = 20f, int maxFishCount = 3, float protectSpeed = 40f)
    {
        var host = new GameHost();
        host.BootPark();
        var fishing = FishingGameManager.Instance;
        if (!fishing.Round.fishingGaming)
        {
            fishing.InFishingGame();
        }
        // The field fills once its atlas is in; wait for that, then clear it for hand-placed fish.
        host.Host.RunUntilOrFail(() => fishing.Field.fishList.Count > 0, 60, "the fish field to fill");
        foreach (var fish in fishing.Field.fishList)
        {
            fish.Node.SetActive(false);
        }
        fishing.Field.fishList.Clear();
        fishing.Field.fishPosDict.Clear();
        fishing.Field.fishPosDepths.Clear();
        var panel = new Node("RecordingPanel").AddComponent<RecordingPanel>();
        UIManager.Instance.panelNameDict[UIName.FishingPanel] = panel;
        fishing.Tracks.maxDepth = maxDepth;
        fishing.Tracks.protectDepth = protectDepth;
        fishing.Tracks.maxFishCount = maxFishCount;
        fishing.Round.protectSpeed = protectSpeed;
        return new RoundFixture(host, fishing, panel);
    }

    public float FrameTime => GameHost.DefaultFrameTime;

    /// <summary>Starts a round and runs through the cast until the hook dives.</summary>
    public void Cast()
    {
        Fishing.GamePrepare();
        Until(() => Fishing.Round.gameState == GameState.ProtectQuick, 100);
    }

    public void Until(Func<bool> condition, int maxFrames = 20_000)
    {
        if (!Host.Host.RunUntil(condition, maxFrames))
        {
            throw new InvalidOperationException($"Not reached; the round is in {Fishing.Round.gameState} at y {Fishing.Rig.hanger?.Position.Y}.");
        }
    }

    /// <summary>A still fish with a 1 x 1 hit area centred on it, in the bucket of <paramref name="bucket"/>, under the hook's rest x.</summary>
    public Fish AddFish(int bucket, float depth, int id = 1, int exp = 5, int skill = 2, int food = 1, int drop = 3)
    {
        var node = new Node(Host.Context, "TestFish" + id, Fishing.Field.fishTemplateParent);
        _ = new Node(Host.Context, "Image", node);
        node.Position = new Vector3(Fishing.Round.hangerStartPos.X, -depth, 0f);
        var fish = node.AddComponent<Fish>();
        fish.speed = 0f;
        fish.rect = new Vector4(-0.5f, -0.5f, 1f, 1f);
        fish.id = id;
        fish.expValue = exp;
        fish.skillValue = skill;
        fish.foodValue = food;
        fish.dropValue = drop;
        if (!Fishing.Field.fishPosDict.TryGetValue(bucket, out var list))
        {
            list = [];
            Fishing.Field.fishPosDict[bucket] = list;
            Fishing.Field.fishPosDepths.Add(bucket);
        }
        list.Add(fish);
        Fishing.Field.fishList.Add(fish);
        return fish;
    }

    public AnalyticsRecord Completed() =>
        AnalyticsLog.Of(Host.Context).Records.Last(r => r.Name == "fishing_game_completed");
}
