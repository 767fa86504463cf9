using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The host's invalid tap areas.</summary>
internal sealed class ClickValidatorState
{
    public List<RectTransform> invalidClickAreas = [];
}
