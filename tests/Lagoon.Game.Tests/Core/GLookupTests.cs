/*
 * Checks two lookups on G: from a name to a UIModelType, and from a resource kind to its display
 * name. Each test starts a LanguageHost first, because the names come from the language in use and
 * failed lookups are read from its log.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Tests.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Core;

public class GLookupTests
{
    /// <summary>
    /// A wrong case, a number as text and an unknown name all give None; plain enum parsing would
    /// accept "3". A failed lookup must log a line containing the name, and a successful one must
    /// not.
    /// </summary>
    [Theory]
    [InlineData("Shop", UIModelType.Shop)]
    [InlineData("ComeOneCar", UIModelType.ComeOneCar)]
    [InlineData("shop", UIModelType.None)]
    [InlineData("3", UIModelType.None)]
    [InlineData("Garage", UIModelType.None)]
    public void AUIModelTypeIsReadOnlyFromItsExactName(string name, UIModelType expected)
    {
        var host = LanguageHost.Start("en-US");
        Assert.Equal(expected, G.GetUIModelType(name));
        Assert.Equal(expected == UIModelType.None, host.Logs.Lines.Any(l => l.Message.Contains(name)));
    }

    /// <summary>
    /// Wood and Income share one display name.
    /// </summary>
    [Theory]
    [InlineData("en-US", ResourcesType.Wood, "Money")]
    [InlineData("en-US", ResourcesType.Income, "Money")]
    [InlineData("en-US", ResourcesType.FishingExp, "Fishing exp")]
    [InlineData("zh-CN", ResourcesType.Gear, "齿轮")]
    [InlineData("zh-CN", ResourcesType.Diamond, "钻石")]
    public void AResourceKindIsNamedInTheLanguageInUse(string culture, ResourcesType type, string name)
    {
        LanguageHost.Start(culture);
        Assert.Equal(name, G.GetResourcesLanguage(type));
    }

    [Fact]
    public void EveryResourceTheGameShowsHasANameInBothPacks()
    {
        LanguageHost.Start("en-US");
        var shown = new[] { ResourcesType.Wood, ResourcesType.Metal, ResourcesType.Coin, ResourcesType.Food, ResourcesType.Diamond, ResourcesType.Gear, ResourcesType.StarEXP, ResourcesType.Star, ResourcesType.FishingExp, ResourcesType.Ticket };
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.ChineseSimplified })
        {
            // Switches the language within the same host, so names must be looked up anew rather
            // than kept from the first pack.
            LanguageManager.Instance.ChangeText(language);
            Assert.All(shown, t => Assert.NotEqual(LanguageManager.NotFound, G.GetResourcesLanguage(t)));
        }
    }
}
