namespace Lagoon.Engine.UI;

/// <summary>The layout-relevant settings of a text, compared to know when to lay it out again.</summary>
internal readonly record struct TextStyle(
    string? Font,
    int FontSize,
    TextAnchor Alignment,
    HorizontalWrapMode Wrap,
    VerticalWrapMode VerticalOverflow,
    float LineSpacing,
    bool BestFit,
    int MinSize,
    int MaxSize);
