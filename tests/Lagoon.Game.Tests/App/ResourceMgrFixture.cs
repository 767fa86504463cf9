/*
 * Supplies the ResourceMgr tests with a fresh headless host and a small, known catalogue. Assets
 * are registered before the manager is created, and their factories run through one counter, so a
 * test can tell a cached answer from a new load.
 */
using Lagoon.Engine.Assets;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

/// <summary>A host with a panel, two labelled sprites and a counted factory registered at game addresses.</summary>
internal sealed class ResourceMgrFixture
{
    public const string Coin = "Assets/zTessaly/UISprites/coin.png";
    public const string Label = "Icons";

    public ResourceMgrFixture()
    {
        Host = new HeadlessHost();
        var ctx = Host.Context;
        GameAssets.RegisterUI(ctx, "MainPanel", parent =>
        {
            var panel = new Node(ctx, "MainPanel", parent);
            _ = new Node(ctx, "Plane", panel);
            return panel;
        });
        ctx.Assets.Register(Coin, AssetKind.Sprite, () => Made("coin"), Label);
        ctx.Assets.Register("Assets/zTessaly/UISprites/gem.png", AssetKind.Sprite, () => Made("gem"), Label);
        Mgr = ResourceMgr.Create();
    }

    public HeadlessHost Host { get; }

    public ResourceMgr Mgr { get; }

    /// <summary>
    /// Counts factory runs, not requests: one load of the label adds 2, one for each sprite.
    /// Building the panel does not change it.
    /// </summary>
    public int Loads { get; private set; }

    public static string MainPanel => PathUtil.GetUIPath("MainPanel");

    private Asset Made(string name)
    {
        Loads++;
        return new Asset(name);
    }

    public sealed record Asset(string Name);
}
