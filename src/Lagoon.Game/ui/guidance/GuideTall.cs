namespace Lagoon.Game.Ui;

/// <summary>One dialogue line of the guidance: its text key, portrait and how it moves on.</summary>
public sealed class GuideTall
{
    public int id;
    public string languageId = "";
    public int spriteIndex;
    public bool isAutoNextStep;
    public float waitDuration;
}
