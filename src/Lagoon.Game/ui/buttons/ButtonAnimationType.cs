namespace Lagoon.Game.Ui;

/// <summary>How a <see cref="BtnAni"/> button answers a press.</summary>
public enum ButtonAnimationType
{
    None = 0,
    Scale = 1,
    PressDown = 2,
}
