/*
 * Holds what UIWindown's static operations share, reached through the current engine context
 * instead of static fields.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>The window stack's state, one per host.</summary>
internal sealed class UIWindownState
{
    public static UIWindownState Current => EngineContext.Current.Service(static _ => new UIWindownState());

    public UIWindown? instance;
    public Node? panel;
    public Node? popup;
    public Node? top;
    public Node? buttom;
    public Node? mask;
    /// <summary>
    /// Set as soon as the entry leaves the queue, about 0.3 s before a handed-over panel is shown.
    /// </summary>
    public PanelHaviour? curPanel;
    public readonly Queue<PanelHaviour> showQueue = new();
    public readonly Queue<PanelHaviour> awaitQueue = new();
    public readonly List<PanelHaviour> popUpList = new();
    public readonly List<PanelHaviour> topList = new();
    public readonly List<PanelHaviour> buttomList = new();
    public bool parkInput = true;
}
