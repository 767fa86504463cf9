namespace Lagoon.Engine.Art;

/// <summary>Nine-slice insets in sprite pixels; all zero for a sprite that scales whole.</summary>
public readonly record struct SliceBorder(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
