namespace Lagoon.Game.Ui;

/// <summary>Direction in which a main-screen group slides away.</summary>
public enum MainUIAnimationType
{
    Top = 0,
    Right = 1,
    Left = 2,
    Bottom = 3,
}
