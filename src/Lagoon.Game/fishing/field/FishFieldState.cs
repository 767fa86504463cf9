using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>What all fish of one host share: the x of the left and right screen edges.</summary>
internal sealed class FishFieldState
{
    // A 750 x 1334 view at orthographic size 5 until the round's screen adaptation says otherwise.
    public Vector2 leftRightBorder = new(-2.81f, 2.81f);

    public static FishFieldState Of(EngineContext context) => context.Service(static _ => new FishFieldState());
}
