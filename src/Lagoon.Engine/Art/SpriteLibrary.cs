using System.Collections.Concurrent;

namespace Lagoon.Engine.Art;

/// <summary>
/// The game's sprites by name ("fish_07", "btn_green"): vector definitions baked once and kept. A
/// window host bakes on worker threads as soon as sprites are defined, so the frame that first
/// draws one finds it ready (or waits for it) instead of baking hundreds of kilobytes itself.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly ConcurrentDictionary<string, Lazy<SpriteImage>> sprites = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<VectorSprite>> shapes = new(StringComparer.Ordinal);
    private SpriteBaker? baker;

    // More bakers than this gain little on the sprites of one world and crowd the frame.
    private const int MaxWorkers = 4;

    public SpriteLibrary(bool withStandardSprites = true)
    {
        if (withStandardSprites)
        {
            StandardSprites.AddTo(this);
        }
    }

    public IEnumerable<string> Names => sprites.Keys;

    public bool Contains(string name) => sprites.ContainsKey(name);

    /// <summary>Raised on every definition, so that a backend can drop textures of replaced sprites.</summary>
    public int Version { get; private set; }

    /// <summary>Declares (or replaces) a sprite; the drawing runs when the sprite is first baked.</summary>
    public void Define(string name, Func<VectorSprite> draw)
    {
        // The shape data is drawn once and shared: its size answers layout without any baking.
        var shape = new Lazy<VectorSprite>(draw, LazyThreadSafetyMode.ExecutionAndPublication);
        var bake = new Lazy<SpriteImage>(() => Rasteriser.Rasterise(name, shape.Value), LazyThreadSafetyMode.ExecutionAndPublication);
        shapes[name] = shape;
        sprites[name] = bake;
        Version++;
        baker?.Enqueue(bake);
    }

    public void Define(string name, VectorSprite sprite) => Define(name, () => sprite);

    /// <summary>
    /// From now on sprites are baked on a worker thread as they are defined, those defined so far
    /// first. Definitions must then draw without touching game state (they are pure shape data).
    /// </summary>
    public void BakeInBackground()
    {
        if (baker is not null)
        {
            return;
        }
        baker = new SpriteBaker();
        foreach (var bake in sprites.Values)
        {
            baker.Enqueue(bake);
        }
    }

    /// <summary>The baked image of a sprite, or null for an unknown name; bakes it now if no worker has.</summary>
    public SpriteImage? Image(string name) => sprites.TryGetValue(name, out var bake) ? bake.Value : null;

    /// <summary>A defined sprite's pixel size and slice insets, without baking it; false for an unknown name.</summary>
    public bool TryGetSize(string name, out int width, out int height, out SliceBorder border)
    {
        if (shapes.TryGetValue(name, out var shape))
        {
            var s = shape.Value;
            (width, height, border) = (s.Width, s.Height, s.Border);
            return true;
        }
        (width, height, border) = (0, 0, default);
        return false;
    }

    /// <summary>Sprites queued for the bake workers and not yet baked (0 without workers: a sprite bakes when first drawn).</summary>
    public int PendingBakes => baker?.Pending ?? 0;

    /// <summary>Whether drawing the sprite now would wait for a bake that a worker has yet to finish.</summary>
    public bool IsBaking(string name) => baker is not null && sprites.TryGetValue(name, out var bake) && !bake.IsValueCreated;

    /// <summary>True once the sprite's image is baked (drawing it costs no baking).</summary>
    public bool IsBaked(string name) => sprites.TryGetValue(name, out var bake) && bake.IsValueCreated;

    // Workers that force each queued bake; a bake the frame reached first is simply done already.
    private sealed class SpriteBaker
    {
        private readonly BlockingCollection<Lazy<SpriteImage>> queue = new();
        private int pending;

        public SpriteBaker()
        {
            // Bakes are independent: spread them over the spare cores, leaving one for the frame.
            var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, MaxWorkers);
            for (var i = 0; i < workers; i++)
            {
                var thread = new Thread(Run) { IsBackground = true, Name = "Sprite baker", Priority = ThreadPriority.BelowNormal };
                thread.Start();
            }
        }

        /// <summary>Bakes queued and not yet finished by a worker.</summary>
        public int Pending => Volatile.Read(ref pending);

        public void Enqueue(Lazy<SpriteImage> bake)
        {
            Interlocked.Increment(ref pending);
            queue.Add(bake);
        }

        private void Run()
        {
            foreach (var bake in queue.GetConsumingEnumerable())
            {
                try
                {
                    _ = bake.Value;
                }
                catch (Exception)
                {
                    // The same failure surfaces on the main thread when the sprite is drawn, where it is reported.
                }
                Interlocked.Decrement(ref pending);
            }
        }
    }
}
