namespace Lagoon.Game.Ui;

/// <summary>How an entry of the window stack is managed.</summary>
public enum UIStateTag
{
    Nothing = 0,
    Top = 1,
    Popup = 2,
    Panel = 3,
    Buttom = 4,
}
