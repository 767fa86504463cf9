using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// Fits a shown panel to the interface scale again when what it shows changes: a part of it turns
/// on or off (a dialog, a page, a group), or the language changes its texts. A
/// panel is fitted to what it shows, so a part turned on later (a dialog over the panel, the
/// result in place of the start group) would otherwise keep the scale of the part before it.
/// </summary>
public sealed class PanelRefit : Behaviour
{
    private int fitted;
    private int seenHierarchy = -1;
    private int seenLanguage;

    /// <summary>The panel was just fitted to what it shows now.</summary>
    public void Fitted()
    {
        fitted = Shape(Node);
        (seenHierarchy, seenLanguage) = (Context.HierarchyVersion, Language());
    }

    protected override void LateUpdate()
    {
        // Nothing turned on or off anywhere and the language stayed: the panel shows what it did.
        var (hierarchy, language) = (Context.HierarchyVersion, Language());
        if (hierarchy == seenHierarchy && language == seenLanguage)
        {
            return;
        }
        (seenHierarchy, seenLanguage) = (hierarchy, language);
        if (Shape(Node) != fitted)
        {
            InterfaceScale.Fit(Node);
        }
    }

    private static int Language() => LanguageManager.IsNull ? -1 : (int)LanguageManager.Instance.NowLanguageType;

    // What is on under the root, and the language. It walks indexes, allocates nothing and skips
    // what cannot show: the inside of a part turned off, and of a mask (a list under a mask is
    // clipped to it, whatever it holds).
    private static int Shape(Node root)
    {
        var shape = new HashCode();
        shape.Add(Language());
        AddShown(ref shape, root);
        return shape.ToHashCode();
    }

    private static void AddShown(ref HashCode shape, Node node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            shape.Add(child.ActiveSelf);
            if (child.ActiveSelf && child.GetComponent<RectMask>() is null)
            {
                AddShown(ref shape, child);
            }
        }
    }
}
