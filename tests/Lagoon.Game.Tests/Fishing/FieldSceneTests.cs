/*
 * Drives the fishing scene without the minigame around it: the tests call SceneUpdate by hand and
 * read back the background tiles, the depth marks and the bubbles. xUnit makes a new instance for
 * each test case, so each has its own host and scene. The pool manager is created before the scene
 * is built, and one frame runs before the scene component is used.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Xunit;

namespace Lagoon.Game.Tests.Fishing;

public sealed class FieldSceneTests
{
    private readonly HeadlessHost host = new(new HeadlessHostOptions { FrameTime = 0.02f });
    private readonly FishingGameScene scene;
    private readonly Node camera;

    public FieldSceneTests()
    {
        host.Context.MakeCurrent();
        PoolManager.Create();
        var root = FishingScene.Build(host.Context);
        root.SetActive(true);
        host.RunFrame();
        scene = root.GetComponent<FishingGameScene>()!;
        camera = scene.fishingCamera!.Node;
    }

    private void CameraAt(float y) => camera.LocalPosition = new Vector3(0f, y, -50f);

    [Theory]
    [InlineData(-10f, -100f, -300f)]
    [InlineData(-299f, -100f, -300f)]
    [InlineData(-300f, -460f, -300f)]
    [InlineData(-460f, -460f, -660f)]
    [InlineData(-700f, -820f, -660f)]
    public void The_two_background_tiles_leapfrog_in_steps_of_360(float cameraY, float start, float end)
    {
        // Without parallax the tiles stay where the jumps put them.
        scene.Background.parallax = 0f;
        CameraAt(cameraY);

        // A tile jumps 360 down once the camera reaches the other one. From the start at -100 and
        // -300, a camera at -700 needs three jumps in this one update: to -460, to -660, then to
        // -820.
        scene.SceneUpdate(false, false, 0f, 0.02f);

        Assert.Equal(start, scene.startBg!.Position.Y, 3);
        Assert.Equal(end, scene.endBg!.Position.Y, 3);
    }

    [Fact]
    public void Marks_keep_covering_the_view_as_the_hook_sinks_and_rises()
    {
        for (var y = 0f; y > -120f; y -= 0.8f)
        {
            CameraAt(y);
            scene.SceneUpdate(true, false, 7f, 0.02f);
            AssertMarksCover();
        }
        for (var y = -120f; y < -20f; y += 0.8f)
        {
            CameraAt(y);
            scene.SceneUpdate(true, false, -7f, 0.02f);
            AssertMarksCover();
        }
        // The cast drops the fraction, so a label at -20.6 reads 20m.
        var label = scene.depthNumber!;
        Assert.Equal(Math.Abs((int)label.Position.Y) + "m", label.GetComponent<Lagoon.Engine.World.WorldText>()!.Text);
    }

    private void AssertMarksCover()
    {
        var marks = scene.Ruler.depthMarks;
        Assert.True(marks[0].Position.Y >= scene.TopY - DepthRuler.MarkSpacing, "a gap at the top");
        Assert.True(marks[^1].Position.Y <= scene.BottomY + DepthRuler.MarkSpacing, "a gap at the bottom");
        for (var i = 1; i < marks.Count; i++)
        {
            // Even spacing means that a mark moved from one end to the other lands one step beyond
            // its neighbour.
            Assert.Equal(DepthRuler.MarkSpacing, marks[i - 1].Position.Y - marks[i].Position.Y, 3);
        }
    }

    [Fact]
    public void Bubbles_come_from_their_pool_while_the_hook_moves_and_all_go_back()
    {
        var pool = PoolManager.Instance.dicNamePool![RisingBubbles.BubblePoolName];
        var seen = new HashSet<Node>();
        var alive = new HashSet<Node>();
        var shown = 0;
        for (var i = 0; i < 1000; i++)
        {
            scene.SceneUpdate(false, true, 7f, 0.02f);
            host.RunFrame();
            // A bubble counts as shown when it is live now and was not a frame ago, so one node
            // can count many times.
            shown += pool.livePool.Count(b => !alive.Contains(b));
            alive = [.. pool.livePool];
            seen.UnionWith(pool.livePool);
            Assert.All(pool.livePool, b => Assert.InRange(b.LocalScale.X, 0f, 0.17f));
        }
        host.RunFor(3.2f);

        Assert.Empty(pool.livePool);
        // 20 s of bubbles, each gone after 3.1 s: the objects the scene made at its start come round
        // again and again, every one back in the pool, which never had to grow.
        Assert.InRange(shown, 20, 80);
        Assert.Equal(RisingBubbles.MostAlive, pool.deathPool.Distinct().Count());
        // Subset takes the larger set first: the bubbles seen alive must all be among those back
        // in the pool.
        Assert.Subset(pool.deathPool.ToHashSet(), seen);
    }
}
