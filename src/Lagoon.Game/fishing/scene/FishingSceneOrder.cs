namespace Lagoon.Game.Fishing;

/// <summary>Draw order of the fishing scene, back to front.</summary>
public static class FishingSceneOrder
{
    public const int Backdrop = -100;
    public const int Decor = -60;

    // In front of the background pieces: the tiles reach above the water, and the sky hides that.
    public const int Sky = -56;
    public const int Shade = -50;
    public const int Rays = -45;
    public const int Marks = -20;
    public const int Fish = FishTemplates.FishSortingOrder;
    public const int Bubbles = 25;
    public const int Line = 28;
    public const int Hook = 30;
    public const int Shield = 32;
    public const int Trail = 34;
    public const int Boat = 40;
    public const int Rod = 42;
    public const int Splash = 45;
    public const int Labels = 50;
}
