/*
 * Compares the text of Currency amounts in each notation with text built separately from the
 * decimal digits. Fixed boundary amounts and random ones both go through Expected, which takes the
 * amount in thousandths and falls back on the text from Letters where a notation does not apply.
 * The chosen notation is state of the host's context, so tests set it before reading a text, and
 * Letters restores it after borrowing it. Other tests cover saving the choice and offering myriads
 * by language.
 */
using System.Globalization;
using System.Numerics;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;
using static Lagoon.Game.Tests.Core.CurrencyOracle;

namespace Lagoon.Game.Tests.Core;

/// <summary>Each number notation against texts worked out from BigInteger digits, in both kinds of language.</summary>
public class NumberNotationTests
{
    /// <summary>
    /// The character at index k - 1 stands for 10 to the power 4k, so the order matters.
    /// </summary>
    private const string Myriads = "万亿兆京垓秭穰沟涧正载";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// Amounts are passed as text so that no digit is lost. The largest is 2147483647 followed by
    /// 24 nines, which fills every lower group as well.
    /// </summary>
    public static TheoryData<string> Amounts()
    {
        var data = new TheoryData<string> { "0", "0.5", "7", "999.99", "1000", "1234.5", "9999", "10000", "12345", "99999.999" };
        // Every unit boundary of the letters and the myriads, and just below each.
        for (var power = 3; power <= 33; power++)
        {
            var one = BigInteger.Pow(10, power);
            data.Add(one.ToString(CultureInfo.InvariantCulture));
            data.Add((one - 1).ToString(CultureInfo.InvariantCulture));
        }
        // The top of the table: the last group at its 32-bit limit.
        data.Add(((new BigInteger(int.MaxValue) + 1) * BigInteger.Pow(10, 24) - 1).ToString(CultureInfo.InvariantCulture));
        return data;
    }

    [Theory]
    [MemberData(nameof(Amounts))]
    public void EachNotationReadsAsItsDigitsSay(string amount)
    {
        var c = Amount(amount);
        foreach (var myriadLanguage in new[] { false, true })
        {
            var notations = NumberNotations.Of(host.Context);
            notations.MyriadLanguage = myriadLanguage;
            foreach (var notation in Enum.GetValues<NumberNotation>())
            {
                notations.Set(notation);
                var letters = Letters(c);
                Assert.Equal(Expected(Thousandths(c), notation, myriadLanguage, letters), c.GetValueText(""));
            }
        }
    }

    /// <summary>
    /// The myriad language stays on here so that the Myriad notation is really used instead of
    /// falling back to letters.
    /// </summary>
    [Property(MaxTest = 300, Arbitrary = [typeof(CurrencyArbitraries)])]
    public void RandomAmountsReadAsTheirDigitsSay(Currency c)
    {
        var notations = NumberNotations.Of(host.Context);
        notations.MyriadLanguage = true;
        var letters = Letters(c);
        foreach (var notation in Enum.GetValues<NumberNotation>())
        {
            notations.Set(notation);
            Assert.Equal(Expected(Thousandths(c), notation, true, letters), c.GetValueText(""));
        }
    }

    /// <summary>
    /// With a separator the text keeps its letters whatever notation is chosen. Digits are cut, not
    /// rounded: 12345 is 12.345 K and reads 12.34.
    /// </summary>
    [Fact]
    public void TheSplitFormStaysInLettersForReadingBack()
    {
        NumberNotations.Of(host.Context).Set(NumberNotation.Scientific);
        Assert.Equal("12.34@K", Amount("12345").GetValueText("@"));
        Assert.Equal("1.23e4", Amount("12345").GetValueText(""));
        Assert.Equal("1.23e4", Amount("12345.5").GetValueOmit());
    }

    [Fact]
    public void TheChoiceIsSavedAndReadBackAndTellsShownAmounts()
    {
        var store = new MemoryPreferenceStore();
        // Built for its effect on EngineContext.Current, which the next line reads.
        _ = new HeadlessHost(new HeadlessHostOptions { Preferences = store });
        var notations = NumberNotations.Of(Lagoon.Engine.Core.EngineContext.Current);
        var told = 0;
        notations.Changed += () => told++;
        notations.Set(NumberNotation.Engineering);
        // Setting the same notation again must not raise Changed, so the count stays at 1.
        notations.Set(NumberNotation.Engineering);
        Assert.Equal(1, told);
        Assert.Equal((int)NumberNotation.Engineering, store.GetInt(NumberNotations.PreferenceKey));

        var again = new HeadlessHost(new HeadlessHostOptions { Preferences = store });
        Assert.Equal(NumberNotation.Engineering, NumberNotations.Of(again.Context).Chosen);

        // 99 matches no notation, so a host that reads it must show letters.
        store.SetInt(NumberNotations.PreferenceKey, 99);
        var unknown = new HeadlessHost(new HeadlessHostOptions { Preferences = store });
        Assert.Equal(NumberNotation.Letters, NumberNotations.Of(unknown.Context).Shown);
    }

    /// <summary>
    /// The choice of Myriad is kept while letters are shown: turning the language flag on is enough
    /// to change the text, with no second Set.
    /// </summary>
    [Fact]
    public void MyriadsAreOfferedAndShownOnlyInALanguageThatHasThem()
    {
        var notations = NumberNotations.Of(host.Context);
        notations.Set(NumberNotation.Myriad);
        Assert.Equal(NumberNotation.Letters, notations.Shown);
        Assert.DoesNotContain(NumberNotation.Myriad, NumberNotations.Offered(false));
        notations.MyriadLanguage = true;
        Assert.Equal("4.56亿", Amount("456789012").GetValueText(""));
        Assert.Contains(NumberNotation.Myriad, NumberNotations.Offered(true));
    }

    /// <summary>
    /// Expected needs this text for its fallback cases. The earlier choice is put back, or the
    /// caller would go on to read its amount in letters.
    /// </summary>
    private static string Letters(Currency c)
    {
        var notations = NumberNotations.Of(Lagoon.Engine.Core.EngineContext.Current);
        var was = notations.Chosen;
        notations.Set(NumberNotation.Letters);
        var text = c.GetValueText("");
        notations.Set(was);
        return text;
    }

    // Worked from the decimal digits of the whole part, three (or up to six) cut, trailing zeros dropped.
    private static string Expected(BigInteger thousandths, NumberNotation notation, bool myriadLanguage, string letters)
    {
        // Whole division drops the part below one. Numbers under four digits read the same in
        // every notation.
        var whole = (thousandths / 1000).ToString(CultureInfo.InvariantCulture);
        if (notation == NumberNotation.Letters || whole.Length < 4 || (notation == NumberNotation.Myriad && !myriadLanguage))
        {
            return letters;
        }
        // The power of ten of the first digit. For 12345 it is 4: scientific gives 1.23e4, and
        // engineering lowers it to a multiple of 3 and shows 12.3e3.
        var e = whole.Length - 1;
        switch (notation)
        {
            case NumberNotation.Scientific:
                return Point(whole[..3], 1) + "e" + e;
            case NumberNotation.Engineering:
                return Point(whole[..3], (e % 3) + 1) + "e" + (e - (e % 3));
            default:
                // The number of full steps of four digits. 1234 has none and stays in letters;
                // past the last character the text turns scientific.
                var k = e / 4;
                if (k == 0)
                {
                    return letters;
                }
                if (k > Myriads.Length)
                {
                    return Point(whole[..3], 1) + "e" + e;
                }
                // One to four digits stand before the point. For 456789012, e is 8 and k is 2, so
                // one digit leads and the result is 4.56亿. With k at least 1 there are always two
                // more digits to cut.
                var before = whole.Length - (4 * k);
                return Point(whole[..(before + 2)], before) + Myriads[k - 1];
        }
    }

    /// <summary>
    /// Trims zeros only after the point: "120" with one digit before gives 1.2, and "100" gives 1
    /// with no point.
    /// </summary>
    private static string Point(string digits, int before)
    {
        var fraction = digits[before..].TrimEnd('0');
        return digits[..before] + (fraction.Length == 0 ? "" : "." + fraction);
    }
}
