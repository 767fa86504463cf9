/*
 * Checks SceneRegistry, which builds scenes from registered functions, and the scenes the game
 * makes with it. Loads and unloads are queued and advance as the host runs frames, and a scene's
 * builder runs only at activation. The later tests start the whole game or load a park, then check
 * which nodes survive and how the camera and ground are laid out.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

public class SceneRegistryTests
{
    [Fact]
    public void ALoadHoldsAtNineTenthsUntilActivationIsAllowed()
    {
        var gh = new GameHost();
        var built = 0;
        gh.Scenes.Register("Pool", _ => { built++; new Node("Slide"); });

        var load = gh.Scenes.LoadSceneAsync("Pool", allowSceneActivation: false);
        var seen = new List<float> { load.Progress };
        // Progress grows by 0.3 a frame, reaches 0.9 on the third, and then waits for
        // AllowSceneActivation. Values are rounded because repeated float steps are not exact.
        for (var i = 0; i < 8; i++)
        {
            gh.Host.RunFrame();
            seen.Add(load.Progress);
        }
        Assert.Equal([0f, 0.3f, 0.6f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f], seen.Select(p => MathF.Round(p, 3)));
        Assert.False(load.IsDone);
        // The builder has not run yet, so a held load leaves no nodes behind.
        Assert.Equal(0, built);
        Assert.Null(gh.Context.Scenes.Get("Pool"));

        load.AllowSceneActivation = true;
        gh.Host.RunFrame();

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, built);
        Assert.Same(load.Scene, gh.Context.Scenes.ActiveScene);
        Assert.NotNull(gh.Host.Find("Slide"));
    }

    [Fact]
    public void TheGameStartsInTheStartupSceneAndHandsOverToTheBootedPark()
    {
        var gh = new GameHost();
        var kept = new Node("Keeper");
        // Moves the node out of the start-up scene's care, so it is still alive after that scene
        // is unloaded.
        gh.Context.Scenes.DontDestroyOnLoad(kept);

        var game = gh.StartGame();

        Assert.Null(gh.Context.Scenes.Get(StartupScene.Name));
        Assert.Equal("Scene_1", gh.Context.Scenes.ActiveScene.Name);
        Assert.Equal(1, game.WorldId);
        Assert.False(kept.IsDestroyed);
        Assert.NotNull(AudioManager.instance);
        Assert.False(LoadingManager.IsNull);
        Assert.Null(gh.Host.Find("Prepare"));
    }

    [Fact]
    public void OperationsRunInTurnAndAnUnknownNameIsLogged()
    {
        var gh = new GameHost();
        gh.Scenes.Register("A", _ => new Node("InA"));
        gh.Scenes.Register("B", _ => new Node("InB"));
        var a = gh.Scenes.LoadSceneAsync("A", LoadSceneMode.Additive);
        var b = gh.Scenes.LoadSceneAsync("B", LoadSceneMode.Additive);
        var unloadA = gh.Scenes.UnloadSceneAsync("A");
        var missing = gh.Scenes.LoadSceneAsync("Scene_9");

        // An unknown name is not queued: the operation is done at once with a null scene, while
        // the three before it still wait.
        Assert.True(missing.IsDone);
        Assert.Null(missing.Scene);
        Assert.True(gh.Logs.Contains(LogLevel.Error, "Scene 'Scene_9' is not registered."));
        Assert.True(gh.Host.RunUntil(() => b.IsDone, 20));
        Assert.True(a.IsDone);
        // Operations take turns in the order they were asked for, so the unload of A starts only
        // after B has loaded and needs one more frame.
        Assert.False(unloadA.IsDone);
        gh.Host.RunFrame();
        Assert.True(unloadA.IsDone);
        Assert.Null(gh.Host.Find("InA"));
        Assert.NotNull(gh.Host.Find("InB"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AParkSceneLooksDownAtItsIslandFromTheConfiguredStart(int world)
    {
        var gh = new GameHost();
        var game = gh.LoadPark(world);
        var boundary = DataManager.ReadObject<GameSceneData>("GameData/SceneData/game_scene_" + world).cameraBoundary;
        var camera = Camera.Main!;
        var screen = new Vector2(gh.Context.Screen.Width, gh.Context.Screen.Height);
        // The configured position is two-dimensional, and its Y is the world's Z because the
        // park's ground lies in the XZ plane.
        var start = new Vector3(boundary.CameraStartPosition.X, 0f, boundary.CameraStartPosition.Y);

        Assert.Equal(world, game.WorldId);
        Assert.Equal(boundary.startSize, camera.OrthographicSize);
        AssertNear(screen / 2f, Flat(camera.WorldToScreenPoint(start)));
        // Straight down: +x is to the right, +z is up the screen.
        var step = camera.PixelsPerUnit;
        AssertNear(screen / 2f + new Vector2(step, 0f), Flat(camera.WorldToScreenPoint(start + Vector3.UnitX)));
        // Screen Y grows downwards, so one unit of +Z lowers the pixel Y by one step.
        AssertNear(screen / 2f - new Vector2(0f, step), Flat(camera.WorldToScreenPoint(start + Vector3.UnitZ)));

        // Grass on top of the water, covering the park's ground and leaving the margin to the water.
        var layout = ParkLayout.For(world);
        var grass = gh.Host.Get("Background/Grass").GetComponent<ShapeRenderer>()!;
        var water = gh.Host.Get("Background/Shallows").GetComponent<ShapeRenderer>()!;
        var bounds = grass.GetBounds();
        Assert.True(grass.SortingOrder > water.SortingOrder);
        // The grass lies flat, so its X and Z extents are compared with the ground size and its
        // height must be close to zero.
        AssertNear(new Vector2(layout.GroundSize.X, layout.GroundSize.Y), new Vector2(bounds.Size.X, bounds.Size.Z));
        Assert.True(bounds.Size.Y < 0.01f);
        // Compares colour channels rather than exact values, so shades can change as long as grass
        // stays greener than blue, and water and background bluer than red.
        Assert.True(grass.Color.G > grass.Color.B && water.Color.B > water.Color.R && camera.BackgroundColor.B > camera.BackgroundColor.R);
    }

    /// <summary>
    /// Drops the depth part of a screen point.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
