namespace Lagoon.Engine.UI;

/// <summary>
/// What the canvases draw this frame, back to front: <see cref="Items"/> in order, and the text
/// lines they point into. Built by <see cref="CanvasSystem.BuildDrawList"/>; the same instance and
/// its arrays are reused frame after frame, so read it before the next build.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[64];
    private TextLine[] lines = new TextLine[64];

    public int Count { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The items of this frame, back to front.</summary>
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    /// <summary>Text lines of every text item (see <see cref="DrawItem.FirstLine"/>).</summary>
    public ReadOnlySpan<TextLine> Lines => lines.AsSpan(0, LineCount);

    public ref readonly DrawItem this[int index] => ref items[index];

    /// <summary>The lines of one text item.</summary>
    public ReadOnlySpan<TextLine> LinesOf(in DrawItem item) => lines.AsSpan(item.FirstLine, item.LineCount);

    internal void Clear()
    {
        // Drop references so destroyed nodes can be collected.
        Array.Clear(items, 0, Count);
        Count = 0;
        LineCount = 0;
    }

    internal ref DrawItem Add()
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        return ref items[Count++];
    }

    internal int AddLines(IReadOnlyList<TextLine> source)
    {
        var first = LineCount;
        if (LineCount + source.Count > lines.Length)
        {
            Array.Resize(ref lines, Math.Max(lines.Length * 2, LineCount + source.Count));
        }
        for (var i = 0; i < source.Count; i++)
        {
            lines[LineCount++] = source[i];
        }
        return first;
    }
}
