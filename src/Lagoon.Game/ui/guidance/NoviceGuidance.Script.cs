using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class NoviceGuidance
{
    // The guidance panel goes on the top layer, above every window, once loaded.
    private void StartScript()
    {
        GuidancePanelTemplate.Register(Context);
        var ui = UIManager.Instance;
        ui.CreatePanel(GuidancePanel.PanelName, () =>
        {
            if (isFinishGuide || !ui.IsExistPanel(GuidancePanel.PanelName))
            {
                return;
            }
            var panel = ui.GetPanel<PanelBase>(GuidancePanel.PanelName)!;
            ui.ShowTopUI(panel.Node, panel.ShowPanel, panel.HidePanel);
        });
    }
}
