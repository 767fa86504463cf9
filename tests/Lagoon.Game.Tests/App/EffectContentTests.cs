/*
 * Checks that the game's effects and resource icons can be reached and drawn. The effect test
 * registers the assets, walks the effect library and builds each template under the fixture's
 * inactive node. The icon test loads every resource type but None through both sprite shortcuts
 * and compares the results after one frame.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Assets;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

// The effects and icons the game ships, reached the way the game reaches them.
public class EffectContentTests
{
    [Fact]
    public void EveryShippedEffectHasItsAddressAndDrawableParticles()
    {
        var f = new EffectFixture();
        var ctx = f.Host.Context;
        GameAssets.Ensure(ctx);
        var library = EffectLibrary.Of(ctx);
        var fields = new[] { "cash", "buildLevelUp", "buildMoney", "smoke", "recycleSmoke", "inspireBuff", "footprintLeft", "footprintRight", "repair" };
        // The library may hold more effects than these, but none of these may be missing; the loop
        // below covers the extras too.
        Assert.Superset(fields.Concat(["rewardBurst", "splash", "bubbles"]).ToHashSet(), library.Names.ToHashSet());

        foreach (var name in library.Names)
        {
            Assert.Equal(AssetKind.Template, ctx.Assets.KindOf(PathUtil.GetEffectPath(name)));
            var emitters = library.BuildTemplate(name, f.Store)!.GetComponentsInChildren<ParticleEmitter>(true);
            Assert.NotEmpty(emitters);
            // An emitter without a sprite name passes; a name that is set must exist among the
            // sprites.
            Assert.All(emitters, e => Assert.True(e.SpriteName is null || ctx.Sprites.Contains(e.SpriteName), $"{name}: {e.SpriteName}"));
        }
        Assert.Contains(PathUtil.GetEffectPath("splash"), ctx.Assets.AddressesWithLabel(EffectLibrary.Label));
    }

    [Fact]
    public void EveryResourceIconLoadsThroughBothSpriteShortcuts()
    {
        var f = new EffectFixture();
        var icons = new Dictionary<string, SpriteImage>();
        var types = Enum.GetValues<ResourcesType>().Where(t => t != ResourcesType.None).ToArray();
        foreach (var type in types)
        {
            // The prefixes keep the two shortcuts from overwriting each other's entry, so the
            // count of twice the types also proves that icon names are distinct.
            ResourceMgr.LoadSprite(GameAssets.IconName(type), s => icons["private " + s.Name] = s);
            ResourceMgr.LoadPublicSprite(GameAssets.IconName(type), s => icons["public " + s.Name] = s);
        }
        // The callbacks are counted after a frame, which leaves room for loads that do not finish
        // at once.
        f.Host.RunFrame();
        Assert.Equal(types.Length * 2, icons.Count);
        Assert.Equal("icon_fishingexp", GameAssets.IconName(ResourcesType.FishingExp));
        Assert.Same(icons["private icon_coin"], icons["public icon_coin"]);
        Assert.DoesNotContain(f.Host.Logs.Lines, l => l.Level != Lagoon.Engine.Logging.LogLevel.Info);
    }
}
