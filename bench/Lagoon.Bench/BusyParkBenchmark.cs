using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Storage.Sqlite;
using Lagoon.Game.Park;

namespace Lagoon.Bench;

/// <summary>
/// One frame of the played game in a park at its busiest: world 1 with its six rides at the top
/// level and its five services, every one with a line, 150 visitors on their visits, 10 cars, a bus
/// and a boat on the road, in the car park and at the jetty. The shipped content is copied with room
/// for 150 visitors (the plan holds 70), walkers at the gate keep the crowd at that size, and the
/// vehicles come quickly and wait; everything else is the game as shipped. The frames commit to an
/// in-memory save or to the desktop's SQLite save in a file.
/// </summary>
[MemoryDiagnoser]
public class BusyParkBenchmark
{
    public const int Visitors = 150;

    private HeadlessHost host = null!;
    private string content = null!;
    private string? saveFolder;
    private SqlitePreferenceStore? sqlite;

    /// <summary>The save the frames commit to: in memory, or the desktop's SQLite file on disk.</summary>
    [Params("memory", "sqlite")]
    public string Store { get; set; } = "memory";

    [GlobalSetup]
    public void Setup()
    {
        content = CrowdedContent();
        IPreferenceStore store;
        if (Store == "sqlite")
        {
            saveFolder = Path.Combine(Path.GetTempPath(), "lagoon-busy-save-" + Environment.ProcessId);
            sqlite = SqlitePreferenceStore.Open(saveFolder);
            store = BootedGame.Guided(sqlite);
        }
        else
        {
            store = BootedGame.GuidedStore();
        }
        BootedGame.BuildEveryRide(store, content);
        host = BootedGame.Start(1f / 60f, store, content, leaveFishing: true);
        var ctx = host.Context;
        var visits = ctx.FindObjectOfType<AttractionVisitors>()!;
        var arrivals = ctx.FindObjectOfType<ParkArrivals>()!;
        var manager = ctx.FindObjectOfType<AttractionManager>()!;
        var services = ctx.FindObjectOfType<ParkServices>()!;
        // Walkers at the gate keep the crowd at its size between the waves the buses bring.
        new Lagoon.Engine.Core.Node(ctx, "CrowdKeeper").AddComponent(new CrowdKeeper { visits = visits });
        // Minutes of play fill the park and its lines; pools and lists grow meanwhile.
        host.RunFor(300f);
        var lines = manager.attractions.Count(a => a.queue is { } q && q.GetSeatUseNumber() > 0)
            + services.services.Count(s => s.queue is { } q && q.GetSeatUseNumber() > 0);
        Console.WriteLine($"// park: {visits.visitors.Count} visiting, {CharacterManager.Instance.characters.Count} visitors in all, {arrivals.Vehicles.Count} vehicles, {lines} lines in use, {manager.attractions.Count(a => a.running)} rides running");
        if (visits.visitors.Count < Visitors * 9 / 10 || arrivals.Vehicles.Count < 5 || lines < 8)
        {
            throw new InvalidOperationException("The park is not as busy as intended.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        sqlite?.Dispose();
        Directory.Delete(content, recursive: true);
        if (saveFolder is not null)
        {
            Directory.Delete(saveFolder, recursive: true);
        }
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    // The shipped content with world 1's plan letting 150 visitors in, five per seat holding a ride and
    // a day out long enough to ride them all.
    private static string CrowdedContent()
    {
        var folder = Path.Combine(Path.GetTempPath(), "lagoon-busy-park-" + Environment.ProcessId);
        foreach (var file in Directory.EnumerateFiles(BootedGame.ShippedContent, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(BootedGame.ShippedContent, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
        var plan = Plan(folder);
        plan["maxVisitors"] = Visitors;
        plan["waitingFactor"] = 5;
        // Every visitor rides everything, so the crowd stays in the park while the buses wait.
        plan["ridesPerVisit"] = 6;
        foreach (var a in plan["attractions"]!.AsArray())
        {
            a!["places"] = 20;
        }
        File.WriteAllText(PlanPath(folder), plan.ToJsonString());
        // Ten vehicles come quickly and stay while their visitors are out.
        var layoutPath = Path.Combine(folder, "Park", "park_world_1.json");
        var layout = JsonNode.Parse(File.ReadAllText(layoutPath))!;
        var arrivals = layout["arrivals"]!.AsObject();
        arrivals["secondsBetween"] = 1;
        arrivals["shortestGap"] = 0.5;
        arrivals["maxVehicles"] = 10;
        arrivals["waitSeconds"] = 3600;
        File.WriteAllText(layoutPath, layout.ToJsonString());
        return folder;
    }

    private sealed class CrowdKeeper : Lagoon.Engine.Core.Behaviour
    {
        public AttractionVisitors visits = null!;

        protected override void Update()
        {
            if (visits.visitors.Count < Visitors && visits.Wanted > 0)
            {
                var c = CharacterManager.Instance.GetCharacter();
                c.Node.Position = visits.Gate;
                if (!visits.Admit(c))
                {
                    AttractionVisitors.Release(c);
                }
            }
        }
    }

    private static JsonNode Plan(string folder) => JsonNode.Parse(File.ReadAllText(PlanPath(folder)))!;

    private static string PlanPath(string folder) => Path.Combine(folder, "GameData", "Park_plan_1.json");
}
