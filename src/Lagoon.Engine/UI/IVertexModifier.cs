namespace Lagoon.Engine.UI;

/// <summary>
/// A component beside a text that changes its glyph vertices before they are drawn (a gradient,
/// say). The draw list hands it one quad per line, y up, in the text's colour, and carries the
/// colours it leaves at the top and the bottom to the backend.
/// </summary>
public interface IVertexModifier
{
    void ModifyVertices(List<MeshVertex> vertices);
}
