/*
 * Pins down the texts an amount shows: the short form with a unit, the form that omits small
 * fractions, the plain number, the whole number and the debug listing. Expected strings are
 * written out by hand, and Amount builds the inputs from exact decimals. Digits are cut and not
 * rounded, and the results must not depend on the thread's culture.
 */
using System.Globalization;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;
using static Lagoon.Game.Tests.Core.CurrencyOracle;

namespace Lagoon.Game.Tests.Core;

public class CurrencyTextTests
{
    public CurrencyTextTests()
    {
        // Creating a host gives this thread the default unit table, which the expected unit names
        // rely on.
        _ = new HeadlessHost();
    }

    /// <summary>
    /// Below 10000 an amount is written without a unit. From there on the highest filled group
    /// leads and the group below supplies two decimals: 12345 is K 12 and ones 345, so 12.34K.
    /// Trailing zeros go, so 10009 reads 10K. DD has no higher unit, hence 1234DD.
    /// </summary>
    [Theory]
    // amount, GetValueText(""), GetValueOmit(), GetValueNumber()
    [InlineData("0", "0", "0", "0")]
    [InlineData("0.5", "0.5", "0", "0.5")]
    [InlineData("123.456", "123.45", "123", "123.45")]
    [InlineData("999.5", "999.5", "999", "999.5")]
    [InlineData("1000", "1000", "1000", "1000")]
    [InlineData("5432", "5432", "5432", "5432")]
    [InlineData("9999", "9999", "9999", "9999")]
    [InlineData("10000", "10K", "10K", "10000")]
    [InlineData("10009", "10K", "10K", "10009")]
    [InlineData("10010", "10.01K", "10.01K", "10010")]
    [InlineData("12345", "12.34K", "12.34K", "12345")]
    [InlineData("12994", "12.99K", "12.99K", "12994")]
    [InlineData("1000050", "1M", "1M", "1000050")]
    [InlineData("1050000", "1.05M", "1.05M", "1050000")]
    [InlineData("1500000", "1.5M", "1.5M", "1500000")]
    [InlineData("2500000000", "2.5B", "2.5B", "2500000000")]
    [InlineData("1234567890123", "1.23T", "1.23T", "1234567890123")]
    [InlineData("1500000000000000", "1.5AA", "1.5AA", "1500000000000000")]
    [InlineData("1234000000000000000000000000", "1234DD", "1234DD", "1234000000000000000000000000")]
    [InlineData("1005.25", "1005", "1005", "1005.25")]
    [InlineData("1.004", "1", "1", "1")]
    // Shown amounts are cut, never rounded up: a balance never reads as more than it holds.
    [InlineData("12995", "12.99K", "12.99K", "12995")]
    [InlineData("999995", "999.99K", "999.99K", "999995")]
    [InlineData("9999995", "9.99M", "9.99M", "9999995")]
    [InlineData("12.995", "12.99", "12", "12.99")]
    [InlineData("999.999", "999.99", "999", "999.99")]
    [InlineData("0.995", "0.99", "0", "0.99")]
    [InlineData("0.05", "0.05", "0", "0.05")]
    [InlineData("0.009", "0", "0", "0")]
    public void TextForms(string amount, string text, string omit, string number)
    {
        var c = Amount(amount);
        Assert.Equal(text, c.GetValueText(""));
        // The omit form differs only where there is no unit: 999.5 becomes 999, while 12.34K keeps
        // its decimals.
        Assert.Equal(omit, c.GetValueOmit());
        Assert.Equal(number, c.GetValueNumber());
        Assert.Equal(number, c.ToString());
    }

    /// <summary>
    /// The separator appears only together with a unit, so 5432 comes out without it.
    /// </summary>
    [Theory]
    [InlineData("12345", "12.34@K")]
    [InlineData("10000", "10@K")]
    [InlineData("5432", "5432")]
    [InlineData("7.5", "7.5")]
    public void SplitStandsBeforeTheUnit(string amount, string text) => Assert.Equal(text, Amount(amount).GetValueText("@"));

    // A text longer than the usual few characters, and the last group at its 32-bit limit.
    [Fact]
    public void LongTextsAndTheLargestGroup()
    {
        var split = new string('~', 30);
        Assert.Equal("12.34" + split + "K", Amount("12345").GetValueText(split));
        // The last group is written in full, and CC supplies the decimals: 999 is cut to .99 and
        // does not round up into a number past the 32-bit limit.
        var largest = new Currency { value = [999, 999, 999, 999, 999, 999, 999, 999, 999, int.MaxValue] };
        Assert.Equal("2147483647.99DD", largest.GetValueText(""));
        Assert.Equal("2147483647.99" + split + "DD", largest.GetValueText(split));
    }

    [Fact]
    public void IntNumberAndDebugValue()
    {
        Assert.Equal("1234005", Amount("1234005.5").GetValueIntNumber());
        Assert.Equal("0", Amount("0.5").GetValueIntNumber());
        // Groups are listed lowest first as raw numbers without padding, so the 250 under .1 means
        // 250 thousandths, or 0.25. Only the start is compared, as the empty higher groups follow.
        Assert.StartsWith("[.1 : 250][1 : 0][K : 5][M : 0]", Amount("5000.25").DebugValue());
    }

    [Fact]
    public void TextsAndParsingIgnoreACommaDecimalCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        // German writes the decimal mark as a comma and uses the point to group digits, so
        // culture-bound code would show 12,34K and misread "12.35".
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal("12.34K", Amount("12345").GetValueText(""));
            Assert.Equal("123.45", Amount("123.456").GetValueText(""));
            Assert.Equal("5432.5", Amount("5432.5").GetValueNumber());
            Assert.Equal(Amount("12350"), new Currency("12.35@K", "@"));
            Assert.Equal(Amount("7.5"), new Currency("7.5", "/"));
            Assert.Equal(12.5f, Amount("12.5").GetValueFloat());
        }
        finally
        {
            // The culture belongs to the thread, which the test runner may use again, so it is put
            // back even when an assertion fails.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void DistanceTextIsBetweenTheShownAmounts()
    {
        // 12,355 shows as 12.35K, so the distance to 10K reads 2350, not 2355.
        Assert.Equal("2350", Currency.GetDistanceValueText(Amount("12355"), Amount("10000")));
        // Swapping the amounts gives the same text, with no sign.
        Assert.Equal("2350", Currency.GetDistanceValueText(Amount("10000"), Amount("12355")));
        // Both amounts show as 12.34K, so the distance reads 0 although they differ by 1.
        Assert.Equal("0", Currency.GetDistanceValueText(Amount("12346"), Amount("12345")));
    }
}
