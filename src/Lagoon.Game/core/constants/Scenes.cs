/*
 * Names two scenes outright, whereas park worlds use the prefix in SceneName.
 */
namespace Lagoon.Game.Core;

public static class Scenes
{
    public const string PLAY_SCENE = "PlayScene";
    public const string SHOP_SCENE = "ShopScene";
}
