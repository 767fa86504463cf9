namespace Lagoon.Game.Ui;

/// <summary>One step of the beginner guidance script: a line, an optional finger target and the event that ends it.</summary>
public sealed class GuidanceStep
{
    public int id;
    public string languageId = "";
    public string panel = "";
    public string target = "";
    public string until = "tap";

    /// <summary>When set, the step is passed over unless this holds as it begins.</summary>
    public string onlyIf = "";

    /// <summary>When this holds during the step, the guidance goes back to the step before.</summary>
    public string backIf = "";

    /// <summary>A thing in the park the finger points at instead of a panel's node: "firstRide".</summary>
    public string park = "";

    /// <summary>
    /// What the line asks the player to look at, kept clear of the guide as the target is: node paths
    /// under <see cref="panel"/>, or "Panel:path" under another panel.
    /// </summary>
    public List<string> lookAt = [];

    private List<(string Panel, string Path)>? lookAtNodes;

    /// <summary>The panel and node path of each sound <see cref="lookAt"/> entry, read once.</summary>
    public IReadOnlyList<(string Panel, string Path)> LookAtNodes => lookAtNodes ??=
        [.. lookAt.Select(e => GuideLookAt.Split(e, panel, out var p, out var n) ? (p, n) : ("", "")).Where(static e => e.Item1.Length > 0)];

    public bool HasTarget => park.Length > 0 || (panel.Length > 0 && target.Length > 0);
}
