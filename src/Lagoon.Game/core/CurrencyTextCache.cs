namespace Lagoon.Game.Core;

/// <summary>
/// The short texts of the last few different amounts, each with a fixed prefix and suffix. Every
/// call writes the text afresh and hands back the stored string when one reads the same, so a
/// price paid again and again, or a counter whose short form has not moved, costs no new string.
/// </summary>
public sealed class CurrencyTextCache
{
    private readonly string prefix;
    private readonly string suffix;
    private readonly bool omitThousandths;
    private readonly string?[] texts;
    private int next;

    /// <param name="omitThousandths">True for GetValueOmit's form, false for GetValueText("")'s.</param>
    public CurrencyTextCache(int capacity, string prefix = "", string suffix = "", bool omitThousandths = true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        texts = new string?[capacity];
        this.prefix = prefix;
        this.suffix = suffix;
        this.omitThousandths = omitThousandths;
    }

    public string Text(Currency amount) => Text(amount.value);

    public string Text(ReadOnlySpan<int> groups)
    {
        var b = new CurrencyTextBuilder(stackalloc char[128]);
        try
        {
            b.Append(prefix);
            Currency.WriteShort(groups, omitThousandths, ref b);
            b.Append(suffix);
            var written = b.Written;
            foreach (var known in texts)
            {
                if (known is not null && written.SequenceEqual(known))
                {
                    return known;
                }
            }
            var text = b.ToString();
            texts[next] = text;
            next = (next + 1) % texts.Length;
            return text;
        }
        finally
        {
            b.Dispose();
        }
    }
}
