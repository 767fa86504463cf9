/*
 * Turns a world's plan file into a checked ParkPlanData, stopping at the first bad entry with a
 * ConfigurationException that carries the plan's path. Load has Check validate and complete each
 * service, then resolves each attraction's kind and place, and last measures the attractions'
 * lines. Kinds, service prices and plot positions are written into the plan's own objects, which
 * the caller gets back.
 */
using System.Globalization;
using System.Numerics;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>Reads a world's plan and ties each attraction to its place in the world's layout.</summary>
public static class ParkPlans
{
    public const string PathPrefix = "GameData/Park_plan_";

    /// <summary>World <paramref name="world"/>'s plan; worlds past the last use the last one.</summary>
    public static ParkPlanData Load(int world, ParkWorldLayout layout)
    {
        // A world below 1 reads plan 1.
        var path = PathPrefix + Math.Clamp(world, 1, ParkWorldLayouts.WorldCount).ToString(CultureInfo.InvariantCulture);
        var plan = DataManager.ReadObject<ParkPlanData>(path);
        foreach (var s in plan.services)
        {
            Check(path, s);
        }
        foreach (var a in plan.attractions)
        {
            if (a.levels.Count == 0)
            {
                throw new ConfigurationException(path, $"attraction {a.id} has no levels.");
            }
            // TryParse also accepts numerals, so "99" would parse; IsDefined turns away values
            // without a named ride.
            if (!Enum.TryParse<AttractionKind>(a.kind, out var kind) || !Enum.IsDefined(kind))
            {
                throw new ConfigurationException(path, $"attraction {a.id} is of kind \"{a.kind}\", which is not a ride the park knows.");
            }
            a.Kind = kind;
            if (a.plot == 0)
            {
                // Keeps the center, size and door authored in the plan.
                continue;
            }
            var plot = layout.plots.Find(p => p.id == a.plot)
                ?? throw new ConfigurationException(path, $"attraction {a.id} stands on plot {a.plot}, which the layout does not have.");
            a.center = plot.center;
            a.size = plot.size;
            a.door = plot.door;
        }
        // Needs its own pass after the plots are copied: without authored points, LinePoints runs
        // straight out from door and center, which a plotted ride only has by now.
        foreach (var a in plan.attractions)
        {
            CheckLine(path, $"attraction {a.id}", a.LinePoints, a.places);
        }
        return plan;
    }

    // A line shorter than its places would have to stand its last visitors off its points, or on top of each other.
    private static void CheckLine(string path, string owner, Vector2[] points, int places)
    {
        // Counts the places that fit along the points: 9 fitting of 12 wanted is refused.
        var fits = LinePlaces.Places(points, places).Count;
        if (fits < places)
        {
            throw new ConfigurationException(path, $"{owner}'s line holds {fits} of its {places} places {LinePlaces.Spacing} apart; its points must run longer.");
        }
    }

    private static void Check(string path, ServiceData s)
    {
        if (!Enum.TryParse<ServiceKind>(s.kind, out var kind) || !Enum.IsDefined(kind))
        {
            throw new ConfigurationException(path, $"service \"{s.kind}\" is not a service the park knows.");
        }
        if (s.places < 1 || s.counters < 1 || s.serviceTime <= 0f)
        {
            throw new ConfigurationException(path, $"service {s.kind} needs at least one place and one counter and a positive service time.");
        }
        s.Kind = kind;
        CheckLine(path, $"service {s.kind}", s.LinePoints, s.places);
        s.Price = new Currency(s.price, "/");
        // Compares the parsed amount, so Price must be set first; a service without channels
        // passes only at zero.
        if (ParkService.Channels(kind) is null && s.Price > new Currency())
        {
            throw new ConfigurationException(path, $"service {s.kind} is free in the park and cannot have a price.");
        }
    }
}
