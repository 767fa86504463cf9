namespace Lagoon.Game.Fishing;

/// <summary>One species; row i of the table is species i + 1.</summary>
public sealed class FishData
{
    public int id;

    /// <summary>Image name in the fish atlas.</summary>
    public string icon = "";

    /// <summary>Language key of the species' name; its description is the same key + "_Desc".</summary>
    public string name = "";

    public int isFish;
    public int starLevel = 1;

    /// <summary>1 = rare.</summary>
    public int isRare;

    public int expValue;
    public int skillValue;
    public int dropValue;
    public int food;
    public int bookIndex;
}
