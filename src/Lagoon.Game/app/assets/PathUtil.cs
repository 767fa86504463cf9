/*
 * Turns a short asset name into the address it is loaded by, joining a root from ResFolder, an
 * optional sub-folder, the name and, for some kinds, a file extension. Kinds that allow a
 * sub-folder go through Nested, except buildings, whose root also takes a world number. Nothing
 * here checks that an asset exists at the result. ResourceMgr uses these strings as cache keys
 * too, so they must stay the same for the same asset.
 */
namespace Lagoon.Game.App;

/// <summary>Builds content addresses from a short name; an empty <c>modelName</c> means no sub-folder.</summary>
public static class PathUtil
{
    public static string GetUIPath(string name, string modelName = "") => Nested(ResFolder.UI, modelName, name, ".prefab");

    public static string GetSpritePath(string name, string modelName = "") => Nested(ResFolder.UISpritePath, modelName, name, ".png");

    public static string GetPublicSpritePath(string name, string modelName = "") => Nested(ResFolder.UIPublicSpritePath, modelName, name, ".png");

    public static string GetSpriteAtlasPath(string name) => $"{ResFolder.UISpriteAtlasPath}/{name}.spriteatlas";

    /// <summary>
    /// No extension is added, so the name must carry its own if the address has one.
    /// </summary>
    public static string GetSoundPath(string name) => $"{ResFolder.AudioClipPath}/{name}";

    public static string GetEffectPath(string name) => $"{ResFolder.SceneEffectObjectPath}/{name}";

    public static string GetFontPath(string name) => $"{ResFolder.FontPath}/{name}.asset";

    public static string GetModelPath(string name, string modelName = "") => Nested(ResFolder.SceneModelObjectPath, modelName, name, ".prefab");

    // The world number is glued to the root ("Scene_" + 2), not a folder of its own.
    public static string GetBuildPath(string name, int worldId, string modelName = "") =>
        string.IsNullOrEmpty(modelName)
            ? $"{ResFolder.SceneBuildingObjectPath}{worldId}/{name}.prefab"
            : $"{ResFolder.SceneBuildingObjectPath}{worldId}/{modelName}/{name}.prefab";

    public static string GetMaterialPath(string name, string modelName = "") => Nested(ResFolder.MaterialPath, modelName, name, ".mat");

    /// <summary>
    /// A null sub-folder counts as empty. Sprite "fish" with modelName "Shop" gives
    /// Assets/zTessaly/UISprites/Shop/fish.png, and without it Assets/zTessaly/UISprites/fish.png.
    /// </summary>
    private static string Nested(string root, string modelName, string name, string extension) =>
        string.IsNullOrEmpty(modelName) ? $"{root}/{name}{extension}" : $"{root}/{modelName}/{name}{extension}";
}
