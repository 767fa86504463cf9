using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// One visitor look: skin, hair style and colour, the "Normal" clothes (shirt and shorts) and the
/// "Swimming" clothes (trunks, or a one-piece when <see cref="OnePiece"/>). VIP looks add sunglasses
/// and a gold badge.
/// </summary>
public sealed record ParkFigureLook(
    string Name,
    Color Skin,
    int HairStyle,
    Color Hair,
    Color Shirt,
    Color Shorts,
    Color Swimsuit,
    bool OnePiece = false,
    float Height = 1f,
    bool Vip = false);
