using System.Numerics;

namespace Lagoon.Game.Fishing;

/// <summary>Where a look's body sits in its sprite (unit box, y down): centre and radii, and the mouth point at the head's tip.</summary>
public readonly record struct FishShape(float CentreX, float CentreY, float RadiusX, float RadiusY)
{
    public static FishShape Of(FishBody body) => body switch
    {
        FishBody.Long => new(0.54f, 0.54f, 0.38f, 0.2f),
        FishBody.Round => new(0.56f, 0.54f, 0.28f, 0.36f),
        FishBody.Disc => new(0.56f, 0.55f, 0.25f, 0.4f),
        FishBody.Eel => new(0.52f, 0.54f, 0.44f, 0.13f),
        FishBody.Puffer => new(0.56f, 0.54f, 0.27f, 0.34f),
        _ => new(0.55f, 0.54f, 0.32f, 0.28f),
    };

    public float Top => CentreY - RadiusY;

    public float Left => CentreX - RadiusX;

    public Vector2 Mouth => new(CentreX + RadiusX, CentreY + RadiusY * 0.12f);

    /// <summary>Half the body's height at <paramref name="x"/>, zero past its ends.</summary>
    public float HalfHeightAt(float x)
    {
        var u = (x - CentreX) / RadiusX;
        return u * u >= 1f ? 0f : RadiusY * MathF.Sqrt(1f - u * u);
    }
}
