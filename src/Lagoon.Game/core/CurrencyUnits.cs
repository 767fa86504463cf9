using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

/// <summary>
/// One unit table of amounts: group names lowest first (thousandths, "1", "K", ...). Immutable;
/// replacing the table swaps the host's instance, so amounts never see a half-changed table.
/// </summary>
public sealed class CurrencyUnits
{
    /// <summary>The table every host starts with, and the one used when no host is running.</summary>
    public static readonly CurrencyUnits Default = new([".1", "1", "K", "M", "B", "T", "AA", "BB", "CC", "DD"]);

    private readonly string[] names;

    public CurrencyUnits(IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        if (names.Count < 2)
        {
            throw new ArgumentException("A unit table needs at least the thousandths and the units group.", nameof(names));
        }
        this.names = names.ToArray();
        Names = Array.AsReadOnly(this.names);
        // Digit strings are read in 9-digit chunks landing in groups 1, 4, 7, ...
        DigitCapacity = 9 * ((this.names.Length - 1 + 2) / 3);
        OnesIndex = IndexOf("1");
        ThousandsIndex = IndexOf("K");
    }

    /// <summary>The table of the current host, or <see cref="Default"/> with no host or before it is replaced.</summary>
    public static CurrencyUnits Current => In(EngineContext.CurrentOrNull);

    /// <summary>The table of <paramref name="context"/>, or <see cref="Default"/> with none.</summary>
    public static CurrencyUnits In(EngineContext? context) => context?.TryGetService<CurrencyUnits>() ?? Default;

    public IReadOnlyList<string> Names { get; }

    public int Count => names.Length;

    /// <summary>Where the units group "1" is (1 in every sound table), or -1.</summary>
    public int OnesIndex { get; }

    /// <summary>Where the thousands group "K" is, or -1.</summary>
    public int ThousandsIndex { get; }

    /// <summary>The longest digit string the table can hold.</summary>
    public int DigitCapacity { get; }

    public string this[int index] => names[index];

    /// <summary>Index of the first entry named exactly <paramref name="name"/>, or -1.</summary>
    public int IndexOf(string? name)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Makes <paramref name="names"/> the table of the current host.</summary>
    public static void Replace(IReadOnlyList<string> names)
    {
        var table = new CurrencyUnits(names);
        EngineContext.Current.SetService(table);
    }
}
