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

    public bool HasTarget => panel.Length > 0 && target.Length > 0;
}
