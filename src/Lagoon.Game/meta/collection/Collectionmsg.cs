namespace Lagoon.Game.Meta;

/// <summary>One entry of a collection chapter as authored.</summary>
public sealed class Collectionmsg
{
    public int Id;

    /// <summary>Image name; also the entry's unlock key.</summary>
    public string Icon = "";

    public string Model = "";
    public string Name = "";
    public string UnlockType = "";
    public int UnlockLevel;
    public string UnlockLevelStr = "";
    public int Param;
    public int Order;
    public string Explain = "";
    public string conditionDes = "";
    public string des = "";

    /// <summary>2 marks a special entry.</summary>
    public int specialDegree;
}
