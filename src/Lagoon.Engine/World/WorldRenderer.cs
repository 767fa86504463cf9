using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

/// <summary>
/// Base of everything drawn in the world. Enabled renderables on active nodes are listed by the
/// host's <see cref="WorldSystem"/>; a camera draws those whose node layer is in its culling mask.
/// Lower <see cref="SortingLayer"/>, then lower <see cref="SortingOrder"/>, draws first (behind).
/// </summary>
public abstract class WorldRenderer : Behaviour
{
    internal int worldIndex = -1;

    public Color Color { get; set; } = Color.White;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>World-space box around what this draws (billboards: a box that holds them from any view).</summary>
    public abstract WorldBounds GetBounds();

    /// <summary>Appends this renderable's draw items for the list's camera.</summary>
    internal abstract void AddTo(WorldDrawList list);

    protected internal override void OnEnable() => Context.World.Register(this);

    protected internal override void OnDisable() => Context.World.Unregister(this);

    protected internal override void OnCloned(CloneMap map) => worldIndex = -1;
}
