/*
 * Holds the fixed roots that PathUtil builds addresses on; they carry no trailing slash because
 * PathUtil writes it.
 */
namespace Lagoon.Game.App;

/// <summary>Folder roots that content addresses are built from.</summary>
public static class ResFolder
{
    public const string SpriteAtlasPath = "SpriteAtlas";
    public const string UISpritePath = "Assets/zTessaly/UISprites";
    /// <summary>
    /// Lies inside UISpritePath, so GetSpritePath with modelName "Public" yields the same address
    /// as GetPublicSpritePath.
    /// </summary>
    public const string UIPublicSpritePath = "Assets/zTessaly/UISprites/Public";
    public const string UISpriteAtlasPath = "Assets/zTessaly/UISprites/SpriteAtlas";
    public const string UIPrefabResourcePath = "Assets/zTessaly/Resource/UI";
    public const string AudioClipPath = "Assets/zTessaly/Audio";
    /// <summary>
    /// Ends in an open prefix because GetBuildPath appends the world number directly, so world 2
    /// gives Scene_2.
    /// </summary>
    public const string SceneBuildingObjectPath = "Assets/zTessaly/Resource/Build/Scene_";
    public const string SceneEffectObjectPath = "Assets/zTessaly/Prefabs/Effect";
    public const string SceneModelObjectPath = "Assets/zTessaly/Prefabs/Model";
    public const string MaterialPath = "Assets/zTessaly/Materials";
    public const string FontPath = "Assets/zTessaly/Resource/Fonts";
    public const string SpriteAtlas = "SpriteAtlas";
    public const string UI = "UI";
}
