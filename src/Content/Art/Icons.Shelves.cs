/*
 * Draws a set of white stencils, one for each kind of thing from buildings to offers. As a stencil
 * has no second colour, parts that touch are told apart by gaps: a wider shape is erased first,
 * and a narrower one is then painted inside it in white.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

public static partial class Icons
{
    /// <summary>
    /// Three bricks and their half turn give six: the one from x = 1.8 to 11.3 comes back at 12.7
    /// to 22.2 in the bottom row. The middle brick is added afterwards, since it would only land on
    /// itself.
    /// </summary>
    public static readonly Sprite Building = Stencil(icon =>
        icon.Box(1.8f, 3.6f, 9.5f, 4.8f, 1.3f)
            .Box(12.7f, 3.6f, 9.5f, 4.8f, 1.3f)
            .Box(1.8f, 9.6f, 4.1f, 4.8f, 1.3f)
            .Around(2)
            .Box(7.3f, 9.6f, 9.4f, 4.8f, 1.3f)
    );

    /// <summary>
    /// The same path is erased 7 wide and painted 4.4 wide, which leaves a gap of (7 - 4.4) / 2 =
    /// 1.3 between the back and the arms.
    /// </summary>
    public static readonly Sprite Furniture = Stencil(icon =>
        icon.Box(5, 3.6f, 14, 9, 3.4f)
            .Eraser()
            .Line("M3.8 11.6V16.4H20.2V11.6", 7)
            .Ink(Color.White)
            .Line("M3.8 11.6V16.4H20.2V11.6", 4.4f)
            .Line("M5.4 18V20.6M18.6 18V20.6", 2.2f)
    );

    public static readonly Sprite Toys = Stencil(icon =>
        icon.Disc(12, 12, 10.2f)
            .Eraser()
            .Line("M8.6 8.4Q5 15 8.6 23M8.6 8.4Q16 5 23 9.4M8.6 8.4Q16 11.4 19 20.4M8.6 8.4L1 9.4M8.6 8.4L10 1", 1.4f)
            .Disc(8.6f, 8.4f, 2.3f)
    );

    public static readonly Sprite Explosives = Stencil(icon =>
        icon.Fill(
            "M12 2.2L14.2 8L20 4.6L17.2 10.4L22 13L16.4 14.8L18.2 20.8L12.8 17.4L9.6 21.8L8.6 16L2.6 17L6.4 12.2L2.8 7.4L9 8Z",
            1.4f
        )
    );

    /// <summary>
    /// The left half retraces the right one backwards, so its control points are mirror images: T
    /// implies (17.6, 18) on the right, and 24 - 17.6 = 6.4 is written out on the left.
    /// </summary>
    public static readonly Sprite Creatures = Stencil(icon =>
        icon.Fill("M12 12Q14.4 12 16 15T18 18.8Q17.4 21 12 19.8Q6.6 21 6 18.8Q6.4 18 8 15T12 12Z")
            .Disc(3.9f, 11.4f, 2.5f)
            .Disc(8.7f, 5.8f, 2.8f)
            .Disc(15.3f, 5.8f, 2.8f)
            .Disc(20.1f, 11.4f, 2.5f)
    );

    /// <summary>
    /// Erased at radius 4 and painted at 2.8, each wheel keeps a gap of 1.2 round it.
    /// </summary>
    public static readonly Sprite Vehicles = Stencil(icon =>
        icon.Fill("M2.2 16V12.4L5 11L7.6 5.8H14.6L18 10.8L21.8 12.2V16Z")
            .Eraser()
            .Fill("M8.8 7.6H13.8L15.8 10.6H7.4Z", 0.8f)
            .Disc(7, 17, 4)
            .Disc(17, 17, 4)
            .Ink(Color.White)
            .Disc(7, 17, 2.8f)
            .Disc(17, 17, 2.8f)
    );

    public static readonly Sprite Weapons = Stencil(icon =>
        icon.Fill("M3.4 6.4H21.4V10.2H10.6L8.4 19H3.4L5.4 10.6Z")
            .Line("M9.6 14.4H12.4Q14.4 14.4 14.4 11M19.4 6V4.4", 1.7f)
    );

    /// <summary>
    /// The cut starts at y = -3, above the head's top at -0.6, so that the jaw is open. Everything
    /// is drawn upright and turned at the end.
    /// </summary>
    public static readonly Sprite Tools = Stencil(icon =>
        icon.Disc(12, 5.4f, 6)
            .Line("M12 8V22", 4.6f)
            .Eraser()
            .Box(9.8f, -3, 4.4f, 8.8f, 1.4f)
            .Disc(12, 21.6f, 1)
            .Turn(45)
    );

    public static readonly Sprite Offers = Stencil(icon =>
        icon.Fill("M3.2 3.2H11.6L21 12.6L12.6 21L3.2 11.6Z", 2.6f).Eraser().Disc(7.6f, 7.6f, 2)
    );
}
