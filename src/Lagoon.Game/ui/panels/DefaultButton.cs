using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>Marks the button Enter presses in its window when no button has the keyboard focus.</summary>
public sealed class DefaultButton : Component
{
}
