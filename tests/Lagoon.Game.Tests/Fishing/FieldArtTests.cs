/*
 * Checks the generated fish art against the shipped species table: looks must differ, and sprites
 * must be defined under the table's icon names.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Support;
using Xunit;

namespace Lagoon.Game.Tests.Fishing;

public sealed class FieldArtTests
{
    [Fact]
    public void Every_shipped_species_gets_a_look_of_its_own_and_a_sprite_under_its_image_name()
    {
        var host = new GameHost();
        host.Context.MakeCurrent();
        var species = DataManager.ReadObject<FishingData>(FishingData.Path).fishDatas;

        var looks = Enumerable.Range(1, species.Length).Select(FishLooks.Of).ToArray();
        var names = FishArt.Define(host.Context.Sprites, species);

        Assert.Equal(species.Length, looks.Distinct().Count());
        // The names follow the table's order without repeats, and the glow comes last.
        Assert.Equal(species.Select(s => s.icon).Distinct().Append(FishArt.Glow), names);
        var image = host.Context.Sprites.Image(species[0].icon)!;
        var body = FishShape.Of(looks[0].Body);
        // The body's centre is a fraction of the image, so it is scaled to pixels; it must be
        // opaque, while a pixel near the corner must be clear.
        Assert.Equal(255, image.Pixel((int)(body.CentreX * image.Width), (int)(body.CentreY * image.Height)).A);
        Assert.Equal(0, image.Pixel(1, 1).A);
    }
}
