using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Meta;

/// <summary>The flotsam popup's parts, as its template built them.</summary>
public sealed record FlotsamPanelView(
    Button Backdrop, Button Close, Text Name, Text Des, Node New, Text NewLabel, Node Special, Text SpecialLabel, Text DragTip);
