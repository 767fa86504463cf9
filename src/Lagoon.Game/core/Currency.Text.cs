using System.Globalization;
using System.Text;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    public override string ToString() => GetValueNumber();

    /// <summary>The whole part as plain digits (1,234,005 gives 1234005).</summary>
    public string GetValueIntNumber()
    {
        var b = new CurrencyTextBuilder(stackalloc char[128]);
        try
        {
            WriteIntNumber(groups, ref b);
            return b.Length == 0 ? "0" : b.ToString();
        }
        finally
        {
            b.Dispose();
        }
    }

    /// <summary>The whole part and up to two decimals, cut rather than rounded (12.5; 12.999 gives 12.99).</summary>
    public string GetValueNumber()
    {
        var b = new CurrencyTextBuilder(stackalloc char[128]);
        try
        {
            WriteIntNumber(groups, ref b);
            var hasWhole = b.Length > 0;
            if (!hasWhole)
            {
                b.Append('0');
            }
            b.AppendDecimals(groups[0]);
            return b.ToString();
        }
        finally
        {
            b.Dispose();
        }
    }

    /// <summary>
    /// The short form with a unit name after <paramref name="split"/> (12.34K; 12.34@K). With no
    /// split it is a shown amount and follows the player's number notation; with a split it is the
    /// unit-letter form that the amount-and-unit constructor reads back.
    /// </summary>
    public string GetValueText(string split) => ShortText(split ?? "", omitThousandths: false);

    /// <summary>Like <see cref="GetValueText"/> with no split, and amounts under 1000 without decimals.</summary>
    public string GetValueOmit() => ShortText("", omitThousandths: true);

    public string DebugValue()
    {
        var units = CurrencyUnits.Current;
        var text = new StringBuilder();
        for (var i = 0; i < groups.Length; i++)
        {
            // Groups beyond the unit table have no name and show their index instead.
            var name = i < units.Count ? units[i] : i.ToString(CultureInfo.InvariantCulture);
            text.Append(CultureInfo.InvariantCulture, $"[{name} : {groups[i]}]");
        }
        return text.ToString();
    }

    /// <summary>Writes the shown short form of <paramref name="groups"/> as GetValueOmit or GetValueText("") would, without making a string.</summary>
    internal static void WriteShort(scoped ReadOnlySpan<int> groups, bool omitThousandths, ref CurrencyTextBuilder b) =>
        NumberNotationWriter.Write(groups, CurrencyUnits.Current, NumberNotations.ShownNow, omitThousandths, ref b);

    // The letters, the usual notation, go straight into their string; the others through a builder.
    private string ShortText(string split, bool omitThousandths)
    {
        var context = EngineContext.CurrentOrNull;
        var units = CurrencyUnits.In(context);
        var notation = split.Length == 0 ? NumberNotations.ShownIn(context) : NumberNotation.Letters;
        return notation == NumberNotation.Letters
            ? CurrencyLetters.Of(groups, units, omitThousandths).ToText(split)
            : NotationText(groups, units, notation, omitThousandths);
    }

    private static string NotationText(int[] groups, CurrencyUnits units, NumberNotation notation, bool omitThousandths)
    {
        var b = new CurrencyTextBuilder(stackalloc char[64]);
        try
        {
            NumberNotationWriter.Write(groups, units, notation, omitThousandths, ref b);
            return b.ToString();
        }
        finally
        {
            b.Dispose();
        }
    }

    private static void WriteIntNumber(scoped ReadOnlySpan<int> g, ref CurrencyTextBuilder b)
    {
        var written = false;
        for (var i = g.Length - 1; i >= 1; i--)
        {
            if (written)
            {
                b.AppendGroup(g[i]);
            }
            else if (g[i] != 0)
            {
                b.Append(g[i]);
                written = true;
            }
        }
    }
}
