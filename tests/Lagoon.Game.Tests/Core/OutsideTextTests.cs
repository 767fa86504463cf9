using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class OutsideTextTests
{
    [Theory]
    [InlineData("plain text, 钱 and all", "plain text, 钱 and all")]
    [InlineData("two\nlines", "two\\u000alines")]
    [InlineData("back\rto start", "back\\u000dto start")]
    [InlineData("sep\u2028arated", "sep\\u2028arated")]
    [InlineData("\u202ereversed", "\\u202ereversed")]
    [InlineData("\u2066isolate\u2069", "\\u2066isolate\\u2069")]
    [InlineData("nul\0end", "nul\\u0000end")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Outside_text_keeps_to_one_plain_line(string? text, string logged) =>
        Assert.Equal(logged, OutsideText.ForLog(text));

    [Fact]
    public void A_long_text_is_cut_and_says_how_long_it_was()
    {
        // The newline is character 251, beyond the 200 kept, so it counts in the stated length but
        // its escape does not show.
        var text = new string('x', 250) + "\n";
        Assert.Equal(new string('x', 200) + "… (251 characters)", OutsideText.ForLog(text));
    }
}
