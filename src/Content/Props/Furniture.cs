/*
 * Makes the household props out of simple shapes, each handed to Plain with a mass and a few
 * settings. The detailed parts carry the look, while those marked Solid or Unseen give the plainer
 * form that other things touch, so a change to one often needs a change to the other. On puts the
 * underside of a part at the given height, and At puts its centre there. Seating draws both the
 * sofa and the armchair, and BedEnd draws both ends of the bed, so an edit to either helper shows
 * in two places.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Props.PlainProps;

namespace Brindlecove.Content.Props;

public static class Furniture
{
    /// <summary>
    /// Stands above the templates because static fields are set in the order they are written, so
    /// the bath's shape finds it ready whenever it is asked for.
    /// </summary>
    private static readonly Surface Enamel = Palette.White.Glossy;

    /// <summary>
    /// One leg is written out at +0.25, +0.25 and the two mirrors make the other three. The unseen
    /// blocks fill the space between the legs up to the seat at 0.48, and close the gaps between
    /// the slats of the back, so nothing catches in them.
    /// </summary>
    public static readonly Template Chair = Plain(
        "chair",
        "Chair",
        Shelf.Kitchen,
        Stuff.Wood,
        mass: 8,
        () =>
            Group(
                Palette.Wood,
                Box(0.6f, 0.07f, 0.6f).On(0, 0.48f, 0).Solid(),
                Box(0.52f, 0.07f, 0.5f, 0.03f).On(0, 0.54f, 0.03f).Paint(Palette.Red),
                Box(0.07f, 0.48f, 0.07f).On(0.25f, 0, 0.25f).MirrorX().MirrorZ(),
                Block(0.04f, 0.04f, 0.5f).At(0.25f, 0.2f, 0).MirrorX(),
                Box(0.07f, 0.66f, 0.07f).On(0.25f, 0.52f, -0.26f).MirrorX(),
                Block(0.06f, 0.52f, 0.03f).Row(3, x: 0.125f).On(0, 0.55f, -0.26f),
                Box(0.64f, 0.14f, 0.08f).On(0, 1.06f, -0.26f),
                Block(0.57f, 0.48f, 0.57f).On(0, 0, 0).Unseen(),
                Block(0.6f, 0.65f, 0.08f).On(0, 0.55f, -0.26f).Unseen()
            )
    );

    /// <summary>
    /// The red cloth wraps the top, which ends at 1.0 and is 1.2 deep: its own top lies at 0.895 +
    /// 0.11 = 1.005 and its depth is 1.22. The white stripes are larger again by a few thousandths.
    /// Faces in the same plane would flicker, so these small steps must survive any resizing. Each
    /// leg has an unseen square post at the same spot, which leaves the room under the table open.
    /// </summary>
    public static readonly Template Table = Plain(
        "table",
        "Table",
        Shelf.Kitchen,
        Stuff.Wood,
        mass: 30,
        () =>
            Group(
                Palette.Wood,
                Box(2, 0.1f, 1.2f).On(0, 0.9f, 0).Solid(),
                Block(1.7f, 0.14f, 0.9f).On(0, 0.76f, 0).Paint(Palette.White),
                Lathe([(0.04f, 0), (0.075f, 0.55f), (0.045f, 0.62f), (0.08f, 0.7f), (0.08f, 0.9f)], 8)
                    .At(0.83f, 0, 0.44f)
                    .MirrorX()
                    .MirrorZ()
                    .Paint(Palette.White),
                Block(0.7f, 0.22f, 1.22f).At(0, 0.895f, 0).Paint(Palette.Red),
                Block(0.06f, 0.226f, 1.226f).Row(2, x: 0.46f).At(0, 0.895f, 0).Paint(Palette.White),
                Block(0.13f, 0.9f, 0.13f).On(0.83f, 0, 0.44f).MirrorX().MirrorZ().Unseen()
            )
    );

    /// <summary>
    /// The cabinet runs from -0.45 to 0.35 in depth and the doors reach 0.38 + 0.07 = 0.45, so one
    /// unseen block 0.9 deep covers both, with only the handles and the small things on the doors
    /// standing out. The lower door ends at 1.31 and the upper one starts at 1.35, which leaves the
    /// dark line between them.
    /// </summary>
    public static readonly Template Fridge = Plain(
        "fridge",
        "Fridge",
        Shelf.Kitchen,
        Stuff.Metal,
        mass: 55,
        () =>
            Group(
                Palette.Teal.Lighter(0.35f).Glossy,
                Box(0.95f, 1.92f, 0.8f, 0.09f).On(0, 0.08f, -0.05f),
                Box(0.91f, 1.18f, 0.14f, 0.05f).On(0, 0.13f, 0.38f),
                Box(0.91f, 0.6f, 0.14f, 0.05f).On(0, 1.35f, 0.38f),
                Block(0.8f, 0.1f, 0.7f).On(0, 0, 0).Paint(Palette.Ink),
                Group(
                    Surfaces.Steel,
                    Box(0.06f, 0.42f, 0.08f).At(0.32f, 1.02f, 0.48f),
                    Box(0.06f, 0.26f, 0.08f).At(0.32f, 1.56f, 0.48f)
                ),
                Block(0.24f, 0.3f, 0.01f).Roll(8).At(-0.15f, 0.95f, 0.455f).Paint(Palette.White),
                Ball(0.035f).At(-0.165f, 1.07f, 0.46f).Paint(Palette.Red),
                Ball(0.045f).At(-0.2f, 1.65f, 0.45f).Paint(Palette.Yellow),
                Block(0.95f, 2, 0.9f).On(0, 0, 0).Unseen()
            )
    );

    /// <summary>
    /// The tub is turned as a round bowl, up the outside and down the inside, and then stretched to
    /// twice its length. Feet, taps and foam stay out of that group, or they would be stretched as
    /// well. The unseen parts are a floor block up to 0.6 and four walls from there to 0.84, so
    /// that the basin stays open and things can lie in it. The foam balls vary by index: the first
    /// three have radii 0.09, 0.12 and 0.15, and the fourth starts again at 0.09.
    /// </summary>
    public static readonly Template Bath = Plain(
        "bath",
        "Bath",
        Shelf.Upstairs,
        Stuff.Metal,
        mass: 50,
        () =>
            [
                Group(
                        Lathe(
                                [
                                    (0, 0.16f),
                                    (0.36f, 0.16f),
                                    (0.46f, 0.34f),
                                    (0.5f, 0.78f),
                                    (0.44f, 0.78f),
                                    (0.38f, 0.3f),
                                    (0, 0.3f),
                                ],
                                16
                            )
                            .Paint(Palette.Pink.Glossy),
                        Ring(0.48f, 0.11f).At(0, 0.79f, 0).Paint(Enamel),
                        Drum(0.43f, 0.02f, 0, 16).At(0, 0.6f, 0).Paint(Palette.Sky.Glossy)
                    )
                    .Scale(2, 1, 1),
                Each(5, i => Ball(0.09f + i % 3 * 0.03f).At(-0.6f + i * 0.1f, 0.64f, i % 2 * 0.17f - 0.08f))
                    .Paint(Palette.White),
                Group(
                    Surfaces.Brass,
                    Group(
                            Ball(0.08f).On(0.62f, 0, 0.28f),
                            Rod(new(0.62f, 0.08f, 0.28f), new(0.52f, 0.3f, 0.2f), 0.05f, 0.08f)
                        )
                        .MirrorX()
                        .MirrorZ(),
                    Pipe(0.035f, new(0.96f, 0.8f, 0), new(0.96f, 1.1f, 0), new(0.78f, 1.14f, 0), new(0.72f, 1.04f, 0)),
                    Ball(0.05f).At(0.92f, 0.88f, 0.15f).MirrorZ()
                ),
                Block(1.6f, 0.6f, 0.8f).On(0, 0, 0).Unseen(),
                Block(1.7f, 0.24f, 0.1f).On(0, 0.6f, 0.45f).MirrorZ().Unseen(),
                Block(0.14f, 0.24f, 0.8f).On(0.92f, 0.6f, 0).MirrorX().Unseen(),
            ]
    );

    /// <summary>
    /// The head is at -z, where the pillow lies against the taller end. The unseen block stops at
    /// 0.67, level with the top of the blanket (0.31 + 0.36), so things rest on the bedding and do
    /// not sink in. The boards at both ends bring their own solid part from BedEnd.
    /// </summary>
    public static readonly Template Bed = Plain(
        "bed",
        "Bed",
        Shelf.Upstairs,
        Stuff.Soft,
        mass: 45,
        () =>
            Group(
                Palette.Wood,
                Box(1.4f, 0.2f, 2.4f).On(0, 0.2f, 0),
                Box(1.34f, 0.26f, 2.3f, 0.08f).On(0, 0.36f, 0).Paint(Palette.White),
                Box(1.44f, 0.36f, 1.6f, 0.09f).On(0, 0.31f, 0.34f).Paint(Palette.Blue),
                Box(1.46f, 0.36f, 0.3f, 0.09f).On(0, 0.33f, -0.38f).Paint(Palette.Sky),
                Box(0.9f, 0.2f, 0.45f, 0.09f).Pitch(12).On(0, 0.56f, -0.87f).Paint(Palette.Yellow.Lighter(0.4f)),
                BedEnd(1.2f).At(0, 0, -1.2f),
                BedEnd(0.8f).At(0, 0, 1.2f),
                Block(1.44f, 0.67f, 2.3f).On(0, 0, 0).Unseen()
            )
    );

    public static readonly Template Sofa = Plain(
        "sofa",
        "Sofa",
        Shelf.Lounge,
        Stuff.Soft,
        mass: 45,
        () => Seating(3, Palette.Purple)
    );

    /// <summary>
    /// The same drawing as the sofa with one seat, so only the width, the colour and the mass set
    /// them apart.
    /// </summary>
    public static readonly Template Armchair = Plain(
        "armchair",
        "Armchair",
        Shelf.Lounge,
        Stuff.Soft,
        mass: 28,
        () => Seating(1, Palette.Orange)
    );

    /// <summary>
    /// Reuses the shelves from the scenery at another size, so a change to that shape changes this
    /// prop too.
    /// </summary>
    public static readonly Template Bookcase = Plain(
        "bookcase",
        "Bookcase",
        Shelf.Lounge,
        Stuff.Wood,
        mass: 45,
        () => Furnishings.Shelves().At(0, 0, -0.25f).Scale(0.75f, 0.9f, 1.1f)
    );

    /// <summary>
    /// Tall and thin, with its shade at the top, so the centre of mass is put low at 0.5 to help it
    /// stay upright. Plain runs this step after the body has been made. The unseen shade has only
    /// six sides, as a rough outline is enough for contact.
    /// </summary>
    public static readonly Template Lamp = Plain(
        "lamp",
        "Lamp",
        Shelf.Lounge,
        Stuff.Metal,
        mass: 8,
        () =>
            Group(
                Surfaces.Brass,
                Lathe([
                    (0.3f, 0),
                    (0.3f, 0.05f),
                    (0.08f, 0.13f),
                    (0.03f, 0.24f),
                    (0.03f, 0.8f),
                    (0.07f, 0.87f),
                    (0.03f, 0.94f),
                    (0.03f, 1.5f),
                ]),
                Cone(0.42f, 0.5f, 0.24f).On(0, 1.42f, 0).Paint(Surfaces.Lamplight),
                Group(Palette.Red, Ring(0.42f, 0.05f).At(0, 1.42f, 0), Ring(0.24f, 0.04f).At(0, 1.92f, 0)),
                Block(0.52f, 0.1f, 0.52f).On(0, 0, 0).Unseen(),
                Block(0.1f, 1.32f, 0.1f).On(0, 0.1f, 0).Unseen(),
                Cone(0.42f, 0.5f, 0.24f, sides: 6).On(0, 1.42f, 0).Unseen()
            ),
        body => body.CenterOfMass = Vector3.Up * 0.5f
    );

    /// <summary>
    /// The dark frame ends at 0.29 + 0.03 = 0.32, and the picture is layered in front of it by
    /// thickness alone: sky to 0.325, grass to 0.327 and sun to 0.328. Keep that order, or the
    /// layers hide each other. The aerial is mirrored before it is moved, so both arms lean out
    /// from one foot. The unseen block reaches the ground and takes in the legs.
    /// </summary>
    public static readonly Template Television = Plain(
        "television",
        "Television",
        Shelf.Lounge,
        Stuff.Metal,
        mass: 20,
        () =>
            [
                Box(1.1f, 0.8f, 0.6f, 0.07f).On(0, 0.35f, 0).Paint(Palette.Red),
                Box(0.78f, 0.62f, 0.06f, 0.025f).At(0.1f, 0.75f, 0.29f).Paint(Palette.Ink),
                Group(
                        Block(0.7f, 0.54f, 0.01f).Paint(Palette.Sky.Glowing),
                        Block(0.7f, 0.16f, 0.014f).At(0, -0.19f, 0).Paint(Palette.Lime.Glowing),
                        Drum(0.09f, 0.016f, 0).AlongZ().At(-0.16f, 0.1f, 0).Paint(Palette.Yellow.Glowing)
                    )
                    .At(0.1f, 0.75f, 0.32f),
                Drum(0.055f, 0.06f).AlongZ().Row(2, y: 0.18f).At(-0.41f, 0.86f, 0.31f).Paint(Palette.White),
                Rod(new(0.36f, 0.38f, 0.16f), new(0.46f, 0.01f, 0.25f), 0.045f, 0.025f)
                    .MirrorX()
                    .MirrorZ()
                    .Paint(Palette.Brown),
                Group(Dome(0.09f), Rod(Vector3.Zero, new(0.28f, 0.45f, 0), 0.012f), Ball(0.03f).At(0.28f, 0.45f, 0))
                    .MirrorX()
                    .At(0, 1.15f, 0)
                    .Paint(Surfaces.Steel),
                Block(1.1f, 1.15f, 0.6f).On(0, 0, 0).Unseen(),
            ]
    );

    /// <summary>
    /// The 18 places for black keys lie midway between the 19 white ones, hence 8.5 where the white
    /// row is centred on 9. Leaving out 2 and 6 of every seven gives the usual groups of two and
    /// three: 0, 1, then 3, 4, 5, then 7, 8. The unseen block runs from the front of the case to
    /// 0.45 and ends at 0.92, the top of the white keys, so things can rest on the keyboard.
    /// </summary>
    public static readonly Template Piano = Plain(
        "piano",
        "Piano",
        Shelf.Lounge,
        Stuff.Wood,
        mass: 68,
        () =>
            Group(
                Palette.Ink.Glossy,
                Box(1.8f, 1.5f, 0.5f).On(0, 0, -0.2f).Solid(),
                Box(1.88f, 0.07f, 0.58f).On(0, 1.46f, -0.2f),
                Box(1.8f, 0.14f, 0.42f).On(0, 0.74f, 0.24f),
                Block(0.075f, 0.05f, 0.3f).Row(19, x: 0.084f).On(0, 0.87f, 0.27f).Paint(Palette.White),
                Each(
                    18,
                    key => key % 7 is 2 or 6 ? [] : Block(0.045f, 0.04f, 0.17f).On((key - 8.5f) * 0.084f, 0.92f, 0.2f)
                ),
                Group(Box(0.12f, 0.74f, 0.12f).On(0.82f, 0, 0.36f), Box(0.1f, 0.14f, 0.42f).On(0.85f, 0.86f, 0.24f))
                    .MirrorX(),
                Block(0.26f, 0.34f, 0.01f).Row(2, x: 0.27f).Pitch(-10).At(0, 1.2f, 0.09f).Paint(Palette.Sand),
                Box(0.06f, 0.04f, 0.2f).Row(3, x: 0.14f).At(0, 0.08f, 0.12f).Paint(Surfaces.Brass),
                Block(1.8f, 0.92f, 0.4f).On(0, 0, 0.25f).Unseen()
            ),
        lockData: ThreeFreeUses
    );

    /// <summary>
    /// Makes a new list on each read, but of the same templates. A new piece of furniture has to be
    /// added here as well as declared above.
    /// </summary>
    public static IEnumerable<Template> All =>
        [Sofa, Armchair, Bookcase, Lamp, Television, Piano, Chair, Table, Fridge, Bed, Bath];

    /// <summary>
    /// The board starts at 0.25 and ends 0.1 below the posts: at a height of 1.2 it is 0.85 tall
    /// and stops at 1.1. The height must stay above 0.35, or no board is left. The knobs add about
    /// 0.15 on top of the height.
    /// </summary>
    private static Shape BedEnd(float height) =>
        [
            Box(1.36f, height - 0.35f, 0.08f).On(0, 0.25f, 0).Solid(),
            Group(Box(0.12f, height, 0.12f).On(0, 0, 0), Ball(0.085f).At(0, height + 0.06f, 0))
                .Row(2, x: 1.4f)
                .Paint(Palette.Brown),
        ];

    /// <summary>
    /// Everything hangs on the number of seats. Three give a width of 2.1 and arms centred at 1.18,
    /// and one gives 0.7 and 0.48.
    /// </summary>
    private static Shape Seating(int seats, Color cloth)
    {
        const float Seat = 0.7f;
        var width = seats * Seat;
        // Half of the arm's own width of 0.26 is added, so that its inner face meets the outermost
        // cushion exactly.
        var arm = width / 2 + 0.13f;
        // The unseen block ends at 0.6, where the seat cushions do (0.38 + 0.22), while the back
        // and the arms are solid themselves and rise above it. The loose yellow cushion is placed
        // from the right end, so it moves along with the width.
        return Group(
            cloth,
            Box(width + 0.4f, 0.3f, 0.96f).On(0, 0.12f, 0),
            Box(width + 0.3f, 0.8f, 0.26f, 0.1f).On(0, 0.35f, -0.37f).Solid(),
            Box(Seat, 0.22f, 0.76f, 0.07f).Row(seats, x: Seat).On(0, 0.38f, 0.14f).Paint(cloth.Lighter(0.25f)),
            Box(Seat, 0.55f, 0.2f, 0.08f)
                .Pitch(-10)
                .Row(seats, x: Seat)
                .On(0, 0.56f, -0.2f)
                .Paint(cloth.Lighter(0.25f)),
            Group(
                    Box(0.26f, 0.58f, 0.98f).On(arm, 0.14f, 0).Solid(),
                    Drum(0.17f, 1.02f).AlongZ().At(arm + 0.02f, 0.7f, 0)
                )
                .MirrorX(),
            Box(0.36f, 0.36f, 0.14f, 0.06f).Roll(18).Pitch(-20).At(width / 2 - 0.28f, 0.78f, 0).Paint(Palette.Yellow),
            Cone(0.04f, 0.14f, 0.07f).On(arm, 0, 0.38f).MirrorX().MirrorZ().Paint(Palette.Brown),
            Block(width + 0.4f, 0.6f, 1).On(0, 0, 0).Unseen()
        );
    }
}
