using Lagoon.Engine.Core;

namespace Lagoon.Bench;

/// <summary>A behaviour with a trivial Update, standing in for the game's many small per-frame components.</summary>
internal sealed class FrameSpinner : Behaviour
{
    public float Angle;

    protected override void Update() => Angle += Context.Time.DeltaTime;
}
