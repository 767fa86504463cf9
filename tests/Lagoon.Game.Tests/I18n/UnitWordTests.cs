/*
 * Checks that the dive's depth ruler and the stats format write a depth with the same unit word
 * once the language has been switched in a started game.
 */
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.I18n;

/// <summary>One unit word per language: the depth ruler of the dive writes depths as the panels do.</summary>
public sealed class UnitWordTests
{
    [Theory]
    [InlineData(SystemLanguage.English, "30m")]
    [InlineData(SystemLanguage.ChineseSimplified, "30米")]
    public void The_depth_ruler_uses_the_languages_own_metre_word(SystemLanguage language, string thirty)
    {
        var host = new GameHost();
        host.StartGame();
        var ruler = host.Context.FindObjectOfType<FishingGameScene>()!.Ruler;
        Assert.Equal("30m", ruler.DepthText(30));

        // The ruler was fetched before the switch and no frame runs after it, so the same object
        // must give the new word at once.
        LanguageManager.Instance.ChangeText(language);

        Assert.Equal(thirty, ruler.DepthText(30));
        Assert.Equal(thirty, TextLookup.Format("Stats_DepthFormat", "30"));
        Assert.EndsWith(TextLookup.Get(DepthRuler.MeterKey), TextLookup.Format("Stats_DepthFormat", "1"));
    }
}
