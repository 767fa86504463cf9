using System.Text.Json;
using System.Text.Json.Serialization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>One level of an attraction: riders at once, seconds a ride lasts, what a rider pays and what the level costs in money and gear.</summary>
public sealed class AttractionLevelData : IJsonOnDeserialized
{
    public int capacity = 1;

    public float rideTime = 8f;

    /// <summary>"amount/unit" of the currency table ("1.5/K"), or a plain amount.</summary>
    public string price = "1";

    /// <summary>What building (level 1) or upgrading to this level costs, written like <see cref="price"/>.</summary>
    public string cost = "0";

    /// <summary>Gear from the fishing the level takes besides its money; the upper levels ask for it.</summary>
    public int gear;

    [JsonIgnore]
    public Currency Price { get; private set; } = new();

    [JsonIgnore]
    public Currency Cost { get; private set; } = new();

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (capacity < 1 || rideTime <= 0f || gear < 0)
        {
            throw new JsonException($"a level needs a capacity of at least 1, a positive ride time and no negative gear (capacity {capacity}, rideTime {rideTime}, gear {gear})");
        }
        Price = new Currency(price, "/");
        Cost = new Currency(cost, "/");
    }
}
