using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>One vertex of a widget's mesh: position in the element's space, texture coordinate and colour.</summary>
public record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color);
