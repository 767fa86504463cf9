using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Marks scene pieces as above or below the ground; read by their owners, no behaviour of its own.</summary>
public sealed class UnderGround : Behaviour
{
    public bool isaboveGround = true;
}
