using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>One icon of a toast's strip and the key it answers to.</summary>
public sealed class ShowIcon
{
    public string iconKey = "";
    public Image? imgIcon;
}
