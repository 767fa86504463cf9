using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>One vertex of a mesh or of a text's glyphs: position in the element's space (y up), texture coordinate and colour.</summary>
public record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color);
