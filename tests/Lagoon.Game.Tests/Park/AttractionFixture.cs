using System.Numerics;
using Lagoon.Engine.Storage;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>A booted park of one world with its attractions, and the world's money.</summary>
internal sealed class AttractionFixture
{
    public AttractionFixture(int world = 1, IPreferenceStore? store = null, float frameTime = GameHost.DefaultFrameTime)
    {
        Host = new GameHost(store, frameTime: frameTime);
        Game = Host.BootPark(world);
        Manager = Host.Context.FindObjectOfType<AttractionManager>()!;
        World = world;
    }

    public GameHost Host { get; }

    public GameManager Game { get; }

    public AttractionManager Manager { get; }

    public int World { get; }

    public Attraction Ride(int id) => Manager.Get(id)!;

    public Currency Money => new(G.dc.GetItems(nameof(ResourcesType.Wood), World));

    public void SetMoney(Currency amount)
    {
        G.dc.CleanItem(nameof(ResourcesType.Wood), World);
        G.dc.AddItem(nameof(ResourcesType.Wood), amount, World);
    }

    /// <summary>Taps the ground at a park point the way a finger does, through the hub's tap ray.</summary>
    public void TapPark(Vector2 ground)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(ground.X, 0f, ground.Y));
        var at = new Vector2(screen.X, screen.Y);
        Host.PointerDown(at);
        Host.PointerUp(at);
    }
}
