using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;

namespace Lagoon.Bench;

/// <summary>
/// One frame of a fishing round with the field filled to 3,100 depth units (the shipped species
/// table, about 1,900 fish): every fish swimming, the hook's two-bucket search at depth 1,500, five
/// fish dangling, the scene's background, marks and bubbles, with the dive chart of a full record
/// (every sample, twelve catches) on screen over it. <see cref="RoundFrame"/> is a whole frame of the
/// booted game (the round records its dive as it goes); <see cref="RoundFrameDrawn"/> adds building
/// the canvas's draw list, chart included; <see cref="FieldWork"/> is the field's share alone.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 15)]
public class FishingFieldBenchmark
{
    private const int Depth = 1500;
    private static readonly string content = Path.Combine(AppContext.BaseDirectory, "content");

    private HeadlessHost host = null!;
    private FishingGameManager fishing = null!;
    private FishingGameScene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { TextAssets = new FolderTextAssets(content), RethrowExceptions = false, FrameTime = 1f / 60f });
        host.Context.MakeCurrent();
        Prepare.State.verbose = false;
        var scenes = SceneRegistry.Of(host.Context);
        GameStartup.Register(scenes);
        var load = scenes.LoadSceneAsync("Scene_1");
        host.RunUntilOrFail(() => load.IsDone && LoadingManager.State.isLoadSceneFinish, 500, "the park to load");
        fishing = FishingGameManager.Instance;
        if (!fishing.Round.fishingGaming)
        {
            fishing.InFishingGame();
        }
        if (!host.RunUntil(() => fishing.Field.fishList.Count > 0, 500))
        {
            throw new InvalidOperationException("The fish field did not fill.");
        }
        fishing.Tracks.maxDepth = 3000f;
        fishing.Field.ExtendFishField();
        fishing.Field.RerollFishSpecies();
        scene = host.Context.FindObjectOfType<FishingGameScene>()!;
        HoldRoundAtDepth();
        ShowChart();
        // Settle: bubbles fill their pool, marks and numbers find their places.
        host.RunFrames(600);
    }

    // A rising round frozen at one depth: the hook searches every frame but sits outside the fish's lanes, so the catch stays five.
    private void HoldRoundAtDepth()
    {
        fishing.Round.gameStart = true;
        fishing.Round.gameState = GameState.Up;
        fishing.Round.curSpeed = 0f;
        fishing.Tracks.maxFishCount = 99;
        var y = -Depth;
        fishing.Round.hangerPos = new Vector3(Fish.leftRightBorder.Y + 3f, y, 0f);
        fishing.Round.hangePosY = y;
        fishing.Rig.hanger!.Position = fishing.Round.hangerPos;
        foreach (var fish in fishing.Field.fishPosDict[Depth].Take(5))
        {
            fish.HangUp();
            fishing.Round.hungUpFish.Add(fish);
            fishing.Round.fishCount++;
        }
    }

    // A long dive's record on the result card: the chart lays itself out once, then only draws.
    private void ShowChart()
    {
        var dive = fishing.Round.dive;
        dive.Begin(200f, 3000f);
        var species = new List<int>();
        for (var i = 0; i < 6000; i++)
        {
            dive.Sample(1f / 60f, MathF.Min(i, 6000 - i) * 0.9f);
            if (i % 400 == 0 && species.Count < 12)
            {
                species.Add(1 + species.Count * 4);
                dive.Catch(species[^1], MathF.Min(i, 6000 - i) * 0.9f);
            }
        }
        dive.End();
        var panel = (FishingPanel)Lagoon.Game.Ui.UIManager.Instance.GetPanel<Lagoon.Game.Ui.PanelBase>(Lagoon.Game.Ui.UIName.FishingPanel)!;
        panel.GameEnd(species, new Lagoon.Game.Core.Currency(10), new Lagoon.Game.Core.Currency(100), new Lagoon.Game.Core.Currency(10), 2);
        // The round frozen below keeps recording into a record of its own.
        dive.Begin(200f, 3000f);
    }

    /// <summary>The same park frame with no round running, to tell the round's share from the rest of the game's.</summary>
    [Benchmark(Baseline = true)]
    public long IdleFrame()
    {
        fishing.Round.gameStart = false;
        host.RunFrame();
        fishing.Round.gameStart = true;
        return host.FramesRun;
    }

    [Benchmark]
    public long RoundFrame()
    {
        host.RunFrame();
        return host.FramesRun;
    }

    [Benchmark]
    public int RoundFrameDrawn()
    {
        host.RunFrame();
        return host.Context.UI.BuildDrawList().Items.Length;
    }

    [Benchmark]
    public int FieldWork()
    {
        const float dt = 1f / 60f;
        fishing.Field.SwimFish(dt);
        var hook = fishing.Rig.hanger!.Position;
        var point = hook - new Vector3(0f, 0.2f, 0f);
        var hits = Search(Depth, point) + Search(Depth - FishField.BucketSize, point);
        var at = hook + new Vector3(0f, -0.5f, 0f);
        for (var i = 0; i < fishing.Round.hungUpFish.Count; i++)
        {
            fishing.Round.hungUpFish[i].HungUp(at + new Vector3(0f, 0f, -0.01f * i), false, dt);
        }
        // Bubbles are left to the frame: they go back to their pool in their own update.
        scene.SceneUpdate(true, false, -7f, dt);
        return hits;
    }

    private int Search(int bucket, Vector3 point)
    {
        var hits = 0;
        if (fishing.Field.GetFishBucket(bucket) is { } fish)
        {
            for (var i = 0; i < fish.Count; i++)
            {
                if (!fish[i].hangUp && fish[i].IsHungUp(point))
                {
                    hits++;
                }
            }
        }
        return hits;
    }
}
