/*
 * Pins the addresses PathUtil builds for each kind of asset, since an asset is looked up by its
 * exact address and a changed slash, folder or extension would no longer match. Addresses pairs
 * each built string with the expected one, and a single theory compares them.
 */
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class PathUtilTests
{
    /// <summary>
    /// The PathUtil calls run while this table is built, before the test body. An optional folder
    /// goes just before the file name, as in "UI/Shop/ShopPanel.prefab", and build paths put the
    /// world number in front of it, as in "Scene_2/Gate". Sound and effect addresses carry no
    /// extension.
    /// </summary>
    public static TheoryData<string, string> Addresses => new()
    {
        { PathUtil.GetUIPath("MainPanel"), "UI/MainPanel.prefab" },
        { PathUtil.GetUIPath("ShopPanel", "Shop"), "UI/Shop/ShopPanel.prefab" },
        { PathUtil.GetSpritePath("icon_wood"), "Assets/zTessaly/UISprites/icon_wood.png" },
        { PathUtil.GetSpritePath("fish_07", "Fish"), "Assets/zTessaly/UISprites/Fish/fish_07.png" },
        { PathUtil.GetPublicSpritePath("icon_coin"), "Assets/zTessaly/UISprites/Public/icon_coin.png" },
        { PathUtil.GetPublicSpritePath("btn", "Buttons"), "Assets/zTessaly/UISprites/Public/Buttons/btn.png" },
        { PathUtil.GetSpriteAtlasPath("FishingGameFish"), "Assets/zTessaly/UISprites/SpriteAtlas/FishingGameFish.spriteatlas" },
        { PathUtil.GetSoundPath("tap"), "Assets/zTessaly/Audio/tap" },
        { PathUtil.GetEffectPath("smoke"), "Assets/zTessaly/Prefabs/Effect/smoke" },
        { PathUtil.GetFontPath("LagoonRound"), "Assets/zTessaly/Resource/Fonts/LagoonRound.asset" },
        { PathUtil.GetModelPath("Visitor"), "Assets/zTessaly/Prefabs/Model/Visitor.prefab" },
        { PathUtil.GetModelPath("Bus", "Cars"), "Assets/zTessaly/Prefabs/Model/Cars/Bus.prefab" },
        { PathUtil.GetBuildPath("TicketOffice", 3), "Assets/zTessaly/Resource/Build/Scene_3/TicketOffice.prefab" },
        { PathUtil.GetBuildPath("TicketOffice", 2, "Gate"), "Assets/zTessaly/Resource/Build/Scene_2/Gate/TicketOffice.prefab" },
        { PathUtil.GetMaterialPath("Water"), "Assets/zTessaly/Materials/Water.mat" },
        { PathUtil.GetMaterialPath("Water", "Pool"), "Assets/zTessaly/Materials/Pool/Water.mat" },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void BuildsTheAddressByteForByte(string built, string expected) => Assert.Equal(expected, built);
}
