using Lagoon.Engine.Assets;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Registers the game's content with the engine catalogue under the addresses <see cref="PathUtil"/>
/// builds, once per host: resource icons, particle effects, and the calls later content uses to add
/// panels, sprites and atlases.
/// </summary>
public static class GameAssets
{
    public const string IconLabel = "ResourceIcons";

    /// <summary>Registers the shipped content of this host unless done already.</summary>
    public static void Ensure(EngineContext context) => context.Service(static c => new Registered(c));

    /// <summary>The icon sprite of a resource kind: "icon_" + the lower-case kind name.</summary>
    public static string IconName(ResourcesType type) => "icon_" + type.ToString().ToLowerInvariant();

    /// <summary>A panel template at <see cref="PathUtil.GetUIPath"/>; its builder makes the panel's tree under the given parent.</summary>
    public static void RegisterUI(EngineContext context, string name, Func<Node, Node> build, string modelName = "")
    {
        var address = PathUtil.GetUIPath(name, modelName);
        context.Templates.Register(address, build);
        context.Assets.RegisterTemplate(address, address);
    }

    /// <summary>A sprite of the host's sprite library at <see cref="PathUtil.GetSpritePath"/>.</summary>
    public static void RegisterSprite(EngineContext context, string spriteName, string modelName = "", params string[] labels) =>
        context.Assets.Register(PathUtil.GetSpritePath(spriteName, modelName), AssetKind.Sprite, () => Bake(context, spriteName), labels);

    /// <summary>A sprite of the host's sprite library at <see cref="PathUtil.GetPublicSpritePath"/>.</summary>
    public static void RegisterPublicSprite(EngineContext context, string spriteName, string modelName = "", params string[] labels) =>
        context.Assets.Register(PathUtil.GetPublicSpritePath(spriteName, modelName), AssetKind.Sprite, () => Bake(context, spriteName), labels);

    /// <summary>An atlas of library sprites at <see cref="PathUtil.GetSpriteAtlasPath"/>.</summary>
    public static void RegisterAtlas(EngineContext context, string atlasName, IEnumerable<string> spriteNames)
    {
        var names = spriteNames.ToArray();
        context.Assets.Register(PathUtil.GetSpriteAtlasPath(atlasName), AssetKind.Atlas, () => new SpriteAtlas(context, atlasName, names));
    }

    // Undefined sprites fail the load with the catalogue's error text instead of handing out nothing.
    private static object Bake(EngineContext context, string spriteName) =>
        context.Sprites.Image(spriteName) ?? throw new InvalidOperationException($"no sprite named '{spriteName}' is defined");

    private sealed class Registered
    {
        public Registered(EngineContext context)
        {
            ResourceIconArt.AddMissing(context.Sprites);
            foreach (var type in Enum.GetValues<ResourcesType>())
            {
                if (type == ResourcesType.None)
                {
                    continue;
                }
                RegisterSprite(context, IconName(type), "", IconLabel);
                RegisterPublicSprite(context, IconName(type));
            }
            EffectLibrary.Of(context);
        }
    }
}
