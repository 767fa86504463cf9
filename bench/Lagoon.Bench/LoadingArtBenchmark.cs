using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Art;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>Baking the splash and loading screen sprites, as the first frame of a run does.</summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 2, iterationCount: 10)]
public class LoadingArtBenchmark
{
    [Benchmark]
    public int BakeAll()
    {
        var library = new SpriteLibrary(withStandardSprites: false);
        LoadingArt.Define(library);
        var pixels = 0;
        foreach (var name in library.Names.ToList())
        {
            var image = library.Image(name)!;
            pixels += image.Width * image.Height;
        }
        return pixels;
    }
}
