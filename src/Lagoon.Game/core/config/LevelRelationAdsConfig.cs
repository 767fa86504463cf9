/*
 * Holds the reward lists that go with one StartLevel as plain data; GameData keeps the entries in
 * a list.
 */
namespace Lagoon.Game.Core;

/// <summary>Advert rewards from a player level on.</summary>
public sealed class LevelRelationAdsConfig
{
    public int StartLevel;
    public List<int> OneSumDiamonds = [];
    public List<int> OneSumCoins = [];
    public List<float> OneSumWood = [];
    public List<int> OneSumFood = [];
    public List<int> customer = [];
    public List<int> ComeToXCar = [];
}
