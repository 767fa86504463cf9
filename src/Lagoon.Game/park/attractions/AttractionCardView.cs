using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Park;

/// <summary>The attraction card's parts, as its template built them.</summary>
public sealed record AttractionCardView(
    Text Title, Text Level, Text Capacity, Text RideTime, Text Price,
    Text CostLabel, Text CostValue, Node CostIcon, Node Gear, Text GearValue,
    KovaButton Buy, Text BuyLabel, Button Close);
