namespace Lagoon.Game.Core;

public sealed class GuideTall
{
    public int id;

    /// <summary>Text key of the line shown.</summary>
    public string languageId = "";

    public int spriteIndex;
    public bool isAutoNextStep = true;
    public int waitDuration = 1;
}
