/*
 * Measures sound synthesis at two sample rates. Each benchmark calls Load for a new library, so no
 * clip carries over between calls and defining the sounds is part of every figure.
 */
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Content;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>Synthesising the shipped sounds at the desktop's rate: every effect, one music loop, and all of them.</summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 2, iterationCount: 10)]
public class GameSoundsBenchmark
{
    private readonly FolderTextAssets assets = new(Path.Combine(AppContext.BaseDirectory, "content"));

    [Params(22050, 44100)]
    public int Rate { get; set; }

    [Benchmark]
    public int Effects()
    {
        var library = Load();
        var samples = 0;
        // Music is left out by name: the two prefixes are matched case-sensitively, and exploreBgm
        // needs its own test because it starts with neither.
        foreach (var name in library.Names.Where(n => !n.StartsWith("bgm", StringComparison.Ordinal) && !n.StartsWith("main", StringComparison.Ordinal) && n != "exploreBgm"))
        {
            samples += library.Clip(name)!.Samples.Length;
        }
        // Returning the total keeps the rendering from being optimised away as unused work.
        return samples;
    }

    [Benchmark]
    public int OneMusicLoop() => Load().Clip("bgm1")!.Samples.Length;

    [Benchmark]
    public int All()
    {
        var library = Load();
        library.RenderAll();
        return library.Names.Count();
    }

    /// <summary>
    /// Effects and songs go into one library, so Clip can find either by name.
    /// </summary>
    private SoundLibrary Load()
    {
        var library = new SoundLibrary(Rate);
        library.LoadJson(assets.ReadText(GameSounds.EffectsPath)!);
        GameSounds.DefineSongs(library, assets.ReadText(GameSounds.MusicPath)!, GameSounds.MusicPath);
        return library;
    }
}
