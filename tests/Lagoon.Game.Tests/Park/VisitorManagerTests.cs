/*
 * Checks how CharacterManager names visitors, hands out and pools their models, and how a visitor
 * takes its body. Normal and VIP models each come in rotation, and hidden models go back to a pool
 * keyed by name. Init then binds one model to one visitor. Expected values are derived from the
 * manager's own lists and counters, since booting the park may already have used some.
 */
using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class VisitorManagerTests
{
    [Fact]
    public void VisitorsAreNumberedInCreationOrderWhateverIsRemovedInBetween()
    {
        var f = new VisitorFixture();
        // Booting may have created visitors before, so numbering is checked from the current index
        // and not from zero.
        var first = f.Manager.characterIndex;

        var a = f.Spawn();
        var b = f.Spawn();
        // Removing a visitor in the middle shows that numbers come from a running counter; using
        // the list's length would give b's number again.
        f.Context.DestroyImmediate(a.Node);
        var c = f.Spawn();

        Assert.Equal("character_" + first, a.Node.Name);
        Assert.Equal("character_" + (first + 1), b.Node.Name);
        Assert.Equal("character_" + (first + 2), c.Node.Name);
        Assert.Equal([b, c], f.Manager.characters);
    }

    [Fact]
    public void NormalModelsComeInTurnAndTheFifthOfFourTemplatesReusesTheFirst()
    {
        var f = new VisitorFixture();
        // The list is cut to four and the index reset, so the fifth request must wrap around to
        // template 0.
        f.Manager.characterModels = f.Manager.characterModels.Take(4).ToList();
        f.Manager.normalModelIndex = 0;

        var names = Enumerable.Range(0, 5).Select(_ => f.Manager.GetNormalModel(f.Manager.Node)!.Name).ToArray();

        Assert.Equal(f.Manager.characterModels.Select(m => m.Name).Append(f.Manager.characterModels[0].Name), names);
    }

    [Fact]
    public void AHiddenModelIsPooledByNameAndHandedOutAgainActiveAtLocalZero()
    {
        var f = new VisitorFixture();
        var template = f.Manager.characterModels[0];
        var holder = f.Spawn().Node;
        var model = f.Manager.GetModel(template, f.Manager.Node);
        // A non-zero offset is set so that the later check proves the position is reset on reuse.
        model.LocalPosition = new Vector3(3f, 0f, 1f);

        f.Manager.HideModel(model);
        Assert.False(model.ActiveSelf);
        Assert.Same(f.Manager.PoolTransform, model.Parent);
        var again = f.Manager.GetModel(template, holder);
        // The pool held just one model of this name, so a second request must create a new one
        // with the template's plain name.
        var fresh = f.Manager.GetModel(template, holder);

        Assert.Same(model, again);
        Assert.True(again.ActiveSelf);
        Assert.Same(holder, again.Parent);
        Assert.Equal(Vector3.Zero, again.LocalPosition);
        Assert.NotSame(model, fresh);
        Assert.Equal(template.Name, fresh.Name);
    }

    [Fact]
    public void VipModelsComeInTurnNamedWithTheirIdsWhichInitReadsBack()
    {
        var f = new VisitorFixture();
        var ids = f.Manager.vipCharactorId;

        // One request more than there are ids makes the last model wrap around to the first id.
        var models = Enumerable.Range(0, ids.Count + 1).Select(_ => f.Manager.GetVipModel(f.Manager.Node)!).ToArray();
        var visitor = f.Spawn();
        var vip = f.Context.Instantiate(f.Manager.characterPrefab!, f.Manager.Node).GetComponent<Character>()!;
        // The visitor is instantiated from the prefab, not through GetCharacter, so it has no body
        // yet and Init accepts the VIP model.
        vip.Init(models[1], true);

        Assert.Equal(ids.Append(ids[0]).Select(i => i.ToString()), models.Select(m => m.Name));
        Assert.True(vip.isVip);
        Assert.Equal(ids[1], vip.vipId);
        Assert.False(visitor.isVip);
        Assert.Equal(0, visitor.vipId);
    }

    [Fact]
    public void BusArrivalsLogATenthOfTheirCountAndAllArrive()
    {
        var f = new VisitorFixture();

        var bus = f.Manager.GetCharacterForBus(25);

        Assert.Equal(25, bus.Length);
        Assert.Equal(25, bus.Distinct().Count());
        // A tenth of 25 is logged as the whole number 2, the fraction being dropped.
        Assert.True(f.Game.Logs.Contains(LogLevel.Info, "___2"));
    }

    [Fact]
    public void ASecondInitKeepsTheFirstBody()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        var body = c.model;
        var other = f.Manager.GetModel(f.Manager.characterModels[1], f.Manager.Node);

        // GetCharacter has already given this visitor a body, so the call must change neither the
        // model nor the VIP flag, and must not adopt the offered model.
        c.Init(other, true);

        Assert.Same(body, c.model);
        Assert.False(c.isVip);
        Assert.NotSame(c.modelParent, other.Parent);
    }

    [Fact]
    public void AFreshVisitorHasVisitedNoProjectAndWalksAtTwoPlusItsBonus()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();

        // -1 stands for no visit yet; otherwise the last entry of the list is returned, here 7.
        Assert.Equal(-1, c.GetBeenProjectBuildLast());
        c.beenProjectBuild.AddRange([4, 7]);
        c.addspeed = 0.5f;

        Assert.Equal(7, c.GetBeenProjectBuildLast());
        Assert.Equal(2.5f, c.Speed);
    }
}
