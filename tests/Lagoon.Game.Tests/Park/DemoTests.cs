/*
 * Plays a started game for a minute to see its crowd come and go, and a bare booted park to see it
 * stay empty. Visitors are sampled once per simulated second and the findings gathered in flags,
 * because no single moment has to show every behaviour.
 */
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

public class DemoTests
{
    [Fact]
    public void APlayedParkFillsWithVisitorsWhoWalkBothWaysShowBubblesCarryPropsAndLeave()
    {
        var game = new GameHost();
        game.StartGame();
        var manager = CharacterManager.Instance;
        var demo = game.Context.FindObjectOfType<ParkDemo>()!;
        var sawAgents = false;
        var sawLines = false;
        var sawBubble = false;
        var sawProp = false;
        var sawSwimwear = false;

        for (var second = 0; second < 60; second++)
        {
            game.Host.RunFor(1f);
            foreach (var c in manager.characters)
            {
                // A moving visitor uses one of two movers: the navigation agent when actorMove is
                // false, the line mover when it is true.
                sawAgents |= c.move && !c.actorMove && c.actorNav!.openNav;
                sawLines |= c.move && c.actorMove;
                sawBubble |= c.IsShowEmoji();
                sawProp |= c.characterBody!.NowShowList.Count > 0;
                sawSwimwear |= c.animator!.Node.Find("Swimming")!.ActiveSelf;
            }
            Assert.InRange(manager.characters.Count, 1, demo.openingCrowd + demo.crowd);
        }

        Assert.True(sawAgents && sawLines, "both movers walk");
        Assert.True(sawBubble && sawProp && sawSwimwear, "bubbles, props and swimwear are shown");
        // With an index of 30 and 20 visitors present the gap is 10, which passes; a gap of five
        // or less fails.
        Assert.True(manager.characterIndex > manager.characters.Count + 5, "visitors leave and others arrive");
        Assert.All(manager.characters, c => Assert.StartsWith("character_", c.Node.Name));
    }

    [Fact]
    public void AParkLoadedBareStaysEmpty()
    {
        var game = new GameHost();
        game.BootPark();
        game.Host.RunFor(3f);

        Assert.NotNull(game.Context.FindObjectOfType<ParkDemo>());
        // IsNull is asked first, so Instance is not touched when there is no manager.
        Assert.True(CharacterManager.IsNull || CharacterManager.Instance.characters.Count == 0);
    }
}
