/*
 * Draws the flotsam pictures, one per index, as stacks of simple shapes on a 192 by 192 canvas.
 * Define registers a draw function for each look, and that function calls Flotsam with the id
 * minus one, so "Flotsam_1" is index 0. Most pictures are written inline in the switch; Bottle and
 * Wheel have methods of their own, and Sprite, G and Poly supply canvas, gradient and polygon.
 * Coordinates are fractions of the canvas with y growing downwards, and later layers cover earlier
 * ones, so reordering Add calls changes a picture.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

// The flotsam pictures: things a lagoon washes up, each in a few bold shapes.
public static partial class CollectionArt
{
    /// <summary>
    /// Has to match the switch in Flotsam: arms 0 to 16 plus the default arm make 18. Define
    /// registers names up to this number, so raising it without adding an arm would make
    /// "Flotsam_19" repeat the last picture.
    /// </summary>
    public const int FlotsamLooks = 18;

    /// <summary>
    /// Dark brown for outlines and for small details such as the duck's eye and the compass hub.
    /// Some pictures spell the same #3A2A1A out as a fill, so changing this field does not recolour
    /// them.
    /// </summary>
    private static readonly Color line = Color.FromHex("#3A2A1A");
    /// <summary>
    /// C# does not fix the order in which static fields spread over several declarations of a
    /// partial class are initialised, so an initialiser here must not depend on a field such as
    /// rim. The pictures use this shadow on one main shape, because a shadow under each smaller
    /// part would darken the parts beneath it.
    /// </summary>
    private static readonly Color shade = ArtPalette.Shadow;

    /// <summary>
    /// Index 17 reaches the default arm, and so does any index outside 0 to 16; nothing throws. To
    /// add a picture, place a numbered arm before the default and raise FlotsamLooks. Index 0 also
    /// draws the item tab's icon, so a change to Bottle shows in both places. Poly with four
    /// numbers gives just two points, a line segment: such layers set OutlineColor and OutlineWidth
    /// and no Fill, as in the ribs of arm 2 and the cross of arm 7. Arm 7's route is an outlined
    /// Poly without a fill as well.
    /// </summary>
    private static VectorSprite Flotsam(int index) => index switch
    {
        0 => Bottle(),
        1 => Sprite()
            .Add(Poly(0.28f, 0.18f, 0.56f, 0.18f, 0.58f, 0.62f, 0.86f, 0.7f, 0.86f, 0.86f, 0.22f, 0.86f), G("#9C6B3E", "#6B4224"), line, 0.035f, shade)
            .Add(new ArtLayer(new RoundRect(0.2f, 0.82f, 0.68f, 0.08f, 0.04f)) { Fill = Color.FromHex("#3A2A1A") })
            .Add(new ArtLayer(new RoundRect(0.3f, 0.3f, 0.24f, 0.05f)) { Fill = Color.FromHex("#E8D6B5") }),
        2 => Sprite()
            .Add(Ellipse.Circle(0.5f, 0.55f, 0.34f), new RadialGradient(Color.FromHex("#FFD1E0"), Color.FromHex("#F07AA0")), Color.FromHex("#B5406A"), 0.035f, shade)
            .Add(new ArtLayer(Poly(0.5f, 0.22f, 0.5f, 0.88f)) { OutlineColor = Color.FromHex("#B5406A"), OutlineWidth = 0.03f })
            .Add(new ArtLayer(Poly(0.3f, 0.3f, 0.5f, 0.88f)) { OutlineColor = Color.FromHex("#B5406A"), OutlineWidth = 0.03f })
            .Add(new ArtLayer(Poly(0.7f, 0.3f, 0.5f, 0.88f)) { OutlineColor = Color.FromHex("#B5406A"), OutlineWidth = 0.03f }),
        3 => Sprite().Add(Polygon.Star(0.5f, 0.54f, 0.42f, 5, 0.45f), G("#FFB35C", "#F0641E"), Color.FromHex("#A8400A"), 0.04f, shade)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.54f, 0.06f)) { Fill = Color.FromHex("#FFE1B0") }),
        4 => Sprite()
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.4f), G("#E8D6B5", "#B89A6A"), line, 0.04f, shade)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.3f), Color.FromHex("#FFF8EC"), Color.FromHex("#8C6A3A"), 0.03f)
            .Add(new ArtLayer(Poly(0.5f, 0.24f, 0.56f, 0.5f, 0.5f, 0.76f, 0.44f, 0.5f)) { Fill = Color.FromHex("#E0393E") })
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.04f)) { Fill = line }),
        5 => Sprite()
            .Add(new Ellipse(0.5f, 0.62f, 0.38f, 0.24f), G("#C9B3E8", "#7B5FB8"), Color.FromHex("#4A3480"), 0.035f, shade)
            .Add(new Ellipse(0.5f, 0.5f, 0.36f, 0.2f), G("#E2D4F5", "#A58BD6"), Color.FromHex("#4A3480"), 0.035f)
            .Add(Ellipse.Circle(0.5f, 0.58f, 0.12f), new RadialGradient(Color.White, Color.FromHex("#E6E0F0")), Color.FromHex("#B8B0CC"), 0.02f),
        6 => Sprite()
            .Add(new RoundRect(0.46f, 0.14f, 0.08f, 0.66f, 0.04f), G("#A8B8C8", "#6A7E92"), Color.FromHex("#3C4C5C"), 0.03f, shade)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.14f, 0.07f)) { OutlineColor = Color.FromHex("#6A7E92"), OutlineWidth = 0.04f })
            .Add(new RoundRect(0.3f, 0.28f, 0.4f, 0.07f, 0.03f), G("#A8B8C8", "#6A7E92"), Color.FromHex("#3C4C5C"), 0.03f)
            .Add(Poly(0.14f, 0.62f, 0.5f, 0.88f, 0.86f, 0.62f, 0.78f, 0.6f, 0.5f, 0.78f, 0.22f, 0.6f), G("#A8B8C8", "#6A7E92"), Color.FromHex("#3C4C5C"), 0.03f),
        7 => Sprite()
            .Add(new RoundRect(0.16f, 0.22f, 0.68f, 0.56f, 0.06f), G("#F5E6C4", "#D9BE88"), Color.FromHex("#8C6A3A"), 0.03f, shade)
            .Add(new ArtLayer(Poly(0.3f, 0.36f, 0.44f, 0.5f, 0.36f, 0.64f, 0.56f, 0.6f, 0.7f, 0.4f)) { OutlineColor = Color.FromHex("#B5844A"), OutlineWidth = 0.025f })
            .Add(new ArtLayer(Poly(0.64f, 0.56f, 0.72f, 0.64f)) { OutlineColor = Color.FromHex("#E0393E"), OutlineWidth = 0.04f })
            .Add(new ArtLayer(Poly(0.72f, 0.56f, 0.64f, 0.64f)) { OutlineColor = Color.FromHex("#E0393E"), OutlineWidth = 0.04f }),
        8 => Sprite()
            .Add(Poly(0.16f, 0.72f, 0.2f, 0.3f, 0.36f, 0.5f, 0.5f, 0.22f, 0.64f, 0.5f, 0.8f, 0.3f, 0.84f, 0.72f), G("#FFE978", "#F5A300"), Color.FromHex("#B87400"), 0.035f, shade)
            .Add(new RoundRect(0.16f, 0.68f, 0.68f, 0.12f, 0.03f), G("#FFD24A", "#E08C00"), Color.FromHex("#B87400"), 0.03f)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.56f, 0.06f)) { Fill = Color.FromHex("#E0393E") }),
        9 => Sprite()
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.38f), G("#FFE36E", "#F5A300"), Color.FromHex("#C77700"), 0.04f, shade)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.27f)) { OutlineColor = Color.FromHex("#D88A00"), OutlineWidth = 0.03f })
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.52f, 0.16f, 5, 0.5f)) { Fill = Color.FromHex("#FFF3B0") }),
        10 => Sprite()
            .Add(new RoundRect(0.3f, 0.3f, 0.4f, 0.5f, 0.1f), new RadialGradient(Color.FromHex("#FFF6B0"), Color.FromHex("#FFB347")), Color.FromHex("#5A3A1A"), 0.04f, shade)
            .Add(new RoundRect(0.26f, 0.22f, 0.48f, 0.1f, 0.04f), G("#6B4224", "#3A2A1A"), line, 0.02f)
            .Add(new RoundRect(0.26f, 0.78f, 0.48f, 0.1f, 0.04f), G("#6B4224", "#3A2A1A"), line, 0.02f)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.14f, 0.08f)) { OutlineColor = Color.FromHex("#3A2A1A"), OutlineWidth = 0.035f }),
        11 => Sprite()
            .Add(new Ellipse(0.5f, 0.66f, 0.34f, 0.2f), G("#FFE978", "#FFC21C"), Color.FromHex("#C77700"), 0.035f, shade)
            .Add(Ellipse.Circle(0.42f, 0.38f, 0.18f), G("#FFE978", "#FFC21C"), Color.FromHex("#C77700"), 0.035f)
            .Add(Poly(0.24f, 0.38f, 0.12f, 0.44f, 0.24f, 0.48f), Color.FromHex("#FF8A1C"), Color.FromHex("#C75A00"), 0.02f)
            .Add(new ArtLayer(Ellipse.Circle(0.38f, 0.34f, 0.035f)) { Fill = line }),
        12 => Sprite()
            .Add(new RoundRect(0.2f, 0.2f, 0.6f, 0.6f, 0.04f), G("#F5E6C4", "#D9BE88"), Color.FromHex("#8C6A3A"), 0.03f, shade)
            .Add(new RoundRect(0.14f, 0.14f, 0.72f, 0.1f, 0.05f), G("#C8A06A", "#8C6A3A"), line, 0.02f)
            .Add(new RoundRect(0.14f, 0.76f, 0.72f, 0.1f, 0.05f), G("#C8A06A", "#8C6A3A"), line, 0.02f)
            .Add(new ArtLayer(new RoundRect(0.3f, 0.36f, 0.4f, 0.04f)) { Fill = Color.FromHex("#B5844A") })
            .Add(new ArtLayer(new RoundRect(0.3f, 0.48f, 0.34f, 0.04f)) { Fill = Color.FromHex("#B5844A") })
            .Add(new ArtLayer(new RoundRect(0.3f, 0.6f, 0.38f, 0.04f)) { Fill = Color.FromHex("#B5844A") }),
        13 => Wheel(),
        14 => Sprite()
            .Add(Poly(0.12f, 0.7f, 0.72f, 0.22f, 0.8f, 0.32f, 0.2f, 0.8f), G("#E09A4E", "#A8602A"), line, 0.035f, shade)
            .Add(Poly(0.62f, 0.26f, 0.84f, 0.1f, 0.9f, 0.18f, 0.7f, 0.36f), G("#FFE36E", "#D9A000"), Color.FromHex("#8C6000"), 0.03f)
            .Add(new ArtLayer(Ellipse.Circle(0.16f, 0.76f, 0.07f)) { Fill = Color.FromHex("#9AF0FF"), OutlineColor = Color.FromHex("#8C6000"), OutlineWidth = 0.03f }),
        15 => Sprite()
            .Add(new RoundRect(0.46f, 0.36f, 0.08f, 0.56f, 0.03f), G("#FFE36E", "#D9A000"), Color.FromHex("#8C6000"), 0.03f, shade)
            .Add(Poly(0.2f, 0.12f, 0.3f, 0.36f, 0.7f, 0.36f, 0.8f, 0.12f, 0.72f, 0.12f, 0.64f, 0.28f, 0.56f, 0.28f, 0.5f, 0.06f, 0.44f, 0.28f, 0.36f, 0.28f, 0.28f, 0.12f), G("#9AF0FF", "#2F9BFF"), Color.FromHex("#1A62C9"), 0.03f),
        16 => Sprite()
            .Add(Poly(0.3f, 0.86f, 0.34f, 0.46f, 0.66f, 0.46f, 0.7f, 0.86f), G("#8CEB6A", "#2FAE3E"), Color.FromHex("#1F6E2A"), 0.035f, shade)
            .Add(Ellipse.Circle(0.5f, 0.32f, 0.2f), G("#8CEB6A", "#2FAE3E"), Color.FromHex("#1F6E2A"), 0.035f)
            .Add(new ArtLayer(Ellipse.Circle(0.43f, 0.3f, 0.04f)) { Fill = Color.FromHex("#FFE36E") })
            .Add(new ArtLayer(Ellipse.Circle(0.57f, 0.3f, 0.04f)) { Fill = Color.FromHex("#FFE36E") }),
        _ => Sprite()
            .Add(new Ellipse(0.5f, 0.66f, 0.4f, 0.12f), G("#2E3A59", "#1A2238"), Color.FromHex("#0E1424"), 0.03f, shade)
            .Add(Poly(0.22f, 0.64f, 0.28f, 0.3f, 0.5f, 0.2f, 0.72f, 0.3f, 0.78f, 0.64f), G("#3A4A70", "#1A2238"), Color.FromHex("#0E1424"), 0.03f)
            .Add(new ArtLayer(new RoundRect(0.26f, 0.54f, 0.48f, 0.06f)) { Fill = Color.FromHex("#FFC93C") })
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.4f, 0.07f)) { Fill = Color.White }),
    };

    /// <summary>
    /// Returns a new sprite each time, as Add changes the sprite it is called on and a shared one
    /// would collect the shapes of several pictures. The canvas is square, so a circle's radius
    /// means the same across and down.
    /// </summary>
    private static VectorSprite Sprite() => new(192, 192);

    /// <summary>
    /// The first colour is the top of the shape and the second the bottom. The pictures pass the
    /// lighter one first, so they look lit from above.
    /// </summary>
    private static LinearGradient G(string top, string bottom) => new(Color.FromHex(top), Color.FromHex(bottom));

    /// <summary>
    /// The parts overlap so that no gap shows: the body starts at y 0.34 while the neck ends at
    /// 0.38, and the neck starts at 0.16 while the cork ends at 0.18. The shine strip is added last
    /// because it runs over both the glass and the label's left edge (x 0.38 to 0.40).
    /// </summary>
    private static VectorSprite Bottle() =>
        Sprite()
            .Add(new RoundRect(0.3f, 0.34f, 0.4f, 0.56f, 0.14f), G("#9FF2D8", "#2FB89A"), Color.FromHex("#1F7A66"), 0.035f, shade)
            .Add(new RoundRect(0.42f, 0.16f, 0.16f, 0.22f, 0.04f), G("#9FF2D8", "#2FB89A"), Color.FromHex("#1F7A66"), 0.03f)
            .Add(new RoundRect(0.41f, 0.08f, 0.18f, 0.1f, 0.03f), G("#C8803A", "#8C4E1C"), line, 0.025f)
            .Add(new RoundRect(0.38f, 0.46f, 0.24f, 0.3f, 0.04f), G("#FFF8EC", "#E8D6B5"), Color.FromHex("#B5844A"), 0.02f)
            .Add(new ArtLayer(new RoundRect(0.34f, 0.4f, 0.06f, 0.4f, 0.03f)) { Fill = ArtPalette.Shine });

    /// <summary>
    /// Builds a ship's wheel from the back forwards: eight spokes with their knobs, then the ring,
    /// then the hub. The ring and hub have to follow the loop, since they cover the middle and the
    /// inner ends of the spokes. The spokes reach 0.44 from the centre and the ring's radius is
    /// 0.32, so the part outside the ring forms the handles.
    /// </summary>
    private static VectorSprite Wheel()
    {
        // Kept in a local because the loop adds to it and ignores what Add returns; the shapes
        // stay on this same sprite.
        var sprite = Sprite();
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees: i = 0 points right, and i = 2 points down because y grows
            // downwards. Eight steps close the circle without repeating the first spoke.
            var angle = i * MathF.PI / 4f;
            // SinCos returns the sine first, so s goes with y and c with x. For i = 1 both are
            // about 0.707, which puts the end at 0.5 + 0.707 * 0.44, or about (0.81, 0.81).
            var (s, c) = MathF.SinCos(angle);
            // Two points make a bare line, so the spoke's thickness comes entirely from its
            // outline width.
            sprite.Add(new ArtLayer(Poly(0.5f, 0.5f, 0.5f + c * 0.44f, 0.5f + s * 0.44f)) { OutlineColor = Color.FromHex("#8C4E1C"), OutlineWidth = 0.06f });
            // The knob reaches 0.44 + 0.05 = 0.49 from the centre, just inside the canvas's half
            // width of 0.5. A longer spoke or a larger knob would run over the edge.
            sprite.Add(new ArtLayer(Ellipse.Circle(0.5f + c * 0.44f, 0.5f + s * 0.44f, 0.05f)) { Fill = Color.FromHex("#C8803A"), OutlineColor = line, OutlineWidth = 0.02f });
        }
        // The ring has no fill, so the spokes stay visible inside it. It carries the picture's
        // only shadow, set through ArtLayer because this shape is an outline alone.
        return sprite
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.32f)) { OutlineColor = Color.FromHex("#A8602A"), OutlineWidth = 0.08f, ShadowColor = shade, ShadowOffsetY = 0.03f, ShadowBlur = 0.04f })
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.1f), G("#FFE36E", "#D9A000"), Color.FromHex("#8C6000"), 0.03f);
    }
}
