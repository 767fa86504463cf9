using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// The host's interface: its canvases, the walk that puts their graphics in draw order, the draw
/// list and hit testing. Draw order is the hierarchy depth first (later siblings on top); a
/// <see cref="CanvasOrder"/> with override sorting lifts its subtree into the layer of its order,
/// other elements take their canvas's sort order; ties keep hierarchy order.
/// </summary>
public sealed partial class CanvasSystem
{
    private readonly EngineContext context;
    private readonly List<Canvas> canvases = new();
    private readonly List<CanvasElement> elements = new();
    private readonly DrawList drawList = new();
    private readonly List<MeshVertex> modifierScratch = new();
    private int sequence;

    internal CanvasSystem(EngineContext context)
    {
        this.context = context;
    }

    /// <summary>Font metrics used for wrapping and best fit; the backend swaps in real ones.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = DefaultTextMeasurer.Instance;

    /// <summary>Sprite sizes for <see cref="Image.SetNativeSize"/>, when someone knows them.</summary>
    public ISpriteSizeSource? SpriteSizes { get; set; }

    /// <summary>Active canvases, lowest sort order first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Walks the canvases and fills the element list in draw order.</summary>
    internal List<CanvasElement> CollectElements()
    {
        elements.Clear();
        sequence = 0;
        SortCanvases();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }
            var state = new WalkState(canvas, canvas.SortOrder, 1f, true, true, true, false, default);
            Walk(canvas.Node, state);
        }
        elements.Sort(CanvasElementComparer.Comparison);
        return elements;
    }

    private void Walk(Node node, WalkState state)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed)
        {
            return;
        }
        var components = node.Components;
        Graphic? graphic = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasOrder order:
                    if (!order.Enabled)
                    {
                        return;
                    }
                    if (order.OverrideSorting)
                    {
                        state.Order = order.SortingOrder;
                    }
                    state.ReceivesInput = order.ReceivesInput;
                    break;
                case FadeGroup group:
                    state = state.With(group);
                    break;
                case Graphic g when graphic is null && g.Enabled && !g.IsDestroyed:
                    graphic = g;
                    break;
            }
        }
        if (graphic is not null)
        {
            elements.Add(new CanvasElement
            {
                Graphic = graphic,
                Canvas = state.Canvas,
                Order = state.Order,
                Sequence = sequence++,
                Alpha = state.Alpha,
                Interactable = state.Interactable,
                BlocksRaycasts = state.BlocksRaycasts,
                ReceivesInput = state.ReceivesInput,
                HasClip = state.HasClip,
                Clip = state.Clip,
            });
        }
        var mask = node.GetComponent<RectMask>();
        if (mask is { Enabled: true })
        {
            var rt = node.GetComponent<RectTransform>();
            if (rt is not null)
            {
                var bounds = ScreenBounds(state.Canvas, rt);
                state.Clip = state.HasClip ? state.Clip.Intersect(bounds) : bounds;
                state.HasClip = true;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], state);
        }
    }

    private void SortCanvases()
    {
        // Insertion sort: few canvases, and stable so equal orders keep their registration order.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > c.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }
}
