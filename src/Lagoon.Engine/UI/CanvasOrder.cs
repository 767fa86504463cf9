using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// A draw layer on a node inside a canvas. With <see cref="OverrideSorting"/> its subtree is drawn
/// (and hit) in the layer <see cref="SortingOrder"/> across all canvases, ties by hierarchy order.
/// Disabling it hides its subtree and takes it out of hit testing, while the nodes stay active.
/// </summary>
public sealed class CanvasOrder : Component
{
    public bool OverrideSorting { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>False hides the layer: nothing below is drawn or receives input.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>False keeps the layer drawn but lets input pass through it (no input receiver).</summary>
    public bool ReceivesInput { get; set; } = true;
}
