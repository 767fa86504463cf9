/*
 * Prepares a park in which a test decides who visits and what can be earned. The constructor
 * overrides the plan, buys the requested rides, empties the purse and waits until visitor models
 * are loaded; only then can Admit create a visitor. Tests take RecordCount before acting and pass
 * it to Credits to see only the income logged afterwards.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Park;

/// <summary>A booted world 1 whose gate lets nobody in by itself: the test admits its own visitors, with every need certain.</summary>
internal sealed class VisitFixture
{
    public VisitFixture(params int[] built)
    {
        Park = new AttractionFixture();
        Plan.maxVisitors = 0;
        Plan.showerChance = 1f;
        Plan.toiletChance = 1f;
        Plan.snackChance = 1f;
        // Levelling up costs money, so a large balance is lent for building.
        Park.SetMoney(new Currency(1, "M"));
        foreach (var id in built)
        {
            Assert.True(Park.Manager.TryLevelUp(Park.Ride(id)));
        }
        // The loan is cleared after building, so the balance later equals what visitors paid.
        Park.SetMoney(new Currency());
        Visits = Park.Manager.Node.GetComponent<AttractionVisitors>()!;
        var characters = CharacterManager.Instance;
        if (characters.characterModels.Count == 0)
        {
            characters.LoadResource();
        }
        Assert.True(Park.Host.Host.RunUntil(() => characters.characterModels.Count > 0, 50));
    }

    public AttractionFixture Park { get; }

    public AttractionVisitors Visits { get; }

    public ParkPlanData Plan => Park.Manager.plan;

    public ParkService Service(ServiceKind kind) => Visits.Services!.Get(kind)!;

    public Character Admit(Action<Character>? onDone = null)
    {
        var c = CharacterManager.Instance.GetCharacter();
        c.Node.Position = Visits.Gate;
        // A refused visitor fails here at once instead of letting the test wait for a visit that
        // never starts.
        Assert.True(Visits.Admit(c, onDone));
        return c;
    }

    /// <summary>The money credited since record <paramref name="from"/>, as (channel, amount) in order.</summary>
    public List<(string Channel, float Amount)> Credits(int from) =>
        AnalyticsLog.Of(Park.Host.Context).Records.Skip(from)
            .Where(r => r.Kind == "resource" && r.Name == "Wood" && (string?)r["flow"] == "Source")
            .Select(r => ((string)r["itemId"]!, Convert.ToSingle(r["amount"])))
            .ToList();

    public int RecordCount => AnalyticsLog.Of(Park.Host.Context).Records.Count;
}
