using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>One row of the resource bar: a counter and its jump button.</summary>
public sealed class ResPanelData
{
    public ResourcesType type;
    public Node? Obj;
    public Text? text;
    public Button? jumpBtn;
}
