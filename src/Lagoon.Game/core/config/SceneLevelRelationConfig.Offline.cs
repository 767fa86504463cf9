using System.Text.Json.Serialization;

namespace Lagoon.Game.Core;

public sealed partial class SceneLevelRelationConfig
{
    /// <summary>The offline earnings cap as an amount; set by <see cref="GetOfflineValue"/>.</summary>
    [JsonIgnore]
    public Currency offlineProfitMaxMoney = new();

    public void GetOfflineValue() => offlineProfitMaxMoney = new Currency(offlineProfitMax, offlineProfitMaxUnit);
}
