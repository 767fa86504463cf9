namespace Lagoon.Game.I18n;

/// <summary>A font by face name with the faces that supply the glyphs it lacks, in order.</summary>
public sealed class FontAsset(string name)
{
    public string Name { get; } = name;

    public List<FontAsset> FallbackFonts { get; } = new();

    public override string ToString() => Name;
}
