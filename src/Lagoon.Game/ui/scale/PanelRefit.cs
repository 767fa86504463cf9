using Lagoon.Engine.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// Fits a shown panel to the interface scale again when what it shows changes: a group or dialog
/// of it turns on or off (its root's children and theirs), or the language changes its texts. A
/// panel is fitted to what it shows, so a part turned on later (a dialog over the panel, the
/// result in place of the start group) would otherwise keep the scale of the part before it.
/// </summary>
public sealed class PanelRefit : Behaviour
{
    private int fitted;

    /// <summary>The panel was just fitted to what it shows now.</summary>
    public void Fitted() => fitted = Shape(Node);

    protected override void LateUpdate()
    {
        if (Shape(Node) != fitted)
        {
            InterfaceScale.Fit(Node);
        }
    }

    // What is on at the two top levels, and the language; read each frame, so it walks indexes and allocates nothing.
    private static int Shape(Node root)
    {
        var shape = new HashCode();
        shape.Add(LanguageManager.IsNull ? -1 : (int)LanguageManager.Instance.NowLanguageType);
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            shape.Add(child.ActiveSelf);
            var grandchildren = child.Children;
            for (var j = 0; j < grandchildren.Count; j++)
            {
                shape.Add(grandchildren[j].ActiveSelf);
            }
        }
        return shape.ToHashCode();
    }
}
