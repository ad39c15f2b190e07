/*
 * Holds the coloured stickers, the paths that several icons share, and the two methods through
 * which every icon of the class is made. Stencil and Sticker each give the drawing steps a fresh
 * sheet and turn the result into a sprite; Sticker also puts a dark outline round it. The fields
 * are filled when the class is initialised, while TextSprites hands out functions that read them
 * only when called.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Text;

namespace Brindlecove.Content.Art;

/// <summary>
/// The drawn icons, all on a sheet of 24 by 24. Stencils are white and take the tint of their image; stickers, which
/// stand for things that the player owns or wins, have colours of their own.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// Painted from the back to the front: the yellow disc leaves a rim of 10.2 - 8.2 = 2 of the
    /// orange one. With its outline the coin reaches 12 + 10.2 + 1.1 = 23.3, just inside the sheet.
    /// </summary>
    public static readonly Sprite Coin = Sticker(icon =>
        icon.Ink(Palette.Orange)
            .Disc(12, 12, 10.2f)
            .Ink(Palette.Yellow)
            .Disc(12, 12, 8.2f)
            .Ink(Palette.Orange)
            .Fill(SmallStar, 1.2f)
            .Ink(Palette.White)
            .Line("M5.6 9.4A7 7 0 0 1 9.4 5.6", 1.2f)
    );

    public static readonly Sprite Key = Sticker(icon =>
        icon.Ink(Palette.Yellow)
            .Line("M12 10V21.5M12 20.5H15.6M12 16.4H15", 2.8f)
            .Disc(12, 6, 5.4f)
            .Ink(Palette.Ink)
            .Disc(12, 5.6f, 2)
            .Turn(-45)
    );

    public static readonly Sprite GoldStar = Sticker(icon =>
        icon.Ink(Palette.Yellow).Fill(StarPath, 2.2f).Ink(Palette.White).Line("M12 5.6L10.6 8.8", 1.3f)
    );

    public static readonly Sprite RedHeart = Sticker(icon =>
        icon.Ink(Palette.Red).Fill(HeartPath).Ink(Palette.White).Line("M5.4 9.2Q5.6 7 7.8 6.8", 1.4f)
    );

    /// <summary>
    /// The ribbon comes last, so that it lies over both lid and box. It is painted here, as a
    /// sticker has colours to tell it apart.
    /// </summary>
    public static readonly Sprite Present = Sticker(icon =>
        icon.Ink(Palette.Red)
            .Box(4, 11, 16, 11)
            .Ink(Palette.Pink)
            .Box(2.4f, 7.4f, 19.2f, 5, 1.5f)
            .Ink(Palette.Yellow)
            .Line(BowPath, 1.9f)
            .Box(10.2f, 7.4f, 3.6f, 14.6f, 0)
    );

    /// <summary>
    /// The lock plate has to follow the straps and the band, which would otherwise run across it.
    /// </summary>
    public static readonly Sprite Chest = Sticker(icon =>
        icon.Ink(Palette.Wood)
            .Fill("M3 12V9Q3 4.5 7.5 4.5H16.5Q21 4.5 21 9V12Z", 1.5f)
            .Ink(Palette.Brown)
            .Box(2.25f, 11.5f, 19.5f, 9.5f, 1.5f)
            .Ink(Palette.Yellow)
            .Line("M6.6 4.8V20M17.4 4.8V20M3.2 11.8H20.8", 2)
            .Box(9.6f, 9.4f, 4.8f, 6.4f, 1.4f)
            .Ink(Palette.Ink)
            .Line("M12 11.8V13.4", 1.4f)
    );

    public static readonly Sprite PointingHand = Sticker(icon =>
        icon.Ink(Palette.White)
            .Line("M9.6 3.6V14M4.6 13.6L8.6 19", 3.8f)
            .Fill("M9 11H14L19.4 13V16.5L17.6 21.4H10.4L8.6 19Z")
            .Line("M13 10.6V13M16.1 11.4V13M19 12.6V14", 3)
            .Ink(Palette.Stone)
            .Line("M11.5 10.6V13.4M14.6 11V13.6M17.6 12V14", 0.7f)
    );

    public static readonly Sprite CandleFace = Sticker(icon =>
        icon.Ink(Palette.White)
            .Box(6.5f, 10, 11, 11.5f, 2)
            .Ink(Palette.Yellow)
            .Fill("M12 2.4Q15.6 6.6 12 8.4Q8.4 6.6 12 2.4Z", 1.4f)
            .Ink(Palette.Ink)
            .Line("M9.8 13.8V15.2M14.2 13.8V15.2", 1.6f)
            .Disc(12, 18.2f, 1.1f)
    );

    /// <summary>What <c>&lt;sprite name="coin"&gt;</c> and its like show, as assets for the game's definition.</summary>
    public static Dictionary<string, Func<object>> TextSprites =>
        new()
        {
            [Markup.SpriteAsset("coin")] = () => Coin,
            [Markup.SpriteAsset("key")] = () => Key,
            [Markup.SpriteAsset("infinity")] = () => Infinity,
        };

    /// <summary>
    /// These paths are constants, which the compiler puts in place. As static fields they could
    /// still be null when a sprite in another part of the class is drawn, because the order of
    /// initialisers between the parts is not defined.
    /// </summary>
    private const string StarPath = "M12 3.2L14.8 9L21 9.8L16.5 14.2L17.6 20.4L12 17.4L6.4 20.4L7.5 14.2L3 9.8L9.2 9Z";
    private const string SmallStar =
        "M12 7.6L13.3 10.4L16.3 10.8L14.1 12.9L14.7 15.9L12 14.4L9.3 15.9L9.9 12.9L7.7 10.8L10.7 10.4Z";
    private const string HeartPath =
        "M12 20C6 15.6 3 12.8 3 9.2C3 4.2 9.6 3 12 7.6C14.4 3 21 4.2 21 9.2C21 12.8 18 15.6 12 20Z";
    /// <summary>
    /// Starts and ends at the knot, (12, 7), just above the lids of Gift and Present, which begin
    /// at 7.6 and 7.4. Move a lid and its bow no longer sits on it.
    /// </summary>
    private const string BowPath = "M12 7C10 1.5 5 3 7 6Q8 7.2 12 7C14 1.5 19 3 17 6Q16 7.2 12 7";

    private static Sprite Stencil(Func<Sketch, Sketch> draw) => draw(new Sketch(24)).ToSprite(pixels: 128);

    /// <summary>
    /// The outline is added after the drawing is finished, so that it follows the final silhouette.
    /// Leave at least 1.1 free round a sticker's shapes, or the outline runs off the sheet.
    /// </summary>
    private static Sprite Sticker(Func<Sketch, Sketch> draw) =>
        draw(new Sketch(24)).Outline(Palette.Ink, 1.1f).ToSprite(pixels: 256);
}
