using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>The window root's layers, bottom to top, as the interface root's template built them.</summary>
public sealed record WindowLayers(Node Buttom, Node Panel, Node Popup, Node Mask, Node Top);
