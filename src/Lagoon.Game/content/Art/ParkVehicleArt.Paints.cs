using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkVehicleArt
{
    // Body paints first, then the roof paints; the moving look is the full colour, the idle look
    // the same paint a third of the way to a warm grey, so a parked vehicle reads as resting.
    private static readonly (string Name, string Hex)[] paints =
    [
        ("cherry", "#FF4D5E"), ("ocean", "#2F8CFF"), ("sunny", "#FFC93C"), ("mint", "#2EC4B6"),
        ("tangerine", "#FF8C42"), ("lime", "#7BD148"), ("cream", "#FFF4D6"), ("sky", "#DDF3FF"),
    ];

    private static readonly Color rest = Color.FromHex("#B8B0A8");

    public static int PaintCount => paints.Length;

    /// <summary>Palette index of a paint by name.</summary>
    public static int PaintIndex(string name) => Array.FindIndex(paints, p => p.Name == name);

    public static CarPaint[] IdlePalette() =>
        Array.ConvertAll(paints, p => new CarPaint(p.Name + "_idle", Color.Lerp(Color.FromHex(p.Hex), rest, 0.33f)));

    public static CarPaint[] MovePalette() =>
        Array.ConvertAll(paints, p => new CarPaint(p.Name + "_move", Color.FromHex(p.Hex)));
}
