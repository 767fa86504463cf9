namespace Lagoon.Game.Tests.App;

/// <summary>
/// Tests that count the bytes a frame allocates run alone, after the others. While other tests run,
/// the runtime stops every thread now and then for their work (compiling their code, collecting
/// their garbage), and a stop hands back this thread's unused allocation chunk, which its counter
/// then reads as up to 8 KB allocated in one frame.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasuring
{
    public const string Name = "Allocation measuring";
}
