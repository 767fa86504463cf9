using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// Base of every panel, on the panel's root node. The window stack calls the show and hide
/// operations; the base bodies do nothing.
/// </summary>
public class PanelBase : Behaviour
{
    protected FadeGroup? canvasGroup;

    /// <summary>Set by a panel once its one-time set-up ran.</summary>
    public bool isInit;

    public bool isActive;

    /// <summary>The panel's fade group, made on first read.</summary>
    public FadeGroup CanvasGroup => canvasGroup ??= Node.GetOrAddComponent<FadeGroup>();

    public virtual void Init()
    {
    }

    public virtual void ShowPanel()
    {
    }

    public virtual void ShowPanel(object[] paramArray)
    {
    }

    public virtual void HidePanel()
    {
    }

    public virtual string GetName() => "Null";

    /// <summary>
    /// The back key reached this panel while it is on top. True when the panel handled it itself
    /// (closed a dialog of its own, or keeps the key during play); false lets the stack close the panel.
    /// </summary>
    public virtual bool OnBack() => false;
}
