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

    /// <summary>While true the snapshots are written only by <see cref="Save"/>.</summary>
    public bool delay = true;

    /// <summary>Set by every write; cleared by <see cref="Save"/>.</summary>
    public bool needSave;

    private PrefsDictionary(EngineContext context) => this.context = context;

    public static Dictionary<string, int> str_int => State.ints;

    public static Dictionary<string, string> str_float => State.floats;

    public static Dictionary<string, string> str_str => State.strings;

    /// <summary>The save layer of the current host: its mirrors and its two flags, each with one name.</summary>
    internal static PrefsDictionary State => EngineContext.Current.Service(static c => new PrefsDictionary(c));

    private static bool InstanceExists => EngineContext.Current.TryGetService<PrefsDictionary>() is not null;

    private IPreferenceStore Store => context.Preferences;
}
