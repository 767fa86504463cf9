using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Marks its own rectangle as an area where taps do not reach the park.</summary>
public sealed class ClickValidatorTag : Behaviour
{
    protected override void Start() => ClickValidator.AddInvalidClickAreas(Node.GetComponent<RectTransform>());
}
