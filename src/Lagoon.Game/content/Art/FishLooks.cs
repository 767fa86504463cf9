/*
 * Maps a species number to a fixed look through one table. Of raises numbers below 1 to 1,
 * subtracts 1 and wraps by the table's length, so species 1 and 53 both get the first of the 52
 * rows. FishArt.Define passes the position of a species in its list plus one, so a look depends on
 * that position and not on the image name, and rows it skips still use up a number. The colours
 * stay plain strings here; FishArt.Draw parses them. The static imports let the rows use bare enum
 * names.
 */
using static Lagoon.Game.Fishing.FishBody;
using static Lagoon.Game.Fishing.FishFin;
using static Lagoon.Game.Fishing.FishPattern;
using static Lagoon.Game.Fishing.FishTail;

namespace Lagoon.Game.Fishing;

/// <summary>
/// One look for each species, in species order: sunny reef colours near the surface, cooler blues and
/// violets further down, and glowing deep-sea tones at the bottom. Past the table the looks repeat.
/// </summary>
public static class FishLooks
{
    /// <summary>
    /// Row order is the species order: a row inserted in the middle shifts the look of all species
    /// after it, and a row added at the end moves the point where looks start to repeat. Of divides
    /// by the length, so the table must keep at least one row. Each row gives body, tail, fin and
    /// pattern, then top, belly, fin and accent colours; the compiler can't notice two swapped
    /// colours, since all four are strings. The fin colour also tints the tail and the outlines.
    /// The accent is used only for markings, so it has no effect on a Plain fish.
    /// </summary>
    public static readonly FishLook[] All =
    [
        // Shallows.
        new(Oval, Fork, Small, Stripes, "#FF9F2E", "#FFE2A6", "#FF7A1A", "#FFFFFF"),
        new(Long, Fork, Sail, Plain, "#7ED957", "#E9FFD0", "#3FB54A", "#FFFFFF"),
        new(FishBody.Round, Paddle, Small, Spots, "#FFD93D", "#FFF6C2", "#FFB020", "#FF8A3D"),
        new(Oval, Fan, Flowing, Belly, "#FF7AA8", "#FFE3EE", "#FF4F8B", "#FFFFFF"),
        new(Disc, Paddle, Sail, Band, "#5FD0FF", "#DDF7FF", "#2A8EEA", "#FFE066"),
        new(Puffer, Paddle, Spiky, Spots, "#FFC857", "#FFF1CF", "#F29E38", "#A0522D"),
        // Lagoon.
        new(Oval, Fork, Spiky, Scales, "#9BE15D", "#F2FFD8", "#5DBB3A", "#3E8E2A"),
        new(Long, Pointed, Small, Stripes, "#6EC6FF", "#E6F6FF", "#3C9BE8", "#1C5FA8"),
        new(FishBody.Round, Fan, Flowing, Plain, "#FF8C69", "#FFE0D4", "#FF5E3A", "#FFFFFF"),
        new(Disc, Fork, Sail, Stripes, "#FFE066", "#FFF9D9", "#FFB02E", "#2E3A59"),
        new(Eel, Pointed, Flowing, Spots, "#8BD35A", "#E4FFC9", "#5BAA35", "#FFF07A"),
        new(Oval, Paddle, Small, Band, "#C792EA", "#F3E6FF", "#9A5CE0", "#FFFFFF"),
        // Reef edge.
        new(Puffer, Fan, Spiky, Stripes, "#7FE3D0", "#E0FFF8", "#3CC3A8", "#1F8C78"),
        new(Long, Fork, Sail, Belly, "#FF6B6B", "#FFE1E1", "#E04848", "#FFFFFF"),
        new(FishBody.Round, Pointed, Spiky, Scales, "#FFB84D", "#FFEBC7", "#F08A24", "#C05A10"),
        new(Disc, Fan, Flowing, Spots, "#4DD0E1", "#DDFAFF", "#1FA6BF", "#FFFFFF"),
        new(Oval, Fork, Sail, Stripes, "#A0E35A", "#F0FFD9", "#6CC24A", "#FF7A5C"),
        new(Eel, Paddle, Small, Band, "#FF9E7A", "#FFE7DC", "#F0714A", "#7A3A2A"),
        // Kelp forest.
        new(Long, Pointed, Spiky, Spots, "#56C596", "#D8FFEC", "#2E9E6E", "#E8FFB0"),
        new(Oval, Fan, Small, Scales, "#4FA3FF", "#DCEBFF", "#2F74E0", "#9CD0FF"),
        new(Puffer, Paddle, Flowing, Belly, "#FFD1DC", "#FFF4F6", "#FF9EB5", "#FFFFFF"),
        new(FishBody.Round, Fork, Sail, Band, "#3FC1C9", "#D6FBFD", "#1A9AA3", "#FFE57A"),
        new(Disc, Pointed, Spiky, Stripes, "#F7B267", "#FFEAD1", "#E0883A", "#5A3A2A"),
        new(Long, Paddle, Flowing, Plain, "#B388FF", "#EEE4FF", "#7C4DFF", "#FFFFFF"),
        // Blue drop.
        new(Oval, Fork, Spiky, Spots, "#2F9BFF", "#CFE8FF", "#1B64B8", "#BFF4FF"),
        new(Eel, Pointed, Sail, Stripes, "#36C9B4", "#D0FFF6", "#14907E", "#0B4F45"),
        new(FishBody.Round, Fan, Small, Scales, "#5C7CFA", "#DEE4FF", "#3B5BDB", "#A5B8FF"),
        new(Disc, Paddle, Flowing, Band, "#20C997", "#D3FFF0", "#0CA678", "#FFFFFF"),
        new(Puffer, Fork, Spiky, Plain, "#74C0FC", "#E7F5FF", "#339AF0", "#1864AB"),
        new(Long, Fan, Sail, Spots, "#845EF7", "#EDE5FF", "#6741D9", "#E5DBFF"),
        // Twilight.
        new(Oval, Pointed, Flowing, Stripes, "#4263EB", "#C5D0FF", "#2B46C4", "#91A7FF"),
        new(FishBody.Round, Fork, Spiky, Belly, "#7048E8", "#DCD2FF", "#5233C0", "#FFFFFF"),
        new(Eel, Paddle, Small, Spots, "#1098AD", "#C5F6FA", "#0B7285", "#99E9F2"),
        new(Disc, Fan, Sail, Scales, "#5F3DC4", "#D0BFFF", "#452A9B", "#B197FC"),
        new(Puffer, Pointed, Flowing, Band, "#3BC9DB", "#D5F9FD", "#1597AB", "#FFD43B"),
        new(Long, Fork, Spiky, Plain, "#364FC7", "#BAC8FF", "#24379C", "#748FFC"),
        // Midnight.
        new(Oval, Paddle, Sail, Spots, "#2B2F77", "#8B93E8", "#1C1F55", "#66F2FF"),
        new(Eel, Fan, Flowing, Stripes, "#3A0CA3", "#A48BFF", "#26076E", "#4CC9F0"),
        new(FishBody.Round, Pointed, Spiky, Scales, "#1B4965", "#8EC3E6", "#0F2F44", "#5FFBF1"),
        new(Disc, Fork, Small, Band, "#432371", "#B79CED", "#2C1650", "#FAAE7B"),
        new(Puffer, Paddle, Sail, Spots, "#22577A", "#9AD1E8", "#153A52", "#80FFDB"),
        new(Long, Pointed, Flowing, Belly, "#3C096C", "#C39BFF", "#240046", "#FF9E00"),
        // Abyss.
        new(Eel, Fork, Spiky, Spots, "#10002B", "#7B5CCF", "#240046", "#72EFDD"),
        new(Oval, Fan, Flowing, Stripes, "#03045E", "#6C8CF5", "#023E8A", "#48CAE4"),
        new(FishBody.Round, Paddle, Spiky, Scales, "#240046", "#A77BE8", "#3C096C", "#FF6D00"),
        new(Disc, Pointed, Sail, Band, "#001D3D", "#5E8FC2", "#003566", "#FFD60A"),
        new(Puffer, Fan, Flowing, Spots, "#2D0B3A", "#B06AD6", "#4A1263", "#F72585"),
        new(Long, Fork, Sail, Plain, "#012A4A", "#61A5C2", "#013A63", "#A9D6E5"),
        // The trench.
        new(Round, Fan, Spiky, Spots, "#1B0036", "#9D4EDD", "#3C096C", "#7CFFCB"),
        new(Eel, Paddle, Flowing, Band, "#001233", "#5C7AEA", "#0B2447", "#FFE45E"),
        new(Puffer, Pointed, Small, Scales, "#0B132B", "#5BC0BE", "#1C2541", "#6FFFE9"),
        new(Disc, Fan, Flowing, Stripes, "#231942", "#BE95C4", "#5E548E", "#FF8FAB"),
    ];

    /// <summary>The look of species <paramref name="id"/> (1-based).</summary>
    public static FishLook Of(int id) => All[((Math.Max(id, 1) - 1) % All.Length + All.Length) % All.Length];
}
