using Lagoon.Engine.Input;

namespace Lagoon.Game.Fishing;

/// <summary>
/// Steering from the keyboard: Left/Right arrows and A/D move the hook sideways at a steady speed
/// while held; Space is the panel's main action (start a dive, claim the catch).
/// </summary>
public static class SteeringKeys
{
    /// <summary>Sideways speed of a held key, units a second: the screen's width in about a second.</summary>
    public const float Speed = 6f;

    /// <summary>-1 while only a left key is held, +1 while only a right key is, else 0.</summary>
    public static int Axis(InputState input)
    {
        var left = input.GetKey(Key.LeftArrow) || input.GetKey(Key.A);
        var right = input.GetKey(Key.RightArrow) || input.GetKey(Key.D);
        return left == right ? 0 : left ? -1 : 1;
    }

    /// <summary>How far the held keys move the hook this frame.</summary>
    public static float Step(InputState input, float deltaTime) => Axis(input) * Speed * deltaTime;

    public static bool ActionPressed(InputState input) => input.GetKeyDown(Key.Space);
}
