/*
 * Checks that the two shipped fonts together hold the characters that the content and the gallery
 * use, and that unreadable font data gives null instead of an exception. The wanted code points
 * come from TextCodepoints, the available ones from Shipped, and Missing turns the difference into
 * a string that a failure can show. The content folder supplies both the texts and the fonts.
 */
using Lagoon.Desktop.Gallery;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Raylib.Text;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Tests;

public class FontCoverageTests
{
    private static readonly string content = MachinePaths.ContentFolder;

    private static HashSet<int> Shipped()
    {
        // The sets are joined, so a character counts as covered when either font has it.
        var all = new HashSet<int>();
        foreach (var file in new[] { "LagoonRound-Bold.ttf", "LagoonSansSC-Bold.otf" })
        {
            var coverage = FontCoverage.Read(File.ReadAllBytes(Path.Combine(content, "Fonts", file)));
            Assert.NotNull(coverage);
            all.UnionWith(coverage);
        }
        return all;
    }

    /// <summary>
    /// Works on code points, as one above U+FFFF needs two chars in a string. Sorting and removing
    /// duplicates keeps the failure text stable.
    /// </summary>
    private static string Missing(IEnumerable<int> wanted, HashSet<int> have) =>
        string.Concat(wanted.Where(c => !have.Contains(c)).Distinct().Order().Select(char.ConvertFromUtf32));

    [Fact]
    public void Shipped_fonts_hold_every_character_of_the_packs_and_the_extra_list()
    {
        var wanted = TextCodepoints.Collect(content);
        // Proves that the collection found real text; an empty set would pass the check below
        // without testing anything.
        Assert.Contains('字', wanted);
        var missing = Missing(wanted, Shipped());
        Assert.True(missing.Length == 0, $"The shipped fonts lack \"{missing}\": run python3 tools/fonts/subset_fonts.py.");
    }

    [Fact]
    public void Every_text_of_the_gallery_is_covered()
    {
        var host = new HeadlessHost();
        var gallery = GalleryScreen.Build(host.Context);
        var texts = gallery.Root.GetComponentsInChildren<Text>().Select(t => t.Value).ToList();
        Assert.True(texts.Count > 20);
        var wanted = new HashSet<int>();
        texts.ForEach(t => TextCodepoints.Add(t, wanted));
        Assert.Equal("", Missing(wanted, Shipped()));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9 })]
    [InlineData(new byte[] { (byte)'w', (byte)'O', (byte)'F', (byte)'F', 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void Damaged_font_data_reads_as_unreadable_not_as_a_crash(byte[] data) => Assert.Null(FontCoverage.Read(data));

    [Fact]
    public void Truncated_font_file_is_refused_and_a_missing_one_too()
    {
        var bytes = File.ReadAllBytes(Path.Combine(content, "Fonts", "LagoonRound-Bold.ttf"));
        var path = Path.Combine(Path.GetTempPath(), $"lagoon-broken-{Guid.NewGuid():N}.ttf");
        // The first 400 bytes keep the font's real opening, so the refusal has to come from the
        // data that is cut off. The random name keeps parallel runs apart.
        File.WriteAllBytes(path, bytes[..400]);
        try
        {
            Assert.Null(FontFace.TryOpen(path));
            Assert.Null(FontFace.TryOpen(path + ".gone"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
