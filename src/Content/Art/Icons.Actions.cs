/*
 * Draws the white stencils for actions, from SVG path commands and basic shapes on the common
 * sheet. Each field hands its drawing steps to Stencil, which runs them when the class is
 * initialised. Steps take effect in order: what follows an Eraser cuts into what is already there,
 * and a closing Turn, Mirror or Around works on the whole drawing so far.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

public static partial class Icons
{
    public static readonly Sprite Jump = Stencil(icon =>
        icon.Line("M5.4 10.4L12 4L18.6 10.4M12 4.6V15", 3.6f).Line("M5 20.4H19")
    );

    public static readonly Sprite Run = Stencil(icon =>
        icon.Disc(15.4f, 4, 2.6f)
            .Line("M13.2 8.6L10.8 14", 4)
            .Line("M6 10.4L8.6 7.8L13.4 8.4L16 11.8L19.6 12.2M11 14L14.6 16.8L13.6 21.4M10.6 14.4L8.6 17.6L4 18", 2.6f)
    );

    public static readonly Sprite Hand = Stencil(icon =>
        icon.Line("M8.4 5V13M12.1 3.2V13M15.8 4.4V13M19.4 7.6V15M3.4 12.6L8 19", 2.9f)
            .Fill("M8 12.4H19.8V15.4Q19.8 21.4 13.6 21.4Q9.4 21.4 8 19Z")
    );

    public static readonly Sprite Place = Stencil(icon =>
        icon.Line("M12 2.4V9.6M8.4 6.6L12 10.2L15.6 6.6", 2.7f).Fill("M12 14.2L21 17.6L12 21.4L3 17.6Z")
    );

    /// <summary>
    /// The cuts run past the hexagon, to x = 2 and 22 where it ends at 3.6 and 20.4, so that they
    /// part the three faces right through the rim.
    /// </summary>
    public static readonly Sprite Cube = Stencil(icon =>
        icon.Fill("M12 2.6L20.4 7.2V16.8L12 21.4L3.6 16.8V7.2Z", 2.4f)
            .Eraser()
            .Line("M2 6.6L12 12L22 6.6M12 12V24", 1.6f)
    );

    public static readonly Sprite Bin = Stencil(icon =>
        icon.Line("M4 6H20M9.6 5.4V3H14.4V5.4", 2.4f)
            .Fill("M6 10H18L17 21H7Z")
            .Eraser()
            .Line("M10 12.4V18.4M14 12.4V18.4", 1.6f)
    );

    public static readonly Sprite Broom = Stencil(icon =>
        icon.Line("M12 0.6V10", 2.6f)
            .Fill("M9 10.6H15L17.6 21.4H6.4Z")
            .Eraser()
            .Line("M4 13.4H20M10 18.4L9.6 23M14 18.4L14.4 23", 1.3f)
            .Turn(38)
    );

    /// <summary>
    /// Mirrored about x = 12, which takes the tip of the arrow from 19.8 to 4.2.
    /// </summary>
    public static readonly Sprite TurnLeft = Stencil(icon => Hook(icon).Mirror());

    public static readonly Sprite Reload = Stencil(icon => Loop(icon));

    /// <summary>
    /// One arrow is enough, as the half turn about the middle of the sheet supplies the other: its
    /// shaft at y = 7.4 comes back at 16.6, pointing the other way.
    /// </summary>
    public static readonly Sprite Swap = Stencil(icon =>
        icon.Line("M4 7.4H19.4M15.8 3.4L19.8 7.4L15.8 11.4", 2.8f).Around(2)
    );

    /// <summary>
    /// The dot comes after the ticks are repeated, and the outline last, so that it goes round
    /// both. Stencil adds no outline of its own.
    /// </summary>
    public static readonly Sprite Crosshair = Stencil(icon =>
        icon.Line("M12 2V7", 2).Around(4).Disc(12, 12, 1.3f).Outline(Palette.Ink.WithAlpha(0.55f), 0.8f)
    );

    public static readonly Sprite Bullet = Stencil(icon =>
        icon.Fill("M8.8 19V9.6Q8.8 4.4 12 1.4Q15.2 4.4 15.2 9.6V19Z", 1.4f)
            .Line("M8.6 22H15.4", 1.9f)
            .Eraser()
            .Line("M6 9.6H18", 1.3f)
            .Turn(40)
    );

    /// <summary>
    /// Drawn upright and longer than the sheet, from -0.6 to 25, because the turn lays it along the
    /// diagonal. The tip, 12.6 from the middle, ends up only 12.6 × 0.707 = 8.9 away from it on
    /// each axis.
    /// </summary>
    public static readonly Sprite Sword = Stencil(icon =>
        icon.Fill("M12 -0.6L14 2.6V15H10V2.6Z", 1.4f).Line("M7.2 16.2H16.8M12 17V22", 2.6f).Disc(12, 23, 2).Turn(45)
    );

    public static readonly Sprite Wheel = Stencil(icon =>
        icon.Ring(12, 12, 9.1f, 2.7f).Line("M3.4 11Q12 8.8 20.6 11M12 12V20.4", 2.7f).Disc(12, 12, 3.4f)
    );

    public static readonly Sprite Exit = Stencil(icon =>
        icon.Line("M10.4 3.6H6Q4 3.6 4 5.6V18.4Q4 20.4 6 20.4H10.4M10 12H20.4M16.4 7.6L20.8 12L16.4 16.4", 2.8f)
    );

    public static readonly Sprite Heart = Stencil(icon => icon.Fill(HeartPath));

    public static readonly Sprite Bomb = Stencil(icon =>
        icon.Disc(10.4f, 14.2f, 8)
            .Line("M14 10L16 7.8", 4.6f)
            .Line("M16.6 7Q18 4.6 19.8 4.2", 1.6f)
            .Disc(20.6f, 3.6f, 2.1f)
            .Eraser()
            .Line("M5.8 13.6Q6.2 10.4 9.4 9.6", 1.6f)
    );

    /// <summary>
    /// Eyes and gaps between the teeth lie in pairs about x = 12, such as 8.2 and 15.8. The gaps
    /// run on to 23, past the jaw's end at 22, so that they are open below.
    /// </summary>
    public static readonly Sprite Skull = Stencil(icon =>
        icon.Box(2.8f, 2, 18.4f, 16, 8)
            .Box(6.8f, 14, 10.4f, 8)
            .Eraser()
            .Disc(8.2f, 11.2f, 2.5f)
            .Disc(15.8f, 11.2f, 2.5f)
            .Line("M10.3 18.8V23M13.7 18.8V23", 1.2f)
            .Fill("M12 14.4L12.8 16H11.2Z", 0.8f)
    );

    /// <summary>
    /// T mirrors the last control point through the point reached: (9, 2.6) through (12.6, 4.4)
    /// gives (16.2, 6.2), so the edge swells up and then down. The lower edge is the same wave, 9
    /// further down.
    /// </summary>
    public static readonly Sprite Flag = Stencil(icon =>
        icon.Line("M5 3V21.4", 2.6f).Fill("M5.4 4.4Q9 2.6 12.6 4.4T20 4.4V13.4Q16.2 15.2 12.6 13.4T5.4 13.4Z", 1.6f)
    );

    private static Sketch Hook(Sketch icon) => icon.Line("M4.6 20V16Q4.6 9 11.6 9H19M14.8 4L19.8 9L14.8 14", 3.4f);

    /// <summary>
    /// The first flag picks the longer way round the circle and the second its direction. The
    /// arrowhead fills part of the gap that is left at the upper right.
    /// </summary>
    private static Sketch Loop(Sketch icon) =>
        icon.Line("M19.4 15.6A8.2 8.2 0 1 1 18 6.4", 2.9f).Fill("M21 3.6V9.6H15Z", 1.6f);
}
