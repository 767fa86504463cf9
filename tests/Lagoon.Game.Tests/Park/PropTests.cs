/*
 * Checks how a visitor's body borrows props from PropManager, wears them on its bones and gives
 * them back. A body lists what it holds in NowShowList, while each kind's data keeps its instances
 * in LivingPool when in use and in DiePool when idle. Tests build a VisitorFixture first, then
 * read PropManager.Instance, and follow a prop through show, hide, reset and reuse.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class PropTests
{
    /// <summary>
    /// The cases come from the enum itself, so a newly added kind is tested at once and fails
    /// unless it has exactly one data entry.
    /// </summary>
    public static TheoryData<PropName> Kinds() => new(Enum.GetValues<PropName>().Where(k => k != PropName.None));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindHangsOnItsBoneWithItsAuthoredOffsetAndIsDrawn(PropName kind)
    {
        var f = new VisitorFixture();
        var body = f.Spawn().characterBody!;
        var data = PropManager.Instance.propDatas.Single(d => d.PropName == kind);

        body.ShowProp(kind);

        var (name, prop) = Assert.Single(body.NowShowList);
        Assert.Equal(kind, name);
        Assert.Same(body.Anchor(data.bodyType), prop.Parent);
        Assert.Equal(data.Pos, prop.LocalPosition);
        Assert.True(prop.ActiveInHierarchy);
        var sprite = prop.GetComponent<Lagoon.Engine.World.SpriteRenderer>();
        // A sprite name is not enough: it must also be known to the sprite store, so a misspelt
        // name fails here.
        Assert.True(sprite is not null && f.Context.Sprites.Contains(sprite.SpriteName!), $"{kind} has no drawing");
    }

    [Fact]
    public void TwoVisitorsGetTwoInstancesAndAReturnedOneIsReusedOnTheNextRig()
    {
        var f = new VisitorFixture();
        var a = f.Spawn().characterBody!;
        var b = f.Spawn().characterBody!;
        var c = f.Spawn().characterBody!;

        var first = a.GetProp(PropName.Knife)!;
        var second = b.GetProp(PropName.Knife)!;
        Assert.NotSame(first, second);
        // Asking again for a kind the body already holds returns the held instance and takes no
        // second one from the pool.
        Assert.Same(first, a.GetProp(PropName.Knife));

        a.ResetProp(PropName.Knife);
        Assert.False(first.ActiveSelf);
        Assert.Empty(a.NowShowList);
        // The second knife is still in use by b, so the one a gave back is the idle instance that
        // c can receive. It must be switched on again and moved to the new hand.
        c.ShowProp(PropName.Knife);

        Assert.Same(first, c.NowShowList[0].obj);
        Assert.True(first.ActiveSelf);
        Assert.Same(c.RightHand, first.Parent);
    }

    [Fact]
    public void HidingKeepsThePropAttachedAndShowingBringsItBack()
    {
        var f = new VisitorFixture();
        var body = f.Spawn().characterBody!;
        var rod = body.GetProp(PropName.FishingRod)!;

        // Hiding differs from resetting: the rod stays in NowShowList, so the later ShowProp turns
        // the same node on and the list still has one entry.
        body.HideAllProp();
        Assert.False(rod.ActiveSelf);
        body.ShowProp(PropName.FishingRod);

        Assert.True(rod.ActiveSelf);
        Assert.Single(body.NowShowList);
    }

    [Fact]
    public void ResetAllReturnsEveryPropToItsPool()
    {
        var f = new VisitorFixture();
        var body = f.Spawn().characterBody!;
        var manager = PropManager.Instance;
        body.ShowProp(PropName.Fish);
        body.ShowProp(PropName.WoodRes);

        body.ResetAllProp();

        Assert.Empty(body.NowShowList);
        foreach (var kind in new[] { PropName.Fish, PropName.WoodRes })
        {
            var data = manager.propDatas.Single(d => d.PropName == kind);
            // A returned prop must leave LivingPool, enter DiePool once, be switched off and hang
            // under the manager. If it stayed on the bone, it would still follow the visitor.
            Assert.Empty(data.LivingPool);
            var idle = Assert.Single(data.DiePool);
            Assert.False(idle.ActiveSelf);
            Assert.Same(manager.Node, idle.Parent);
        }
    }

    [Fact]
    public void AKindWithoutDataLogsItsNameAndAttachesNothing()
    {
        var f = new VisitorFixture();
        var body = f.Spawn().characterBody!;
        var manager = PropManager.Instance;
        // Removing the entry makes the lookup fail; the body must then log the kind's name and
        // leave its list empty.
        manager.propDatas.RemoveAll(d => d.PropName == PropName.pan);

        body.ShowProp(PropName.pan);

        Assert.Empty(body.NowShowList);
        Assert.True(f.Game.Logs.Contains(LogLevel.Error, "没找到:pan"));
    }

    [Fact]
    public void TakingBackSomethingThatIsNotALivePropOnlyMovesIt()
    {
        var f = new VisitorFixture();
        var manager = PropManager.Instance;
        var stray = new Lagoon.Engine.Core.Node("Stray");

        // This node never came from a pool. It is moved under the manager but stays active and
        // joins no DiePool, so it cannot be handed out later as a prop.
        manager.HideProp(stray);

        Assert.Same(manager.Node, stray.Parent);
        Assert.True(stray.ActiveSelf);
        Assert.All(manager.propDatas, d => Assert.DoesNotContain(stray, d.DiePool));
    }

    [Fact]
    public void TheOneByOneListsHandleOneEntryACall()
    {
        var f = new VisitorFixture();
        var body = f.Spawn().characterBody!;
        body.NameList.AddRange([PropName.Spoon, PropName.Spatula]);
        var shown = new Lagoon.Engine.Core.Node("Shown", body.Node);
        shown.SetActive(false);
        body.ShowList.Add(shown);

        // Each call takes the front entry of its own list and removes it: Spoon is shown and
        // Spatula waits for the next call, while the node in ShowList is simply activated.
        body.ShowPropNameListFrist();
        body.ShowPropListFrist();

        Assert.Equal([PropName.Spoon], body.NowShowList.Select(p => p.name));
        Assert.Equal([PropName.Spatula], body.NameList);
        Assert.True(shown.ActiveSelf);
        Assert.Empty(body.ShowList);
    }
}
