using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

public sealed partial class GuidancePanel
{
    private const float ManSize = 1f;

    private void Next()
    {
        stepIndex++;
        while (CurrentStep is { onlyIf.Length: > 0 } guarded && !Reached(guarded.onlyIf))
        {
            stepIndex++;
        }
        var step = CurrentStep;
        if (step is null)
        {
            Finish();
            return;
        }
        BeginStep(step);
        lineTyped = false;
        tall?.PlayGuide(TextLookup.Get(script.speaker), TextLookup.Get(step.languageId), null, () => lineTyped = true, ManSize);
        // Only a line the player must tap away dims the screen; the others leave the park and panels usable.
        tall?.DoomBg?.SetActive(step.until == "tap");
        finger?.Node.SetActive(step.HasTarget);
        FollowTarget();
    }

    // The finger sits on its target's centre, wherever the target's panel has moved it.
    private void FollowTarget()
    {
        if (finger is null || CurrentStep is not { HasTarget: true } step)
        {
            return;
        }
        var target = TargetNode(step)?.GetComponent<RectTransform>();
        var own = finger.Node.GetComponent<RectTransform>();
        var parent = own?.ParentRect;
        var visible = target is not null && target.Node.ActiveInHierarchy;
        finger.Node.SetActive(visible);
        if (!visible || own is null || parent is null || !parent.CanvasToLocal(target!.CanvasCenter, out var local))
        {
            return;
        }
        own.AnchoredPosition = local + new Vector2(finger.offset.X, finger.offset.Y);
    }

    private Node? TargetNode(GuidanceStep step)
    {
        var panelNode = PanelNode(step.panel);
        if (panelNode is null)
        {
            return null;
        }
        return panelNode.Find(step.target) ?? panelNode.FindDeep(step.target);
    }

    private static Node? PanelNode(string name) =>
        UIManager.Instance.panelNameDict.TryGetValue(name, out var panel) && panel is not null ? panel.Node : null;
}
