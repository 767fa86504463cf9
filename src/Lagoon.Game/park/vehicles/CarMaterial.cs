namespace Lagoon.Game.Park;

/// <summary>The paints of one body, slot by slot.</summary>
public sealed class CarMaterial
{
    public CarPaint[] carBody = Array.Empty<CarPaint>();
}
