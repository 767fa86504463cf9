using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>
/// Every resource balance of the player, keyed by stored key (per-park items carry their world),
/// written back whole into "data_center" once in a frame that changed any; also holds the global and world
/// configuration. One per host, reached as <see cref="G.dc"/>.
/// </summary>
public sealed partial class DataCenter
{
    public const string GlobalDataPath = "GameData/global_data";
    public const string SceneDataPath = "GameData/SceneData/game_scene_";

    /// <summary>The balances in insertion order, which is the order they are saved in.</summary>
    public OrderedDictionary<string, Currency> items = new(StringComparer.Ordinal);

    public GameData? gd;
    public GameSceneData? gsd;

    private readonly EngineContext owner;

    public DataCenter()
    {
        owner = EngineContext.Current;
        owner.AddBeforeCommit(SaveIfChanged);
        PrefsDictionary.Read();
        LoadGlobal();
    }

    /// <summary>The world of the running game manager; world 1 until one says otherwise.</summary>
    public Func<int> CurrentWorld { get; set; } = static () => 1;

    /// <summary>The balance store of <paramref name="context"/>, created (snapshots and global configuration read) on first use; the context must be the current one.</summary>
    public static DataCenter Of(EngineContext context) => context.Service(static _ => new DataCenter());

    public void LoadGlobal()
    {
        if (gd is not null)
        {
            return;
        }
        gd = DataManager.ReadObject<GameData>(GlobalDataPath);
        gd.Init();
        Currency.unit = gd.currency;
    }

    public void Load()
    {
        gsd = DataManager.ReadObject<GameSceneData>(SceneDataPath + CurrentWorld());
        gsd.Init(false);
        // A change of this frame lands first, so reading the table back cannot lose it.
        SaveIfChanged();
        var text = PrefsDictionary.GetString(G.DATA_CENTER, "");
        if (!string.IsNullOrEmpty(text))
        {
            LoadTable(text);
        }
        else
        {
            // After every entry was deleted the balances start again from zero, not from memory.
            items.Clear();
        }
    }
}
