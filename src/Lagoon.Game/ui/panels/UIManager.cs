using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// The panel registry: every panel by name, its load state, and the show and hide requests that
/// it turns into window-stack requests. Created with the interface root.
/// </summary>
public sealed partial class UIManager : SingleInstance<UIManager>
{
    public const string UIPrefabResourcePath = "zMoravel/Resource/UI";

    public readonly Dictionary<string, PanelBase?> panelNameDict = new(StringComparer.Ordinal);
    public readonly Dictionary<string, PlaneState> panelStateDict = new(StringComparer.Ordinal);
    public Action<string>? showUIAction;
    public Action<string>? closeUIAction;

    /// <summary>The parent of every panel the manager loads.</summary>
    public Node FullScreenUI => Node;

    protected override void Awake()
    {
        base.Awake();
        LandscapeScreen();
        UIWindown.Init();
        SubscribeSounds();
        PreLoadShippedAtlases();
    }

    public bool IsExistPanel(string name) => panelNameDict.TryGetValue(name, out var panel) && panel is not null;

    public bool IsShowPanel(string name) =>
        panelNameDict.TryGetValue(name, out var panel) && panel is not null && UIWindown.IsShowPanel(panel.Node);

    /// <summary>Drops the name from the registry; its load state stays.</summary>
    public void ReleasePanel(string name) => panelNameDict.Remove(name);
}
