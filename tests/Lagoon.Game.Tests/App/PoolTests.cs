/*
 * Checks object pooling at two levels. ObjectPool hands out copies of a template and moves them
 * between livePool and deathPool, while PoolManager keeps one pool per name, with a holder node
 * that idle members return to. Frames are run where the outcome depends on them: destroying
 * surplus members and counting down lifetimes.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class PoolTests
{
    /// <summary>
    /// The template is inactive, so a member that comes out active shows that the pool switched it
    /// on.
    /// </summary>
    private static (HeadlessHost Host, Node Template) Make()
    {
        var host = new HeadlessHost();
        var template = new Node("MoneyText");
        template.SetActive(false);
        return (host, template);
    }

    [Fact]
    public void AnEmptyPoolCreatesAndIdleMembersComeBackOldestFirst()
    {
        var (_, template) = Make();
        var pool = new ObjectPool(template);
        var parent = new Node("Canvas");

        var a = pool.GetObject(parent)!;
        var b = pool.GetObject()!;
        Assert.NotSame(template, a);
        Assert.True(a.ActiveInHierarchy);
        Assert.Same(parent, a.Parent);
        Assert.Equal(new[] { a, b }, pool.livePool);

        // b goes back before a, and the second return of a must not add it twice. The idle list is
        // therefore b, a, and the next two requests take them in that order; the third finds it
        // empty and gets a new object.
        pool.RemoveObject(b);
        pool.RemoveObject(a);
        pool.RemoveObject(a);
        Assert.False(a.ActiveSelf);
        Assert.Equal(new[] { b, a }, pool.deathPool);
        Assert.Same(b, pool.GetObject());
        Assert.Same(a, pool.GetObject());
        Assert.True(a.ActiveSelf);
        Assert.NotSame(a, pool.GetObject());
    }

    [Fact]
    public void TheHundredAndFirstReturnedMemberIsDestroyed()
    {
        var (host, template) = Make();
        var pool = new ObjectPool(template);
        // ToList creates all 101 members before the first return. Left lazy, the loop would take
        // and return one at a time and reuse a single object, never reaching the limit of 100 idle
        // members.
        var members = Enumerable.Range(0, 101).Select(_ => pool.GetObject()!).ToList();
        foreach (var m in members)
        {
            pool.RemoveObject(m);
        }
        host.RunFrame();
        Assert.Equal(100, pool.deathPool.Count);
        Assert.Empty(pool.livePool);
        Assert.True(members[100].IsDestroyed);
        Assert.DoesNotContain(pool.deathPool, m => m.IsDestroyed);
    }

    [Fact]
    public void PoolsWithoutATemplateOrAName()
    {
        var (host, _) = Make();
        Assert.Null(new ObjectPool(null).GetObject(new Node("Parent")));
        Assert.True(host.Logs.Contains(LogLevel.Error, "对象池出错，返回对象为Null"));

        var pools = PoolManager.Create();
        Assert.Null(pools.GetObject("Nowhere", 2f));
        Assert.Null(pools.GetObject("Nowhere", new Node("Parent"), 2f));
        pools.CreateObjectPool("Empty", null);
        Assert.Null(pools.GetObject("Empty", new Node("Parent")));
    }

    [Fact]
    public void ThePoolOfANameIsMadeOnceWithAHolderUnderTheManager()
    {
        var (host, template) = Make();
        var pools = PoolManager.Create();
        var pool = pools.CreateObjectPool("PointText", template);
        // The name alone decides: the second call gets the first pool although it passes no
        // template.
        Assert.Same(pool, pools.CreateObjectPool("PointText", null));
        var holder = host.Get("Singleton of PoolManager/PointText");

        var text = pools.GetObject("PointText")!;
        Assert.Same(holder, text.Parent);
        var parent = new Node("Overlay");
        pools.RemoveObject("PointText", text);
        Assert.Same(text, pools.GetObject("PointText", parent));
        Assert.Same(parent, text.Parent);

        // Dropping the pool makes its name unknown again but leaves the holder node in the scene.
        pools.RemoveObjectPool("PointText");
        Assert.Null(pools.GetObject("PointText"));
        Assert.False(holder.IsDestroyed);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void AMemberWithALifetimeReturnsToItsHolderAfterThatMuchGameTime(float timeScale)
    {
        var (host, template) = Make();
        host.Context.Time.TimeScale = timeScale;
        var pools = PoolManager.Create();
        var pool = pools.CreateObjectPool("Emoji", template);
        var holder = host.Get("Singleton of PoolManager/Emoji");
        var parent = new Node("SceneCanvas");
        var bubble = pools.GetObject("Emoji", parent, 2f)!;

        // Lifetime runs on scaled time. At scale 0.5, a lifetime of 2 lasts 4 real seconds, so the
        // member is still out at 3.9 s and back by 4.1 s.
        var realSeconds = 2f / timeScale;
        host.RunFor(realSeconds - 0.1f);
        Assert.True(bubble.ActiveSelf);
        Assert.Same(parent, bubble.Parent);

        host.RunFor(0.2f);
        Assert.False(bubble.ActiveSelf);
        Assert.Same(holder, bubble.Parent);
        Assert.Equal(new[] { bubble }, pool.deathPool);
        Assert.Equal(0f, bubble.GetComponent<PooledLifetime>()!.lifetime);
    }
}
