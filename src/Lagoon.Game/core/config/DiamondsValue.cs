namespace Lagoon.Game.Core;

/// <summary>Diamond prices of other resources.</summary>
public sealed class DiamondsValue
{
    public int coin = 1;
    public int rareCard = 20;
    public int epicCard = 40;
    public int metal = 2;
}
