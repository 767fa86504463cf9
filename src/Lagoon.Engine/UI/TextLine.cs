using System.Numerics;

namespace Lagoon.Engine.UI;

/// <summary>
/// One laid-out line of a text: a range of the string and where it starts, in the text rectangle's
/// frame (canvas units from its top-left corner, y down, top of the line).
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, Vector2 Offset);
