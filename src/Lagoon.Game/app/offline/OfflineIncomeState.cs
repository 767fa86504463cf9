namespace Lagoon.Game.App;

/// <summary>The host's recorded minutes of play per world, oldest first.</summary>
internal sealed class OfflineIncomeState
{
    private readonly Dictionary<int, List<Minute>> worlds = [];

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
