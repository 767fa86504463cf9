namespace Lagoon.Engine.Time;

/// <summary>The host's one seeded source of randomness.</summary>
public sealed class RandomSource
{
    private Random random;

    public RandomSource(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    public int Seed { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>Integer in [minInclusive, maxExclusive).</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>Float in [min, max] (inclusive at both ends as far as floats allow).</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>Float in [0, 1).</summary>
    public float Value => (float)random.NextDouble();

    public double NextDouble() => random.NextDouble();
}
