using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class Fish
{
    public const string GlowName = "Glow";

    /// <summary>Whether the image is drawn with the glow shading.</summary>
    public bool Glowing => Image.Find(GlowName) is { ActiveSelf: true };

    /// <summary>
    /// Becomes species <paramref name="speciesId"/>: its catch values from <paramref name="row"/>, and
    /// mouth, flip, box and shading from the species' <paramref name="template"/>.
    /// </summary>
    public void TakeSpecies(int speciesId, FishData row, Fish template, string? imageName)
    {
        id = speciesId;
        expValue = row.expValue;
        skillValue = row.skillValue;
        foodValue = row.food;
        dropValue = row.dropValue;
        fishMouthPos = template.fishMouthPos;
        var from = template.ImageRenderer;
        if (ImageRenderer is { } renderer && from is not null)
        {
            renderer.FlipX = from.FlipX;
            renderer.Size = from.Size;
            renderer.SpriteName = imageName ?? from.SpriteName;
        }
        Box.Size = template.Box.Size;
        Box.Center = template.Box.Center;
        // The hit area follows the species' box, so a big fish is as easy to hook as it looks.
        CaptureRect();
        SetGlow(row.isRare == 1);
    }

    /// <summary>The glow shading of rare species, or the plain one.</summary>
    public void SetGlow(bool glow) => Image.Find(GlowName)?.SetActive(glow);
}
