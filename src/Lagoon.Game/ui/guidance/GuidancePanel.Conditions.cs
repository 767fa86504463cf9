/*
 * Answers whether a named guidance condition holds right now, reading the fishing round, the
 * fishing panel's nodes and the window manager afresh on each call. Names not matched here fall
 * through to RideReached, which covers the first ride. Next tests a step's onlyIf through Reached
 * before it calls BeginStep, so "upgraded" used there still compares with the count taken for the
 * step before.
 */
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Ui;

public sealed partial class GuidancePanel
{
    /// <summary>
    /// Baseline for "upgraded": with 7 levels at the step's start, the condition holds from 8 on.
    /// </summary>
    private int levelsAtStep;

    private void BeginStep(GuidanceStep step) => levelsAtStep = UpgradeLevels();

    // The events the script's "until" names; an unknown name never holds, so a typo stalls
    // the guidance visibly instead of skipping steps.
    private bool Reached(string until)
    {
        var colon = until.IndexOf(':', StringComparison.Ordinal);
        // "panelShown:X" splits into the condition and panel name X; a colon in first place is not
        // split off and ends up false in RideReached.
        if (colon > 0)
        {
            var panel = until[(colon + 1)..];
            return until[..colon] switch
            {
                "panelShown" => PanelShown(panel),
                "panelHidden" => !PanelShown(panel),
                _ => false,
            };
        }
        return until switch
        {
            "roundStarted" => Round >= GameState.ProtectQuick,
            "diving" => Round >= GameState.Down,
            "roundEnded" => FishingNode(FishingPanelPaths.GameEnd) is { ActiveInHierarchy: true },
            "skillShown" => FishingNode(FishingPanelPaths.SkillPanel) is { ActiveInHierarchy: true },
            "backToStart" => FishingNode(FishingPanelPaths.GameStart) is { ActiveInHierarchy: true }
                && FishingNode(FishingPanelPaths.GameEnd) is not { ActiveInHierarchy: true },
            "upgraded" => UpgradeLevels() > levelsAtStep,
            "canUpgrade" => !FishingGameManager.IsNull && FishingGameManager.Instance.CanUpgradeFromExp(FishingUpgradeType.depth)
                && FishingGameManager.Instance.CanUpgradeFromLimit(FishingUpgradeType.depth),
            _ => RideReached(until),
        };
    }

    // Shown as the window manager counts it: a closed window may stay active a while (or for good) after it was closed.
    private static bool PanelShown(string panel) => PanelNode(panel) is { ActiveInHierarchy: true } && UIManager.Instance.IsShowPanel(panel);

    private static GameState Round => FishingGameManager.IsNull ? GameState.None : FishingGameManager.Instance.Round.gameState;

    /// <summary>
    /// Null while the fishing panel is not registered, which makes the node patterns in Reached
    /// fail.
    /// </summary>
    private static Lagoon.Engine.Core.Node? FishingNode(string path) => PanelNode(UIName.FishingPanel)?.Find(path);

    /// <summary>
    /// Sums all six tracks, so a level gained in any one of them counts.
    /// </summary>
    private static int UpgradeLevels()
    {
        if (FishingGameManager.IsNull)
        {
            return 0;
        }
        var f = FishingGameManager.Instance;
        return f.Tracks.depthLevel + f.Tracks.fishCountLevel + f.Tracks.protectDepthLevel + f.Tracks.expBonusLevel + f.Tracks.upSpeedSlowLevel + f.Tracks.fishRareRatioLevel;
    }
}
