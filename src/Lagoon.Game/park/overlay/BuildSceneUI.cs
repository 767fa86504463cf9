using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>A building's overlay objects; the first one's parent is the building's anchor.</summary>
public sealed class BuildSceneUI
{
    public int id;
    public Node[] uiObjects = [];
}
