using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;

namespace Lagoon.Game.Core;

/// <summary>
/// The save layer every saved value passes through: typed entries of the host's preference store,
/// plus mirrors of what was written since start that can be snapshotted into three JSON entries.
/// The operations are static; the state belongs to the current host.
/// </summary>
public sealed partial class PrefsDictionary
{
    public const string PlayerPrefsInt = "PlayerPrefsInt";
    public const string PlayerPrefsFloat = "PlayerPrefsFloat";
    public const string PlayerPrefsString = "PlayerPrefsString";

    private readonly EngineContext context;
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private bool delayWrites = true;
    private bool saveNeeded;

    private PrefsDictionary(EngineContext context) => this.context = context;

    public static Dictionary<string, int> str_int => Instance.ints;

    public static Dictionary<string, string> str_float => Instance.floats;

    public static Dictionary<string, string> str_str => Instance.strings;

    /// <summary>While true the snapshots are written only by <see cref="Save"/>.</summary>
    public static bool delay
    {
        get => Instance.delayWrites;
        set => Instance.delayWrites = value;
    }

    public static bool needSave
    {
        get => Instance.saveNeeded;
        set => Instance.saveNeeded = value;
    }

    private static PrefsDictionary Instance => EngineContext.Current.Service(static c => new PrefsDictionary(c));

    private static bool InstanceExists => EngineContext.Current.TryGetService<PrefsDictionary>() is not null;

    private IPreferenceStore Store => context.Preferences;
}
