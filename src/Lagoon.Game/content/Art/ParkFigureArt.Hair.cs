using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkFigureArt
{
    // Hair sits over the head sprite's box (64 x 64, head circle r 0.44 at the centre).
    private static void DefineHair(SpriteLibrary library)
    {
        // Short crop: a cap with a side fringe.
        Missing(library, Hair(0), () => new VectorSprite(64, 64)
            .Add(new Polygon([new(0.06f, 0.5f), new(0.1f, 0.26f), new(0.3f, 0.08f), new(0.6f, 0.05f), new(0.86f, 0.2f), new(0.95f, 0.48f), new(0.84f, 0.4f), new(0.62f, 0.3f), new(0.4f, 0.36f), new(0.18f, 0.36f)]), Paint(), rim, 0.04f));
        // Spikes.
        Missing(library, Hair(1), () => new VectorSprite(64, 64)
            .Add(new Polygon([new(0.06f, 0.48f), new(0.08f, 0.2f), new(0.2f, 0.24f), new(0.24f, 0.02f), new(0.4f, 0.16f), new(0.52f, 0.0f), new(0.62f, 0.16f), new(0.8f, 0.04f), new(0.8f, 0.24f), new(0.94f, 0.2f), new(0.94f, 0.48f), new(0.8f, 0.34f), new(0.2f, 0.34f)]), Paint(), rim, 0.04f));
        // Bob to the jaw with a straight fringe.
        Missing(library, Hair(2), () => new VectorSprite(64, 64)
            .Add(new Polygon([new(0.02f, 0.82f), new(0.02f, 0.36f), new(0.18f, 0.1f), new(0.5f, 0.02f), new(0.82f, 0.1f), new(0.98f, 0.36f), new(0.98f, 0.82f), new(0.84f, 0.82f), new(0.82f, 0.38f), new(0.18f, 0.38f), new(0.16f, 0.82f)]), Paint(), rim, 0.04f));
        // Long hair past the shoulders, parted in the middle, with a bow.
        Missing(library, Hair(3), () => new VectorSprite(64, 64)
            .Add(new Polygon([new(0.0f, 1.0f), new(0.02f, 0.3f), new(0.2f, 0.06f), new(0.5f, 0.02f), new(0.8f, 0.06f), new(0.98f, 0.3f), new(1.0f, 1.0f), new(0.84f, 1.0f), new(0.82f, 0.36f), new(0.5f, 0.22f), new(0.18f, 0.36f), new(0.16f, 1.0f)]), Paint(), rim, 0.04f)
            .Add(new ArtLayer(Polygon.Star(0.78f, 0.14f, 0.1f, 4, 0.45f)) { Fill = Color.FromHex("#FF6FA8") }));
    }

    private static ArtPaint Paint() => new LinearGradient(Color.White, shade, 0.3f, 0f, 0.7f, 1f);
}
