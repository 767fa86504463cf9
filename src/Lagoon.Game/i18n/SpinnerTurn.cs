/*
 * Rotates the node that BuildOverlay assigns as Target a little in each frame.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.I18n;

// Turns the switch overlay's spinner while it shows.
internal sealed class SpinnerTurn : Behaviour
{
    public Node? Target { get; set; }

    protected override void Update()
    {
        if (Target is not null)
        {
            // Minus two pi per second is one full turn a second. Unscaled time keeps it turning
            // while game time is slowed or stopped.
            Target.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -2f * MathF.PI * Context.Time.UnscaledDeltaTime);
        }
    }
}
