/*
 * Fills the panel registry for the interface root: UIRoot.Build calls RegisterTemplates before it
 * creates any node.
 */
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public static partial class UIRoot
{
    /// <summary>Registers the templates this folder builds at their panel addresses.</summary>
    public static void RegisterTemplates(EngineContext context)
    {
        Register(context, UIName.QuitPanel, QuitPanelTemplate.Build);
        Register(context, UIName.SaveNoticePanel, SaveNoticePanelTemplate.Build);
        CollectionPanelTemplate.Register(context);
        SettingsPanelTemplate.Register(context);
        StatisticsPanelTemplate.Register(context);
        MainPanelTemplate.Register(context);
    }

    /// <summary>
    /// Links address to builder in two steps sharing panelName as key: Templates maps the name to
    /// build, Assets maps the path to the name.
    /// </summary>
    public static void Register(EngineContext context, string panelName, Func<Node, Node> build)
    {
        context.Templates.Register(panelName, build);
        context.Assets.RegisterTemplate(PathUtil.GetUIPath(panelName), panelName);
    }
}
