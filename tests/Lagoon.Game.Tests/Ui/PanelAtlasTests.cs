/*
 * Checks that sprites can be fetched from an atlas only after it has been preloaded, and that a
 * failed lookup returns null.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class PanelAtlasTests
{
    [Fact]
    public void APreloadedAtlasHandsOutItsSpritesAndAMissingOneLogsAndGivesNothing()
    {
        var f = new PanelFixture();
        // Registering only makes the atlas known; the lookup that follows still fails and logs an
        // error.
        GameAssets.RegisterAtlas(f.Host.Context, SAName.Collection, ["icon_star"]);
        Assert.Null(f.Manager.GetCollectionIcons("icon_star"));
        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "图集Collection没有预加载"));

        f.Manager.PreLoadSpriteAtlas(SAName.Collection);
        f.Host.RunFrame();
        Assert.NotNull(f.Manager.GetCollectionIcons("icon_star"));
        Assert.Null(f.Manager.GetCollectionIcons("icon_coin"));
        // The upgrade icons do not fall back on the collection atlas, even for a name it contains.
        Assert.Null(f.Manager.GetUpgradeIcons("icon_star"));
    }
}
