using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>Saved entries the game had to mend or refuse at load, each kept aside under its own key, for the player to hear about.</summary>
public sealed class SaveRepairs
{
    private readonly List<SaveRepair> repairs = new();

    public static SaveRepairs Of(EngineContext context) => context.Service(static _ => new SaveRepairs());

    public IReadOnlyList<SaveRepair> All => repairs;

    /// <summary>Raised for each repair as it is made.</summary>
    public event Action<SaveRepair>? Made;

    internal void Add(SaveRepair repair)
    {
        repairs.Add(repair);
        Made?.Invoke(repair);
    }
}
