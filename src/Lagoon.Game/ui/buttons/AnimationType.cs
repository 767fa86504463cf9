namespace Lagoon.Game.Ui;

/// <summary>The property a <see cref="UIAnimation"/> drives.</summary>
public enum AnimationType
{
    AnchoredPosition = 0,
    Position = 1,
    LocalPositon = 2,
    LocalScale = 3,
    LocalRotation = 4,
    Alpha = 5,
}
