using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>The toast a host found on first use.</summary>
internal sealed class ToastManagerState
{
    public Node? canvas;
    public Node? theToast;
    public Toast? curToast;
    public Node? openPopup;
}
