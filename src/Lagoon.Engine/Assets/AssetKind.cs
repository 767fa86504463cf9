namespace Lagoon.Engine.Assets;

/// <summary>What an address stands for; templates build nodes, the other kinds make plain objects.</summary>
public enum AssetKind
{
    Template,
    Sprite,
    Atlas,
    Sound,
    Font,
    Text,
    Other,
}
