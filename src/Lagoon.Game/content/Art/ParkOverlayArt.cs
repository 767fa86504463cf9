/*
 * Gives each overlay picture a name and hands its drawing method to the sprite library.
 * RegisterAtlas is the entry point for the emoji atlas: its loader calls Define, which walks the
 * pictures table and then adds the separately named sprites, and only then builds the atlas from
 * the enum's names. Define can also be called directly, and more than once, because DefineMissing
 * leaves names that are already present alone. The table and the enum have to stay in step, since
 * the atlas list comes from the enum and the drawings from the table.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Assets;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>
/// The overlay's sprites: one picture per <see cref="EmojiType"/> under the kind's own name (the
/// emoji atlas), the seat picture, the bubble frame, the sleep bubble, the boost badges and the
/// progress bar's pieces.
/// </summary>
public static partial class ParkOverlayArt
{
    /// <summary>
    /// Used both for the asset address and as the name of the SpriteAtlas, so the two stay in step.
    /// </summary>
    public const string AtlasName = "emoji";
    /// <summary>
    /// This and the names below are keys in the same library as the EmojiType names. They must
    /// differ from those and from each other, because DefineMissing skips a name that already
    /// exists and the second picture would be lost.
    /// </summary>
    public const string SeatPicture = "emoji_seat";
    public const string BubbleFrame = "emoji_frame";
    public const string SleepBubble = "emoji_sleep_bubble";
    public const string X2Badge = "boost_x2";
    public const string X4Badge = "boost_x4";
    public const string BarBack = "scene_bar_back";
    public const string BarFill = "scene_bar_fill";
    public const string Municipal = "scene_municipal";

    /// <summary>
    /// Drawings use fractions of the box, so this can change without touching their coordinates.
    /// The bubbles, badges, bars and DrawMunicipal set their own sizes.
    /// </summary>
    private const int IconSize = 96;

    /// <summary>
    /// A new EmojiType member needs an entry here, because AtlasSprites lists it at once while
    /// Define declares only what this table holds. Repeating a key does not throw: the later entry
    /// replaces the earlier one. The values are method references, so building the table draws
    /// nothing and reads none of the colour fields.
    /// </summary>
    private static readonly Dictionary<EmojiType, Func<VectorSprite>> pictures = new()
    {
        [EmojiType.Time] = DrawTime, [EmojiType.Seat] = DrawSeat, [EmojiType.Angry] = DrawAngry, [EmojiType.Work] = DrawWork,
        [EmojiType.Idle] = DrawIdle, [EmojiType.AngrySymbol] = DrawAngrySymbol, [EmojiType.Boring] = DrawBoring, [EmojiType.Curse] = DrawCurse,
        [EmojiType.Dizziness] = DrawDizziness, [EmojiType.Effort] = DrawEffort, [EmojiType.Fear] = DrawFear, [EmojiType.Handsome] = DrawHandsome,
        [EmojiType.Happy] = DrawHappy, [EmojiType.Hot] = DrawHot, [EmojiType.Laugh] = DrawLaugh, [EmojiType.Nausea] = DrawNausea,
        [EmojiType.Nymphomaniac] = DrawNymphomaniac, [EmojiType.Puzzled] = DrawPuzzled, [EmojiType.Sleep] = DrawSleep, [EmojiType.SmileAngel] = DrawSmileAngel,
        [EmojiType.Struggle] = DrawStruggle, [EmojiType.Vomit] = DrawVomit, [EmojiType.Worship] = DrawWorship, [EmojiType.Ghost] = DrawGhost,
        [EmojiType.Gorilla] = DrawGorilla, [EmojiType.Music] = DrawMusic, [EmojiType.Parking] = DrawParking, [EmojiType.Shower] = DrawShower,
        [EmojiType.Toilet] = DrawToilet, [EmojiType.Wardrobe] = DrawWardrobe, [EmojiType.PlayFinish] = DrawPlayFinish, [EmojiType.QueueUp] = DrawQueueUp,
        [EmojiType.IntoProject] = DrawIntoProject, [EmojiType.CarqueueUp] = DrawCarqueueUp, [EmojiType.AngryNoSaet] = DrawAngryNoSaet,
        [EmojiType.Exclamation] = DrawExclamation, [EmojiType.SurfingPool] = DrawSurfingPool, [EmojiType.WaterPendulum] = DrawWaterPendulum,
        [EmojiType.Cannonfiring] = DrawCannonfiring, [EmojiType.SightseeingBoat] = DrawSightseeingBoat, [EmojiType.DivingPool] = DrawDivingPool,
        [EmojiType.RainbowSlide] = DrawRainbowSlide, [EmojiType.CandyIsland] = DrawCandyIsland, [EmojiType.RapidsVortex] = DrawRapidsVortex,
    };

    /// <summary>The names the emoji atlas holds: every kind's name.</summary>
    public static IEnumerable<string> AtlasSprites => Enum.GetNames<EmojiType>();

    /// <summary>Declares every overlay sprite not declared yet.</summary>
    public static void Define(SpriteLibrary library)
    {
        foreach (var (type, draw) in pictures)
        {
            // The enum member's own name is the key, which is how it matches the names in
            // AtlasSprites.
            DefineMissing(library, type.ToString(), draw);
        }
        // The Seat kind's drawing under a second name; AtlasSprites holds only enum names, so this
        // one is not in the atlas list.
        DefineMissing(library, SeatPicture, DrawSeat);
        DefineMissing(library, BubbleFrame, DrawFrame);
        DefineMissing(library, SleepBubble, DrawSleepBubble);
        // The lambda fixes the argument, since the library takes a drawing function without
        // parameters.
        DefineMissing(library, X2Badge, () => DrawBadge(2));
        DefineMissing(library, X4Badge, () => DrawBadge(4));
        // The corner value is half the height value (0.42 of 0.84), which gives fully rounded
        // ends; BarFill keeps the same ratio with 0.32 of 0.64.
        DefineMissing(library, BarBack, () => new VectorSprite(96, 24).Add(new RoundRect(0.02f, 0.08f, 0.96f, 0.84f, 0.42f), ArtPalette.Ink.WithAlpha(0.75f), Color.White, 0.08f).Sliced(12, 0, 12, 0));
        // Inset further than the back, 0.18 to 0.82 in height against 0.08 to 0.92, so at equal
        // size the back shows as a border around the fill.
        DefineMissing(library, BarFill, () => new VectorSprite(96, 24).Add(new RoundRect(0.04f, 0.18f, 0.92f, 0.64f, 0.32f), new LinearGradient(Color.FromHex("#9CF06A"), Color.FromHex("#3DBA3D"))).Sliced(12, 0, 12, 0));
        DefineMissing(library, Municipal, DrawMunicipal);
    }

    /// <summary>Registers the emoji atlas once per host; its sprites are declared when it first loads.</summary>
    public static void RegisterAtlas(EngineContext context)
    {
        var address = PathUtil.GetSpriteAtlasPath(AtlasName);
        // Without this check a second call on the same host would register the address again.
        if (context.Assets.Contains(address))
        {
            return;
        }
        context.Assets.Register(address, AssetKind.Atlas, () =>
        {
            // The names must be declared before the atlas that lists them is created, so this call
            // stays first.
            Define(context.Sprites);
            return new SpriteAtlas(context, AtlasName, AtlasSprites);
        });
    }

    /// <summary>
    /// The first declaration of a name wins, so a sprite declared before Define runs is kept. The
    /// drawing function is passed on without being called here.
    /// </summary>
    private static void DefineMissing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }

    // A white speech bubble with its tail at the bottom; the picture sits in the round part.
    private static VectorSprite DrawFrame() =>
        new VectorSprite(128, 144)
            .Add(new Polygon([new(0.4f, 0.8f), new(0.5f, 0.97f), new(0.6f, 0.8f)]), Color.White, ArtPalette.Ink.WithAlpha(0.35f), 0.03f, ArtPalette.Shadow, 0.02f)
            .Add(new Ellipse(0.5f, 0.45f, 0.46f, 0.4f), new LinearGradient(Color.White, Color.FromHex("#EAF6FF")), ArtPalette.Ink.WithAlpha(0.35f), 0.03f, ArtPalette.Shadow, 0.02f)
            .Add(new RoundRect(0.41f, 0.74f, 0.18f, 0.1f, 0.02f), Color.FromHex("#EAF6FF"))
            .Add(new ArtLayer(new Ellipse(0.3f, 0.2f, 0.1f, 0.05f)) { Fill = Color.White });

    /// <summary>
    /// The Zs go on after the bubble so that its fill doesn't hide them, and the small circle at
    /// the lower left forms the bubble's trail.
    /// </summary>
    private static VectorSprite DrawSleepBubble() =>
        new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new RadialGradient(Color.FromHex("#E7EEFF").WithAlpha(0.95f), Color.FromHex("#AFC3F5").WithAlpha(0.9f)), Color.White, 0.04f)
            .Zeds(0.3f, 0.26f)
            .Add(Ellipse.Circle(0.22f, 0.92f, 0.05f), Color.FromHex("#E7EEFF"), Color.White, 0.02f);

    /// <summary>
    /// Meant for 2 and 4 only: every value other than 2 gets the pink fill and the digit 4.
    /// </summary>
    private static VectorSprite DrawBadge(int times)
    {
        var fill = times == 2 ? new LinearGradient(Color.FromHex("#FFE066"), Color.FromHex("#FF9F1C")) : new LinearGradient(Color.FromHex("#FF9BD2"), Color.FromHex("#C644FC"));
        var s = new VectorSprite(128, 96)
            .Add(new RoundRect(0.04f, 0.08f, 0.92f, 0.8f, 0.36f), fill, Color.White, 0.06f, ArtPalette.Shadow, 0.04f);
        // "x" then the digit, drawn as strokes so the badge needs no font.
        s.Add(Bar(0.2f, 0.36f, 0.38f, 0.66f, 0.09f), Color.White).Add(Bar(0.2f, 0.66f, 0.38f, 0.36f, 0.09f), Color.White);
        // The top of the 2 sweeps from 180 to 400, over the top and 40 degrees past the right-hand
        // side, ending near (0.70, 0.42), where the diagonal bar takes over. The 4 is a diagonal,
        // a crossbar and an upright.
        return times == 2
            ? s.Add(Arc(0.62f, 0.36f, 0.1f, 0.09f, 180f, 400f, 0.09f), Color.White).Add(Bar(0.69f, 0.44f, 0.5f, 0.72f, 0.09f), Color.White).Add(Bar(0.5f, 0.72f, 0.76f, 0.72f, 0.09f), Color.White)
            : s.Add(Bar(0.68f, 0.2f, 0.5f, 0.56f, 0.08f), Color.White).Add(Bar(0.48f, 0.56f, 0.8f, 0.56f, 0.08f), Color.White).Add(Bar(0.7f, 0.36f, 0.7f, 0.78f, 0.09f), Color.White);
    }

    /// <summary>
    /// The roof's base and the top of the wall share y = 0.5, so the two white shapes join into one
    /// house. The door ends at 0.74, level with the wall, and must be added after it to be seen.
    /// </summary>
    private static VectorSprite DrawMunicipal() =>
        new VectorSprite(96, 96)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new LinearGradient(Color.FromHex("#7FD8FF"), Color.FromHex("#3E7BE0")), Color.White, 0.06f, ArtPalette.Shadow, 0.03f)
            .Add(new Polygon([new(0.26f, 0.5f), new(0.5f, 0.26f), new(0.74f, 0.5f)]), Color.White)
            .Add(new RoundRect(0.32f, 0.5f, 0.36f, 0.24f, 0.02f), Color.White).Add(new RoundRect(0.45f, 0.58f, 0.1f, 0.16f, 0.02f), plate);
}
