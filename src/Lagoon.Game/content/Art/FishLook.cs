namespace Lagoon.Game.Fishing;

/// <summary>How one species looks: body, tail, fins, pattern and four colours (body top, belly, fins, pattern).</summary>
public sealed record FishLook(
    FishBody Body,
    FishTail Tail,
    FishFin Fin,
    FishPattern Pattern,
    string Top,
    string Belly,
    string FinColor,
    string Accent);
