/*
 * Walks the guidance through the real start-up and measures, in canvas coordinates, whether the
 * guide's portrait or speech window covers something the player should see. The main test loops
 * over the steps: it waits for the line to type out, collects overlaps with Covered, then lets Act
 * do what the player would do and waits for the step to change. The second test changes the
 * interface scale in the middle of a line and measures again. The talksAbout table names the
 * elements a line refers to, and the helpers at the end turn panel paths into the bounds of what
 * is visible. Language and scale must be set before StartGame.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

/// <summary>
/// A new player's guidance, booted by the real start-up and walked step by step: at each step the
/// guide's portrait and speech window stand on the screen, clear of what the step points at and of
/// everything its line asks the player to look at.
/// </summary>
public sealed class GuidancePlacementTests
{
    /// <summary>
    /// The scale is a percentage, stored under InterfaceScale.Key before the host is made.
    /// </summary>
    public static TheoryData<string, int> LanguagesAndScales => new()
    {
        { "en-US", 100 },
        { "zh-CN", 100 },
        { "en-US", 150 },
        { "zh-CN", 150 },
    };

    // What each line talks about, besides the finger's target; written here rather than read from
    // the script, so a script that forgets an element cannot pass.
    private static readonly Dictionary<string, Func<IEnumerable<(string Name, Rect Bounds)>>> talksAbout = new()
    {
        ["Guide_Welcome"] = StartReadouts,
        ["Guide_GoFishing"] = () => [],
        ["Guide_StartRound"] = StartReadouts,
        ["Guide_Protected"] = () => Fishing(FishingPanelPaths.GamingParent + "/ProtectDepth", FishingPanelPaths.GamingParent + "/Depth"),
        ["Guide_Steer"] = () => Fishing(FishingPanelPaths.GamingParent + "/FishCount"),
        ["Guide_Claim"] = () => RewardCards().Concat(Fishing(
            FishingPanelPaths.YouGotText, FishingPanelPaths.ResultDepthText,
            FishingPanelPaths.GameEnd + "/YouGet/FishImage", FishingPanelPaths.GameEnd + "/YouGet/EXP", FishingPanelPaths.GameEnd + "/YouGet/Gear",
            FishingPanelPaths.GameEnd + "/YouGet/FishImageLabel", FishingPanelPaths.GameEnd + "/YouGet/EXPLabel", FishingPanelPaths.GameEnd + "/YouGet/GearLabel")),
        ["Guide_SkillUp"] = () => Fishing(
            FishingPanelPaths.SkillPanel + "/Badge", FishingPanelPaths.SkillPanel + "/Top", FishingPanelPaths.SkillPanel + "/LevelUP",
            FishingPanelPaths.SkillPanel + "/Level", FishingPanelPaths.SkillPanel + "/FrameBg", FishingPanelPaths.SkillPanel + "/TaptoContine"),
        ["Guide_Upgrade"] = () => StartReadouts().Concat(Children(UIName.FishingPanel, FishingPanelPaths.Tracks)),
        ["Guide_BackToPark"] = () => StartReadouts().Concat(Fishing(FishingPanelPaths.CollectionButton)),
        ["Guide_BuildRide"] = () => [],
        ["Guide_BuildBtn"] = () => Card("Title", "Cost"),
        ["Guide_RideBuilt"] = () => Card("Title", "Level", "Capacity", "RideTime", "Price"),
        ["Guide_Done"] = () => [],
    };

    /// <summary>
    /// Overlaps are gathered over the whole walk and asserted once at the end, so a failure lists
    /// the problems of the steps together with the language and scale they occurred in.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguagesAndScales))]
    public void Every_step_of_a_new_players_guidance_keeps_the_guide_clear_of_what_it_shows(string culture, int percent)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(InterfaceScale.Key, percent);
        using var host = new GameHost(store, guidanceFinished: false);
        host.Context.MakeCurrent();
        DeviceLanguage.Of(host.Context).CultureName = culture;
        host.StartGame();
        host.Host.RunUntilOrFail(() => UIManager.Instance.GetPanel<GuidancePanel>(GuidancePanel.PanelName)?.CurrentStep is not null, 300, "the guidance's first step");
        var guidance = UIManager.Instance.GetPanel<GuidancePanel>(GuidancePanel.PanelName)!;
        // Proves the culture took effect; otherwise the Chinese rows could pass while measuring
        // English text.
        Assert.Equal(culture == "zh-CN" ? SystemLanguage.ChineseSimplified : SystemLanguage.English, LanguageManager.Instance.NowLanguageType);
        // Covered looks the step up in the table by its languageId and would throw on a missing
        // key, so a new script step needs an entry in talksAbout first.
        Assert.All(guidance.script.steps, s => Assert.True(talksAbout.ContainsKey(s.languageId), s.languageId + " says nothing of what its line shows"));

        var problems = new List<string>();
        var walked = new List<string>();
        while (guidance.CurrentStep is { } step)
        {
            // Ends in one of two ways: the line stands in full, or the guidance has moved on by
            // itself because the step's goal was already met.
            host.Host.RunUntilOrFail(() => guidance.CurrentStep != step || Line(guidance) == TextLookup.Get(step.languageId), 600, step.languageId + " typed out");
            if (guidance.CurrentStep != step)
            {
                // A step passed over is neither measured nor added to walked, which is what the
                // final comparison with the script relies on.
                continue;
            }
            host.Host.RunFor(0.3f);
            walked.Add(step.languageId);
            // Measured before Act, because the action makes the guidance leave the step and
            // changes the screen.
            problems.AddRange(Covered(guidance, step));
            Act(host, guidance, step);
            // Steps for which Act does nothing are left by the game itself, so the limit has to be
            // long enough for play to reach the next step.
            host.Host.RunUntilOrFail(() => guidance.CurrentStep != step, 3000, "the guidance leaving " + step.languageId);
        }

        Assert.True(problems.Count == 0, $"{culture} at {percent} %:\n" + string.Join("\n", problems));
        Assert.True(NoviceGuidance.Instance.isFinishGuide);
        // The start-up opens the fishing panel, so the step that sends the player there is passed over.
        Assert.Equal(guidance.script.steps.Select(s => s.languageId).Where(s => s != "Guide_GoFishing"), walked);
    }

    // The settings can be opened while the guide talks; a new scale refits every panel, the guide's too.
    [Theory]
    [InlineData(100, 150)]
    [InlineData(150, 100)]
    public void A_scale_changed_while_the_guide_talks_places_it_again_at_the_new_size(int before, int after)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(InterfaceScale.Key, before);
        using var host = new GameHost(store, guidanceFinished: false);
        host.Context.MakeCurrent();
        host.StartGame();
        host.Host.RunUntilOrFail(() => UIManager.Instance.GetPanel<GuidancePanel>(GuidancePanel.PanelName)?.CurrentStep is not null, 300, "the guidance's first step");
        var guidance = UIManager.Instance.GetPanel<GuidancePanel>(GuidancePanel.PanelName)!;
        // Two seconds let the window come in and settle, so the width taken next is its resting
        // width at the old scale.
        host.Host.RunFor(2f);
        var window = guidance.Node.Find("Tall/TallWindow")!.GetComponent<RectTransform>()!;
        var width = window.CanvasBounds.Width;

        // Storing the scale is not enough; the panels take the new size when FitAllPanels runs,
        // and the guide is placed again in the frames after it.
        PrefsDictionary.SetInt(InterfaceScale.Key, after);
        UIManager.Instance.FitAllPanels();
        host.Host.RunFrames(2);

        Assert.Equal("Guide_Welcome", guidance.CurrentStep!.languageId);
        Assert.Empty(Covered(guidance, guidance.CurrentStep));
        // One percent keeps rounding from counting as a change: a window 400 wide must end above
        // 404 when the scale grows, or below about 396 when it shrinks.
        Assert.True(after > before ? window.CanvasBounds.Width > width * 1.01f : window.CanvasBounds.Width < width / 1.01f,
            $"the speech window stayed {window.CanvasBounds.Width:0} wide (was {width:0})");
    }

    // Rounding of the layout, far below a pixel.
    private const float Slack = 0.5f;

    // Each of the guide's pieces against each thing the step shows, and the screen's edges.
    private static IEnumerable<string> Covered(GuidancePanel guidance, GuidanceStep step)
    {
        // The guidance panel's own rectangle stands for the screen, so edges and pieces are
        // compared in the same canvas units.
        var screen = guidance.Node.GetComponent<RectTransform>()!.CanvasBounds;
        // Copied into a list because the table's functions yield lazily, the target is appended
        // next, and the result is gone through once per piece.
        var shown = talksAbout[step.languageId]().ToList();
        if (Target(guidance, step) is { } target)
        {
            shown.Add(("the target " + (step.target.Length > 0 ? step.target : step.park), target));
        }
        foreach (var (piece, path) in new[] { ("portrait", "Tall/Man"), ("speech window", "Tall/TallWindow") })
        {
            var bounds = guidance.Node.Find(path)!.GetComponent<RectTransform>()!.CanvasBounds;
            // With the screen starting at 0, a piece at -0.4 passes and one at -0.6 is reported.
            if (bounds.XMin < screen.XMin - Slack || bounds.XMax > screen.XMax + Slack || bounds.YMin < screen.YMin - Slack || bounds.YMax > screen.YMax + Slack)
            {
                yield return $"{step.languageId}: the guide's {piece} {Show(bounds)} is cut off by the screen's edge {Show(screen)}";
            }
            // No slack applies here: an intersection that is not empty counts as covering.
            foreach (var (name, thing) in shown.Where(s => !s.Bounds.Intersect(bounds).IsEmpty))
            {
                yield return $"{step.languageId}: the guide's {piece} {Show(bounds)} covers {name} {Show(thing)}";
            }
        }
    }

    /// <summary>
    /// Finds the canvas bounds of what the finger points at, or null when the step has no target or
    /// the target is hidden, in which case Covered checks only the table's elements. The park
    /// target is tried first, since it is a place in the world and has no RectTransform.
    /// </summary>
    private static Rect? Target(GuidancePanel guidance, GuidanceStep step)
    {
        if (step.park == GuidancePanel.FirstRideTarget)
        {
            var ride = guidance.FirstRide!;
            // The size's Y runs along the world's Z axis: a plot of 4 by 6 gives half extents of 2
            // in X and 3 in Z around the ride's position.
            var half = new Vector3(ride.data.size.X * 0.5f, 0f, ride.data.size.Y * 0.5f);
            var centre = ride.Node.Position;
            // The four ground corners are projected one by one, because under the camera's view a
            // rectangle on the ground need not stay upright on the canvas and two opposite corners
            // might not enclose it.
            return Rect.Bounds(GuidanceFixture.CanvasOf(centre - half), GuidanceFixture.CanvasOf(centre + half),
                GuidanceFixture.CanvasOf(centre + new Vector3(half.X, 0f, -half.Z)), GuidanceFixture.CanvasOf(centre + new Vector3(-half.X, 0f, half.Z)));
        }
        if (step.target.Length == 0)
        {
            return null;
        }
        var panel = UIManager.Instance.panelNameDict[step.panel]!.Node;
        // A target can be written as a path from the panel or as the bare name of a node deeper
        // down; the path is tried first. Act resolves it in the same way, so the node measured is
        // the node clicked.
        var node = panel.Find(step.target) ?? panel.FindDeep(step.target);
        return node is { ActiveInHierarchy: true } ? node.GetComponent<RectTransform>()!.CanvasBounds : null;
    }

    // What a player does at each step: taps the screen, the finger's target or the plot, or waits.
    private static void Act(GameHost host, GuidancePanel guidance, GuidanceStep step)
    {
        // The order of the branches matters: what ends the step is looked at before its target, so
        // a step that ends with a tap is tapped through even if it also points at something.
        if (step.until == "tap")
        {
            host.Host.Click(guidance.Node.Find(GuidancePanel.TapPath)!.GetPath());
        }
        else if (step.until == "backToStart")
        {
            // This step ends when the skill panel is closed, and a tap on the panel itself does
            // that.
            host.Host.Click(Node(UIName.FishingPanel, FishingPanelPaths.SkillPanel)!.GetPath());
        }
        else if (step.park == GuidancePanel.FirstRideTarget)
        {
            // The plot's canvas point is worked out after this second, so the tap lands where the
            // camera shows the plot by then.
            host.Host.RunFor(1f);
            host.Host.Tap(GuidanceFixture.CanvasOf(guidance.FirstRide!.Node.Position));
        }
        else if (step.target.Length > 0)
        {
            if (step.until == "skillShown")
            {
                // Enough experience for the first upgrade, so the upgrade step is walked too.
                GameManager.Instance.AddResource(ResourcesType.FishingExp, new Currency(100), ResourcesChannel.GM, isGmManager: true);
            }
            var panel = UIManager.Instance.panelNameDict[step.panel]!.Node;
            host.Host.Click((panel.Find(step.target) ?? panel.FindDeep(step.target))!.GetPath());
        }
    }

    /// <summary>
    /// Invariant formatting keeps the messages the same whatever culture the machine runs in; a
    /// rectangle reads like (x 12..340, y 5..90).
    /// </summary>
    private static string Show(Rect r) => FormattableString.Invariant($"(x {r.XMin:0}..{r.XMax:0}, y {r.YMin:0}..{r.YMax:0})");

    private static string Line(GuidancePanel guidance) => guidance.Node.Find("Tall/TallWindow/TallText")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Gives null when the panel is not registered, is registered without an instance, or has no
    /// node at the path; callers treat that like a hidden node.
    /// </summary>
    private static Node? Node(string panel, string path) =>
        UIManager.Instance.panelNameDict.TryGetValue(panel, out var p) && p is not null ? p.Node.Find(path) : null;

    /// <summary>
    /// Turns paths into named bounds and drops nodes that are missing or hidden, so a table entry
    /// may list elements that show only in some states of the panel. The path doubles as the name
    /// in the failure message. Evaluation is lazy: bounds are read when Covered makes its list.
    /// </summary>
    private static IEnumerable<(string, Rect)> Shown(string panel, IEnumerable<string> paths) =>
        paths.Select(p => (p, Node(panel, p))).Where(n => n.Item2 is { ActiveInHierarchy: true })
            .Select(n => (n.p, n.Item2!.GetComponent<RectTransform>()!.CanvasBounds));

    private static IEnumerable<(string, Rect)> Fishing(params string[] paths) => Shown(UIName.FishingPanel, paths);

    // What the fishing start screen tells a player whenever it shows: the skill, the experience, the day's trips.
    private static IEnumerable<(string, Rect)> StartReadouts() =>
        Fishing(FishingPanelPaths.Skill, FishingPanelPaths.GameStart + "/ExpBg", FishingPanelPaths.GameStart + "/FishCount");

    /// <summary>
    /// The names are relative to the card's Plane node, so "Cost" is looked up as "Plane/Cost".
    /// </summary>
    private static IEnumerable<(string, Rect)> Card(params string[] names) => Shown(AttractionCard.PanelName, names.Select(n => "Plane/" + n));

    /// <summary>
    /// Lists the visible children under a node, for a group whose members the table does not name,
    /// such as the upgrade tracks. The paths are rebuilt from the child names because Shown
    /// searches by path.
    /// </summary>
    private static IEnumerable<(string, Rect)> Children(string panel, string path) =>
        Node(panel, path) is { ActiveInHierarchy: true } parent
            ? Shown(panel, parent.Children.Where(c => c.ActiveSelf).Select(c => path + "/" + c.Name))
            : [];

    // The catch's cards as far as the list shows them, and the NEW tag of each new species.
    private static IEnumerable<(string, Rect)> RewardCards()
    {
        // Without a visible result list there are no cards to keep clear, and the sequence is
        // empty.
        if (Node(UIName.FishingPanel, FishingPanelPaths.FishParentMask) is not { ActiveInHierarchy: true } mask)
        {
            yield break;
        }
        var window = mask.GetComponent<RectTransform>()!.CanvasBounds;
        foreach (var card in Node(UIName.FishingPanel, FishingPanelPaths.FishParent)!.Children.Where(c => c.ActiveInHierarchy))
        {
            // The tag is measured apart from its card because its bounds may differ from the
            // card's; Find gives null for a card without one, and the check below skips it.
            foreach (var (name, part) in new[] { ("reward card " + card.Name, card), ("NEW tag of " + card.Name, card.Find("New")) })
            {
                // Keeps only the part inside the list's window: a card from 80 to 120 in a window
                // that ends at 100 counts as 80 to 100, and one scrolled out of view is not
                // reported as covered.
                if (part is { ActiveInHierarchy: true } && part.GetComponent<RectTransform>()!.CanvasBounds.Intersect(window) is { IsEmpty: false } seen)
                {
                    yield return (name, seen);
                }
            }
        }
    }
}
