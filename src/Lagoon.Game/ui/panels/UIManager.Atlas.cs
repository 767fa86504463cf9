/*
 * Preloads the shipped sprite atlases into a dictionary and serves sprites from it. The typed
 * getters each fix one atlas name and go through GetSpriteBySpriteAtlas to GetSpriteAtlas, which
 * reads only what was preloaded.
 */
using System.Collections.Concurrent;
using Lagoon.Engine.Art;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class UIManager
{
    public readonly ConcurrentDictionary<string, SpriteAtlas> dicPreLoadSpriteAtlas = new(StringComparer.Ordinal);

    private static readonly string[] preloadedAtlases =
        [SAName.BuildingUnlockIcons, SAName.Normal, SAName.UpgradeIcons, SAName.QualityAndType, SAName.Survivors, SAName.Collection];

    // Every named atlas the content ships is preloaded when the manager is made, so lookups never miss.
    private void PreLoadShippedAtlases()
    {
        foreach (var name in preloadedAtlases)
        {
            // Atlases absent from the content are skipped here, so a later lookup of one logs an
            // error and returns null.
            if (Context.Assets.Contains(PathUtil.GetSpriteAtlasPath(name)))
            {
                PreLoadSpriteAtlas(name);
            }
        }
    }

    /// <summary>Loads an atlas and keeps it under its own name; a later load of that name replaces it.</summary>
    public void PreLoadSpriteAtlas(string name) =>
        ResourceMgr.LoadSpriteAtlas(name, atlas => dicPreLoadSpriteAtlas[atlas.Name] = atlas);

    /// <summary>
    /// Does not start a load on a miss. Entries are keyed by the loaded atlas's own Name, so that
    /// name must equal the one asked for, including case.
    /// </summary>
    public SpriteAtlas? GetSpriteAtlas(string atlas)
    {
        if (dicPreLoadSpriteAtlas.TryGetValue(atlas, out var found))
        {
            return found;
        }
        Log.Error("图集" + atlas + "没有预加载");
        return null;
    }

    /// <summary>
    /// Null when the atlas is not preloaded, so callers of the getters below must handle null.
    /// </summary>
    public SpriteImage? GetSpriteBySpriteAtlas(string atlas, string sprite) => GetSpriteAtlas(atlas)?.GetSprite(sprite);

    public SpriteImage? GetNormalSpriteByAlats(string name) => GetSpriteBySpriteAtlas(SAName.Normal, name);

    public SpriteImage? GetUpgradeIcons(string name) => GetSpriteBySpriteAtlas(SAName.UpgradeIcons, name);

    public SpriteImage? GetQualityAndTypeIcons(string name) => GetSpriteBySpriteAtlas(SAName.QualityAndType, name);

    public SpriteImage? GetSurvivorHeadIcons(string name) => GetSpriteBySpriteAtlas(SAName.Survivors, name);

    public SpriteImage? GetCollectionIcons(string name) => GetSpriteBySpriteAtlas(SAName.Collection, name);
}
