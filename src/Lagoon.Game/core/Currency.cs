using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

/// <summary>
/// The exact amount of every balance, price and reward: base-1000 groups, lowest first, the first
/// holding thousandths, named by the unit table.
/// </summary>
public sealed partial class Currency
{
    private int[] groups;

    public Currency()
    {
        groups = new int[CurrencyUnits.Current.Count];
    }

    public Currency(int amount) : this() => Add(amount);

    public Currency(float amount) : this() => Add(amount);

    public Currency(int amount, string amountUnit) : this() => Add(amount, amountUnit);

    public Currency(float amount, string amountUnit) : this() => Add(amount, amountUnit);

    /// <summary>A configured line's amount; zero when there is no line.</summary>
    public Currency(ResData resData) : this()
    {
        if (resData is not null)
        {
            Add(resData.value, resData.unit);
        }
    }

    public Currency(Currency currency)
    {
        var count = CurrencyUnits.Current.Count;
        var source = currency?.groups ?? [];
        groups = new int[Math.Max(count, source.Length)];
        source.CopyTo(groups, 0);
    }

    private Currency(int[] groups)
    {
        this.groups = groups;
    }

    /// <summary>The unit table of the current host; setting it replaces the table for that host.</summary>
    public static IReadOnlyList<string> unit
    {
        get => CurrencyUnits.Current.Names;
        set => CurrencyUnits.Replace(value);
    }

    /// <summary>
    /// The groups, lowest first: the amount's only saved field. A missing or short array read back
    /// is widened to the table's length with the missing groups 0, and carried so every group but
    /// the last is in 0..999, which the arithmetic relies on. Read it; change the amount through its operations.
    /// </summary>
    public int[] value
    {
        get => groups;
        set
        {
            groups = Widen(value, CurrencyUnits.Current.Count);
            CurrencyGroups.Adjust(groups);
        }
    }

    public void Clean() => Array.Clear(groups);

    public void Adjust() => CurrencyGroups.Adjust(groups);

    private static int[] Widen(int[]? source, int count)
    {
        if (source is not null && source.Length >= count)
        {
            return source;
        }
        var widened = new int[count];
        source?.CopyTo(widened, 0);
        return widened;
    }

    // Amounts made before a longer table was set grow when an operation reaches past their end.
    private void EnsureLength(int count)
    {
        if (groups.Length < count)
        {
            groups = Widen(groups, count);
        }
    }

    // Amounts are used in pure arithmetic with no host too; their failure lines then go nowhere.
    private static void LogInfo(string message)
    {
        if (EngineContext.HasCurrent)
        {
            Log.Info(message);
        }
    }

    private static void LogError(string message)
    {
        if (EngineContext.HasCurrent)
        {
            Log.Error(message);
        }
    }
}
