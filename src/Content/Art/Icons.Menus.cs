/*
 * Draws the icons for menus and prompts. Most are white stencils, but the three mice are stickers,
 * since they need colours of their own to show which button is meant. Arrows and mice are put
 * together from small helpers that add to the sketch they are given and return it, so a change to
 * a helper shows in each icon built on it. The order of steps matters, as later ones paint over or
 * cut into earlier ones.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

public static partial class Icons
{
    public static readonly Sprite Close = Stencil(icon => icon.Line("M6 6L18 18M18 6L6 18", 4));

    public static readonly Sprite Tick = Stencil(icon => icon.Line("M4.5 13L9.5 18L19.5 6.5", 4));

    public static readonly Sprite Plus = Stencil(icon => icon.Line("M12 4.5V19.5M4.5 12H19.5", 4));

    /// <summary>
    /// The shared arrow points up, so a quarter turn either way makes this one and the next.
    /// </summary>
    public static readonly Sprite Back = Stencil(icon => Arrow(icon).Turn(-90));

    public static readonly Sprite Next = Stencil(icon => Arrow(icon).Turn(90));

    public static readonly Sprite Up = Stencil(icon => Arrow(icon));

    /// <summary>
    /// Left and Right are mirror images written out by hand, 7.5 against 24 - 7.5 = 16.5. Change
    /// both together.
    /// </summary>
    public static readonly Sprite Left = Stencil(icon => icon.Line("M15 4.5L7.5 12L15 19.5", 4));

    public static readonly Sprite Right = Stencil(icon => icon.Line("M9 4.5L16.5 12L9 19.5", 4));

    public static readonly Sprite Play = Stencil(icon => icon.Fill("M7.5 4.8L19.5 12L7.5 19.2Z", 3.5f));

    public static readonly Sprite Pause = Stencil(icon => icon.Box(5, 3.5f, 5.2f, 17).Box(13.8f, 3.5f, 5.2f, 17));

    /// <summary>
    /// Eight copies of one tooth, then a disc over their inner ends. The disc reaches up to y = 4
    /// and the tooth to 1.4, so 2.6 of it stands out. The hole has to come last, or the disc would
    /// fill it.
    /// </summary>
    public static readonly Sprite Settings = Stencil(icon =>
        icon.Box(9.5f, 1.4f, 5, 6, 1.5f).Around(8).Disc(12, 12, 8).Eraser().Disc(12, 12, 3.4f)
    );

    /// <summary>
    /// The door is cut down to 24.6, well past the wall's foot at 20.4, so that no sill is left.
    /// </summary>
    public static readonly Sprite Home = Stencil(icon =>
        icon.Fill("M12 3.2L21.4 11.6H19V20.4H5V11.6H2.6Z").Eraser().Box(9.6f, 13.6f, 4.8f, 11, 2)
    );

    public static readonly Sprite Map = Stencil(icon =>
        icon.Fill("M3 6L9 4L15 6L21 4V18L15 20L9 18L3 20Z").Eraser().Line("M9 2V20M15 4V22", 1.4f)
    );

    public static readonly Sprite Sound = Stencil(icon =>
        icon.Fill("M3 9.6H6.6L11.4 5V19L6.6 14.4H3Z").Line("M15.4 9Q17.2 12 15.4 15M18.8 6Q23 12 18.8 18", 2.3f)
    );

    public static readonly Sprite Music = Stencil(icon =>
        icon.Line("M9 17.5V5.5L19.5 3.4V15.5", 2.4f)
            .Line("M9.6 6.8L19 4.9", 3.4f)
            .Disc(6.4f, 18, 3.8f)
            .Disc(16.9f, 16, 3.8f)
    );

    /// <summary>
    /// The shackle's ends at y = 11 are hidden in the body, which starts at 10.
    /// </summary>
    public static readonly Sprite Lock = Stencil(icon =>
        icon.Line("M7.8 11V7.4A4.2 4.2 0 0 1 16.2 7.4V11", 2.8f)
            .Box(3.8f, 10, 16.4f, 12, 3)
            .Eraser()
            .Line("M12 14.6V17.4", 2.8f)
    );

    public static readonly Sprite Ad = Stencil(icon =>
        icon.Line("M8.4 2.4L12 6L15.6 2.4", 2)
            .Box(1.6f, 6, 20.8f, 15.4f, 3.6f)
            .Eraser()
            .Fill("M10 10.6L15.4 13.7L10 16.8Z", 1.5f)
    );

    public static readonly Sprite Star = Stencil(icon => icon.Fill(StarPath, 2.6f));

    /// <summary>
    /// S mirrors the control point (9.5, 15.5) through the crossing at (12, 12), which gives (14.5,
    /// 8.5). The line therefore runs straight through the crossing, without a kink.
    /// </summary>
    public static readonly Sprite Infinity = Stencil(icon =>
        icon.Line(
            "M12 12C9.5 8.5 8 7.6 6.4 7.6C1.2 7.6 1.2 16.4 6.4 16.4C8 16.4 9.5 15.5 12 12S16 7.6 17.6 7.6C22.8 7.6 22.8 16.4 17.6 16.4C16 16.4 14.5 15.5 12 12Z",
            2.8f
        )
    );

    /// <summary>
    /// After Eraser, choosing an ink goes back to painting. The box first clears the lower left
    /// corner, and the curl of the scroll is then drawn into the space.
    /// </summary>
    public static readonly Sprite Quest = Stencil(icon =>
        icon.Box(4.5f, 2.5f, 13.5f, 19, 2.6f)
            .Fill("M7 3.5H19Q21 3.5 21 5.6V7.4H17Z")
            .Eraser()
            .Line("M8.2 7.4H14.2M8.2 11.4H14.2", 1.8f)
            .Box(0, 15, 15, 7, 1)
            .Ink(Color.White)
            .Fill("M2.6 17.4H12.6Q12.6 20.5 15.4 20.5H5.4Q2.6 20.5 2.6 17.4Z")
    );

    /// <summary>
    /// A stencil has a single colour, so the ribbon is a gap cut through lid and box, and the bow
    /// is painted only after that.
    /// </summary>
    public static readonly Sprite Gift = Stencil(icon =>
        icon.Box(4, 13.4f, 16, 8.6f)
            .Box(2.4f, 7.6f, 19.2f, 4.6f, 1.5f)
            .Eraser()
            .Box(11, 7, 2, 16, 0)
            .Ink(Color.White)
            .Line(BowPath, 1.9f)
    );

    public static readonly Sprite Shop = Stencil(icon =>
        icon.Line("M2.2 3.6H4.8L7.6 15.6H18.6", 2.3f)
            .Fill("M6 6.6H21L19.2 12.2H7.2Z")
            .Disc(9, 20, 2.1f)
            .Disc(17.4f, 20, 2.1f)
    );

    public static readonly Sprite Clock = Stencil(icon =>
        icon.Disc(12, 12, 10.2f).Eraser().Line("M12 6.4V12.4L15.8 14.6", 2.4f)
    );

    /// <summary>
    /// The bowl's ends are 10 apart and its radius is 5, so the arc is a half circle that reaches
    /// down to y = 14. The stem starts inside it, at 13.
    /// </summary>
    public static readonly Sprite Trophy = Stencil(icon =>
        icon.Fill("M7 3.4H17V9A5 5 0 0 1 7 9Z")
            .Line("M7 5.4H3.2Q3 11 8 11.4M17 5.4H20.8Q21 11 16 11.4", 1.9f)
            .Line("M12 13V19M8 20.2H16")
    );

    public static readonly Sprite Cap = Stencil(icon =>
        icon.Fill("M12 4L22 9L12 14L2 9Z", 1.6f)
            .Fill("M6.4 14.4L12 17.2L17.6 14.4V17.4Q12 22.4 6.4 17.4Z", 1.6f)
            .Line("M21.6 9.4V15.6", 1.6f)
    );

    public static readonly Sprite Mouse = Sticker(icon => Buttons(Shell(icon)));

    public static readonly Sprite MouseLeft = Sticker(LeftClick);

    /// <summary>
    /// Shell and seams are symmetrical about x = 12, so mirroring moves only the orange button.
    /// </summary>
    public static readonly Sprite MouseRight = Sticker(icon => LeftClick(icon).Mirror());

    private static Sketch Arrow(Sketch icon) => icon.Line("M12 20V5M5 11.4L12 4.4L19 11.4", 3.8f);

    private static Sketch Shell(Sketch icon) => icon.Ink(Palette.White).Box(3.8f, 1.6f, 16.4f, 20.8f, 8);

    private static Sketch Buttons(Sketch icon) => icon.Ink(Palette.Ink).Line("M12 1.8V12.4M4 12.4H20", 1.2f);

    /// <summary>
    /// The arc of radius 8 from (3.8, 9.6) to (11.8, 1.6) follows the shell's rounded corner, so
    /// the two must change together. Buttons comes last to keep its seams on top of the orange.
    /// </summary>
    private static Sketch LeftClick(Sketch icon) =>
        Buttons(Shell(icon).Ink(Palette.Orange).Fill("M12 1.6V12.4H3.8V9.6A8 8 0 0 1 11.8 1.6Z", 0));
}
