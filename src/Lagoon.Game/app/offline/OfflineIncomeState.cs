using System.Text;

namespace Lagoon.Game.App;

/// <summary>The host's recorded minutes of play per world, oldest first.</summary>
internal sealed class OfflineIncomeState
{
    private readonly Dictionary<int, List<Minute>> worlds = [];
    private readonly WorldKeys keys = new(OfflineIncome.Key);

    /// <summary>The buffer the saved text is built in.</summary>
    public readonly StringBuilder text = new();

    /// <summary>The save key of a world's minutes, made once.</summary>
    public string KeyOf(int world) => keys.Of(world);

    public List<Minute> Of(int world, Func<int, List<Minute>>? load = null)
    {
        if (!worlds.TryGetValue(world, out var list))
        {
            list = load?.Invoke(world) ?? [];
            worlds[world] = list;
        }
        return list;
    }

    internal sealed class Minute
    {
        public int seconds;
        public double money;
    }
}
