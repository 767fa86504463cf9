/*
 * Checks the two ways an amount is read from text: a plain string of digits, and a number with an
 * optional unit behind a separator. Bad text does not throw; it leaves zero or the part already
 * read, and the rows state whether a log line goes with it. The last test feeds shown text back
 * through the second reader.
 */
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using static Lagoon.Game.Tests.Core.CurrencyOracle;

namespace Lagoon.Game.Tests.Core;

public class CurrencyParseTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The rows fit a reader that takes nine digits at a time from the end. "1234567890a234567890"
    /// yields 234567890 first, then fails on the rest, which is the text named in the log. The
    /// default table holds 27 whole digits, nine groups of three above the thousandths.
    /// </summary>
    [Theory]
    [InlineData("1234567890123", "1234567890123", null)]
    [InlineData("000000042", "42", null)]
    [InlineData("", "0", null)]
    [InlineData(null, "0", null)]
    [InlineData("999999999999999999999999999", "999999999999999999999999999", null)]
    [InlineData("1234567890a2", "0", "存在非帧数字符 1234567890a2")]
    // The first chunk is kept when a later one is not a number.
    [InlineData("1234567890a234567890", "234567890", "存在非帧数字符 1234567890a")]
    // A short head that is not a number is dropped without a word.
    [InlineData("12a4567890123", "567890123", null)]
    // 28 digits would need a group past DD.
    [InlineData("1000000000000000000000000000", "0", "数字位数超出单位表范围 1000000000000000000000000000")]
    public void DigitStrings(string? text, string expected, string? errorLine)
    {
        var c = new Currency(text!);
        Assert.Equal(expected, c.GetValueNumber());
        if (errorLine is null)
        {
            // A null line in a row means that nothing at all may be logged, at any level.
            Assert.Empty(host.Logs.Lines);
        }
        else
        {
            Assert.True(host.Logs.Contains(LogLevel.Error, errorLine), string.Join("\n", host.Logs.Lines));
        }
    }

    /// <summary>
    /// With no separator in the text the number counts in ones; with one, the part after it must be
    /// a known unit, so "3/" fails on its empty unit. Parts after the second are ignored. Text that
    /// is no finite number gives zero silently.
    /// </summary>
    [Theory]
    [InlineData("100/K", "/", "100000", null)]
    [InlineData("7.5", "/", "7.5", null)]
    [InlineData("1.5/AA", "/", "1500000000000000", null)]
    [InlineData("12.35@K", "@", "12350", null)]
    [InlineData("2.5/K/extra", "/", "2500", null)]
    [InlineData("abc/K", "/", "0", null)]
    [InlineData("5", "", "0", null)]
    [InlineData("3/", "/", "0", "单位错误")]
    [InlineData("3/Q", "/", "0", "单位错误")]
    [InlineData("-3/K", "/", "0", "金额参数为负")]
    // Configuration numbers are read as written, not through the nearest single.
    [InlineData("2.3/K", "/", "2300", null)]
    [InlineData("2.3", "/", "2.3", null)]
    [InlineData("0.001", "/", "0.001", null)]
    [InlineData("1,250.5/K", "/", "1250500", null)]
    [InlineData("0.123456789/B", "/", "123456789", null)]
    [InlineData("16777217/K", "/", "16777217000", null)]
    [InlineData("NaN/K", "/", "0", null)]
    [InlineData("Infinity", "/", "0", null)]
    public void NumberAndUnit(string text, string split, string expected, string? infoLine)
    {
        var c = new Currency(text, split);
        Assert.Equal(Amount(expected), c);
        if (infoLine is null)
        {
            Assert.Empty(host.Logs.Lines);
        }
        else
        {
            Assert.True(host.Logs.Contains(LogLevel.Info, infoLine));
        }
    }

    [Theory]
    [InlineData("12345")]
    [InlineData("2500000000")]
    [InlineData("999.5")]
    [InlineData("5432")]
    public void ShownTextParsesBackToTheShownAmount(string amount)
    {
        var shown = Amount(amount).GetValueText("@");
        // Texts are compared, not amounts, because showing cuts digits: 12345 shows as "12.34@K",
        // which reads back as 12340 and shows the same again.
        Assert.Equal(shown, new Currency(shown, "@").GetValueText("@"));
    }
}
