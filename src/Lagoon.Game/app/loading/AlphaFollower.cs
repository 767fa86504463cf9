using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>Keeps a caption as transparent as the image it belongs to (the splash name under its logo).</summary>
public sealed class AlphaFollower : Behaviour
{
    public Graphic? source;

    protected override void LateUpdate()
    {
        var own = Node.GetComponent<Graphic>();
        if (source is not null && own is not null)
        {
            own.Alpha = source.Alpha;
        }
    }
}
