using System.Runtime.InteropServices;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

/// <summary>
/// The world side of one host: the screen size cameras project to, the enabled cameras, world
/// renderables and particle emitters. Particles are simulated at <see cref="FramePhase.AfterLateUpdate"/>,
/// after the game has moved their emitters for the frame.
/// </summary>
public sealed class WorldSystem : IFrameSystem
{
    private readonly EngineContext context;
    private readonly List<Camera> cameras = new();
    private readonly List<WorldRenderer> renderers = new();
    private readonly List<ParticleEmitter> emitters = new();
    private long registrations;

    internal WorldSystem(EngineContext context)
    {
        this.context = context;
        context.AddSystem(FramePhase.AfterLateUpdate, SystemOrder.Particles, this);
    }

    /// <summary>Screen width in pixels, from the host's <see cref="EngineContext.Screen"/>.</summary>
    public int ScreenWidth => context.Screen.Width;

    public int ScreenHeight => context.Screen.Height;

    /// <summary>The enabled camera tagged "MainCamera" (first registered), else the first enabled camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var camera in cameras)
            {
                if (camera.NodeOrNull?.Tag == Camera.MainCameraTag)
                {
                    return camera;
                }
                first ??= camera;
            }
            return first;
        }
    }

    /// <summary>Enabled cameras in registration order.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Enabled renderables (sprites, shapes, texts, emitters), in no particular order.</summary>
    public IReadOnlyList<WorldRenderer> Renderers => renderers;

    /// <summary>
    /// Enabled cameras in draw order: ascending <see cref="Camera.Depth"/>, ties in the order they
    /// were enabled. The span is valid until a camera is enabled or disabled.
    /// </summary>
    public ReadOnlySpan<Camera> CamerasInDrawOrder()
    {
        // Insertion sort: few cameras, usually sorted already, and no allocation.
        for (var i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            while (j >= 0 && Before(c, cameras[j]))
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
        for (var i = 0; i < cameras.Count; i++)
        {
            cameras[i].worldIndex = i;
        }
        return CollectionsMarshal.AsSpan(cameras);
    }

    private static bool Before(Camera a, Camera b) =>
        a.Depth < b.Depth || (a.Depth == b.Depth && a.registrationOrder < b.registrationOrder);

    internal void Register(Camera camera)
    {
        if (camera.worldIndex >= 0)
        {
            return;
        }
        camera.registrationOrder = registrations++;
        camera.worldIndex = cameras.Count;
        cameras.Add(camera);
    }

    internal void Unregister(Camera camera)
    {
        if (camera.worldIndex < 0)
        {
            return;
        }
        cameras.RemoveAt(camera.worldIndex);
        camera.worldIndex = -1;
        for (var i = 0; i < cameras.Count; i++)
        {
            cameras[i].worldIndex = i;
        }
    }

    internal void Register(WorldRenderer renderer)
    {
        if (renderer.worldIndex >= 0)
        {
            return;
        }
        renderer.worldIndex = renderers.Count;
        renderers.Add(renderer);
        if (renderer is ParticleEmitter emitter)
        {
            emitters.Add(emitter);
        }
    }

    internal void Unregister(WorldRenderer renderer)
    {
        var index = renderer.worldIndex;
        if (index < 0)
        {
            return;
        }
        // Swap with the last: draw order comes from sorting, not from this list.
        var last = renderers.Count - 1;
        renderers[index] = renderers[last];
        renderers[index].worldIndex = index;
        renderers.RemoveAt(last);
        renderer.worldIndex = -1;
        if (renderer is ParticleEmitter emitter)
        {
            emitters.Remove(emitter);
        }
    }

    public void Tick(EngineContext ctx, FramePhase phase)
    {
        var count = emitters.Count;
        for (var i = 0; i < count && i < emitters.Count; i++)
        {
            emitters[i].Simulate(ctx.Time.DeltaTime);
        }
    }
}
