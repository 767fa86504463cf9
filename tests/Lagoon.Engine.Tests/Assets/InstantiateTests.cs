/*
 * Covers building node trees from template addresses, and taking them down again. Setup registers
 * a working template, an address whose template is missing and an address that is no template at
 * all. InstantiateAsync only queues the build, so each test runs a frame before it reads the
 * handle. Loading a template as an asset, by contrast, gives a sleeping node that has to be copied
 * before it comes to life.
 */
using System.Numerics;
using Lagoon.Engine.Assets;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Assets;

public class InstantiateTests
{
    /// <summary>
    /// Counts its own wake-ups, which tells a live instance (1) from a sleeping template (0).
    /// </summary>
    private sealed class Panel : Behaviour
    {
        public int Awakes { get; private set; }

        protected internal override void Awake() => Awakes++;
    }

    private static HeadlessHost Setup()
    {
        var host = new HeadlessHost();
        // The builder passes the parent on to the root's constructor, so the tree is attached from
        // the start and the local placement is set relative to that parent.
        host.Context.Templates.Register("MainPanel", parent =>
        {
            var root = new Node(host.Context, "MainPanel", parent)
            {
                LocalPosition = new Vector3(1, 2, 3),
                LocalScale = new Vector3(2, 2, 2),
            };
            root.AddComponent<Panel>();
            _ = new Node(host.Context, "Plane", root);
            return root;
        });
        host.Context.Assets.RegisterTemplate("UI/MainPanel", "MainPanel");
        // No template named Ghost is registered. The address is accepted here and fails only when
        // it is instantiated.
        host.Context.Assets.RegisterTemplate("UI/Ghost", "Ghost");
        host.Context.Assets.Register("Sprite/icon", AssetKind.Sprite, () => new object());
        return host;
    }

    [Fact]
    public void InstanceIsBuiltOnALaterFrameUnderTheParentKeepingLocalPlacement()
    {
        var host = Setup();
        // The offset of 10 separates local from world placement: local (1, 2, 3) must stay as it
        // is while the world position becomes (11, 2, 3).
        var parent = new Node("UIRoot") { LocalPosition = new Vector3(10, 0, 0) };
        var handle = host.Context.Assets.InstantiateAsync("UI/MainPanel", parent);
        Assert.Equal(0, parent.ChildCount);
        host.RunFrame();
        var panel = handle.Result!;
        Assert.Same(parent, panel.Parent);
        Assert.Equal(new Vector3(1, 2, 3), panel.LocalPosition);
        Assert.Equal(new Vector3(11, 2, 3), panel.Position);
        Assert.NotNull(host.Find("UIRoot/MainPanel/Plane"));
        Assert.Equal(1, panel.GetComponent<Panel>()!.Awakes);

        // Unlike a load by address, each instantiate call builds its own tree.
        var second = host.Context.Assets.InstantiateAsync("UI/MainPanel", parent);
        host.RunFrame();
        Assert.NotSame(panel, second.Result);
    }

    [Fact]
    public void ReleasingAnInstanceDestroysItAndOnlyCatalogueInstancesAreReleased()
    {
        var host = Setup();
        var handle = host.Context.Assets.InstantiateAsync("UI/MainPanel");
        host.RunFrame();
        var stranger = new Node("stranger");
        // A node the catalogue did not build is refused with false and left alive.
        Assert.False(host.Context.Assets.ReleaseInstance(stranger));
        Assert.True(host.Context.Assets.ReleaseInstance(handle.Result!));
        host.RunFrame();
        Assert.True(handle.Result!.IsDestroyed);
        Assert.False(stranger.IsDestroyed);
        Assert.False(handle.IsValid);
    }

    [Fact]
    public void LoadedTemplateStaysAsleepOutsideTheScenes()
    {
        var host = Setup();
        var handle = host.Context.Assets.LoadAsync<Node>("UI/MainPanel");
        host.RunFrame();
        Assert.False(handle.Result!.ActiveInHierarchy);
        Assert.Equal(0, handle.Result.GetComponent<Panel>()!.Awakes);
        Assert.Null(host.Find("MainPanel"));
        // The copy wakes during Instantiate, with no frame in between, although its source is
        // inactive and has never woken.
        var copy = host.Context.Instantiate(handle.Result);
        Assert.Equal(1, copy.GetComponent<Panel>()!.Awakes);

        host.Context.Assets.Release(handle);
        // Releasing the only handle destroys the template at once; no frame is run before this
        // check.
        Assert.True(handle.Result.IsDestroyed);
    }

    [Theory]
    [InlineData("UI/Nowhere", "No asset is registered at the address 'UI/Nowhere'.")]
    [InlineData("Sprite/icon", "The asset at 'Sprite/icon' is a Sprite, not a template.")]
    [InlineData("UI/Ghost", "The template 'Ghost' for 'UI/Ghost' is not registered.")]
    public void InstantiatingWhatIsNoTemplateFails(string address, string error)
    {
        var host = Setup();
        var handle = host.Context.Assets.InstantiateAsync(address);
        host.RunFrame();
        Assert.False(handle.Succeeded);
        Assert.Equal(error, handle.Error);
    }

    [Fact]
    public void ParentDestroyedBeforeTheBuildFailsInsteadOfBuildingUnderIt()
    {
        var host = Setup();
        var parent = new Node("UIRoot");
        var handle = host.Context.Assets.InstantiateAsync("UI/MainPanel", parent);
        // The build is still queued at this point, so it meets a dead parent when the frame runs
        // and must report that through the handle.
        host.Context.DestroyImmediate(parent);
        host.RunFrame();
        Assert.Equal("The parent for 'UI/MainPanel' was destroyed before it could be built.", handle.Error);
    }
}
