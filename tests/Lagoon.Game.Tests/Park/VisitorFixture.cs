using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>A booted world 1 with the visitor manager's models loaded and no ride built, so no visitor comes: visitors here are the test's own.</summary>
internal sealed class VisitorFixture
{
    public VisitorFixture(float frameTime = GameHost.DefaultFrameTime)
    {
        Game = new GameHost(frameTime: frameTime);
        Game.BootPark();
        Manager = CharacterManager.Instance;
        foreach (var c in Manager.characters.ToArray())
        {
            Context.DestroyImmediate(c.Node);
        }
        if (Manager.characterModels.Count == 0)
        {
            Manager.LoadResource();
        }
        Game.Host.RunUntilOrFail(() => Manager.characterModels.Count > 0, 20, "the visitor bodies to load");
    }

    public GameHost Game { get; }

    public CharacterManager Manager { get; }

    public EngineContext Context => Game.Context;

    public Character Spawn(Vector3? at = null)
    {
        var c = Manager.GetCharacter();
        c.Node.Position = at ?? Vector3.Zero;
        return c;
    }

    public void Run(float seconds) => Game.Host.RunFor(seconds);
}
