/*
 * Lets callers load content by short name instead of full address. Each method builds the address
 * with PathUtil and passes it to the shared ResourceMgr instance. The Load methods deliver the one
 * cached asset of that address, while the LoadInstantiate methods deliver one live object per
 * address, kept in a separate table. If a load fails or the result has another type, the failure
 * is logged and the callback is not run. Releasing by key needs the full address, not the short
 * name.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

public sealed partial class ResourceMgr
{
    public static void LoadSprite(string name, Action<SpriteImage>? callBack, string modelName = "") =>
        Instance.LoadAssetsAsync(PathUtil.GetSpritePath(name, modelName), callBack);

    public static void LoadPublicSprite(string name, Action<SpriteImage>? callBack, string modelName = "") =>
        Instance.LoadAssetsAsync(PathUtil.GetPublicSpritePath(name, modelName), callBack);

    public static void LoadSpriteAtlas(string name, Action<SpriteAtlas>? callBack) =>
        Instance.LoadAssetsAsync(PathUtil.GetSpriteAtlasPath(name), callBack);

    /// <summary>An effect's template, to copy or to play through <see cref="ParticleTemplate"/>.</summary>
    public static void LoadEffect(string name, Action<Node>? callBack) =>
        Instance.LoadAssetsAsync(PathUtil.GetEffectPath(name), callBack);

    public static void LoadSceneModel(string name, Action<Node>? callBack, string modelName = "") =>
        Instance.LoadAssetsAsync(PathUtil.GetModelPath(name, modelName), callBack);

    /// <summary>
    /// The first request for an address decides the type it is loaded as. A later request with
    /// another T gets the same cached asset, and its callback runs only if that asset is also a T.
    /// </summary>
    public static void LoadModelMaterial<T>(string name, Action<T>? callBack, string modelName = "") =>
        Instance.LoadAssetsAsync(PathUtil.GetMaterialPath(name, modelName), callBack);

    /// <summary>A panel's template, to be instantiated later.</summary>
    public static void LoadUI(string name, Action<Node>? callBack, string modelName = "") =>
        Instance.LoadAssetsAsync(PathUtil.GetUIPath(name, modelName), callBack);

    public static void LoadFont<T>(string name, Action<T>? callBack) =>
        Instance.LoadAssetsAsync(PathUtil.GetFontPath(name), callBack);

    /// <summary>
    /// The name needs its file extension if the address has one, as GetSoundPath adds none.
    /// </summary>
    public static void LoadSound(string name, Action<AudioClip>? callBack) =>
        Instance.LoadAssetsAsync(PathUtil.GetSoundPath(name), callBack);

    /// <summary>
    /// The parent counts only when the object is made; a later call gets the existing object where
    /// it is, whatever parent it passes.
    /// </summary>
    public static void LoadInstantiateEffect(string name, Action<Node>? callBack, Node? parent = null) =>
        Instance.LoadInstantiateAsync(PathUtil.GetEffectPath(name), callBack, parent);

    public static void LoadInstantiateSceneModel(string name, Action<Node>? callBack, Node? parent = null, string modelName = "") =>
        Instance.LoadInstantiateAsync(PathUtil.GetModelPath(name, modelName), callBack, parent);

    /// <summary>
    /// The world number is part of the address, so the same building name in worlds 1 and 2 gives
    /// two separate objects.
    /// </summary>
    public static void LoadInstantiateSceneBuildObj(string name, int worldId, Action<Node>? callBack, Node? parent = null, string modelName = "") =>
        Instance.LoadInstantiateAsync(PathUtil.GetBuildPath(name, worldId, modelName), callBack, parent);

    public static void LoadInstantiateUI(string name, Action<Node>? callBack, Node? parent = null) =>
        Instance.LoadInstantiateAsync(PathUtil.GetUIPath(name), callBack, parent);

    public static void LoadInstantiateUI(string name, string modelName, Action<Node>? callBack, Node? parent = null) =>
        Instance.LoadInstantiateAsync(PathUtil.GetUIPath(name, modelName), callBack, parent);
}
