using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The offline offer's parts, as its template built them.</summary>
public sealed record OfflinePanelView(
    Node Mask, Node Plane, Button Close, Text Title, Text ContentTitle, Text Tips, Text RewardValue, Text Receipt,
    Image ProgressFill, Text OfflineTime, Text MaxTime, Button Switch, RectTransform SwitchKnob, Image SwitchBack, Text SwitchLabel,
    Button Get, Text GetLabel, Node GetAdsStatus, Node GetTicketStatus, Button Triple, Text TripleLabel, Text TriplePrice,
    OfflineConfirmView Confirm);
