namespace Lagoon.Game.Park;

/// <summary>Draw order of the flat ground pieces, back to front (the island's water, sand and grass are 0 to 2).</summary>
public static class ParkDrawOrder
{
    public const int Lawn = 4;
    public const int RiverBank = 5;
    public const int RiverWater = 6;
    public const int RiverLight = 7;
    public const int Kerb = 8;
    public const int Paving = 9;
    public const int PavingLight = 10;
    public const int Deck = 11;
    public const int Rim = 12;
    public const int Water = 13;
    public const int WaterLight = 14;
    public const int WaterMark = 15;
    public const int Plot = 16;
    public const int PlotMark = 17;
    public const int Bridge = 18;
    public const int BridgeRail = 19;
    public const int Shadow = 20;
    public const int Flowers = 21;
}
