using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

public sealed partial class GuidancePanel
{
    private const float ManSize = 1f;

    private readonly List<Rect> keepClear = [];
    private readonly List<Graphic> graphics = [];
    private Rect? shownTarget;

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
        tall?.PlayGuide(TextLookup.Get(script.speaker), TextLookup.Get(step.languageId), null, LineTyped, ManSize);
        // Only a line the player must tap away dims the screen; the others leave the park and panels usable.
        tall?.DoomBg?.SetActive(step.until == "tap");
        finger?.Node.SetActive(step.HasTarget);
        LookAtPark(step);
        FollowTarget();
        PlaceDialogue(step, fresh: true);
    }

    // The player undid what the step needs (closed the card before building): ask again from the step before.
    private void Back()
    {
        stepIndex = Math.Max(-1, stepIndex - 2);
        Next();
    }

    // The finger sits on its target's centre, wherever the target's panel or the camera has moved it.
    private void FollowTarget()
    {
        shownTarget = null;
        if (finger is null || CurrentStep is not { HasTarget: true } step)
        {
            PlaceSpot(null);
            return;
        }
        var own = finger.Node.GetComponent<RectTransform>();
        var parent = own?.ParentRect;
        var visible = TargetBounds(step, out var bounds);
        shownTarget = visible ? bounds : null;
        finger.Node.SetActive(visible);
        PlaceSpot(visible && step.park.Length > 0 ? bounds : null);
        if (!visible || own is null || parent is null || !parent.CanvasToLocal(bounds.Center, out var local))
        {
            return;
        }
        own.AnchoredPosition = local + new Vector2(finger.offset.X, finger.offset.Y);
    }

    private bool TargetBounds(GuidanceStep step, out Rect bounds)
    {
        if (step.park.Length > 0)
        {
            return ParkTargetBounds(step.park, out bounds);
        }
        var target = TargetNode(step)?.GetComponent<RectTransform>();
        bounds = target?.CanvasBounds ?? default;
        return target is { Node.ActiveInHierarchy: true };
    }

    // The dialogue keeps clear of the target, the finger on it and what the line asks to look at.
    private void PlaceDialogue(GuidanceStep step, bool fresh)
    {
        if (guideBox is null)
        {
            return;
        }
        keepClear.Clear();
        if (shownTarget is { } target)
        {
            keepClear.Add(target);
        }
        if (finger?.Node is { ActiveInHierarchy: true } pointing && pointing.GetComponent<RectTransform>() is { } fingerRect)
        {
            keepClear.Add(fingerRect.CanvasBounds);
        }
        GuideLookAt.Collect(step, keepClear, graphics);
        guideBox.Keep(keepClear, fresh);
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
