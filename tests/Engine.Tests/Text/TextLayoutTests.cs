/*
 * Checks how text is broken into lines, fitted into a box, coloured by tags and turned into
 * textured quads. Measure and Arrange work out the layout and leave their results in the layout
 * object; Draw then adds quads for what was arranged last. The Draw helper does both steps with
 * the plain style and returns the quads. The host supplies the coin sprite that the price test
 * names in its markup.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Text;

namespace Brindlecove.Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly Sprite Coin = new(new PixelTexture(4, 4));
    private static readonly TextStyle Plain = TextStyle.Default;

    private readonly TextLayout _layout = new();
    private readonly HeadlessHost _host = new(
        new GameDefinition
        {
            Scenes = [new("Empty", _ => { })],
            Assets = new Dictionary<string, Func<object>> { [Markup.SpriteAsset("coin")] = () => Coin },
        }
    );

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("", 0)]
    [InlineData("one two", 1)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("one two one two one", 3)]
    [InlineData("incomprehensibilities one", 2)]
    public void Lines_break_at_spaces_and_line_ends(string text, int lines)
    {
        var style = Plain with { Wraps = true };

        // The width is that of "one two", taken with a separate layout so that the line count
        // comes from this call alone. "one two one two one" then fills two lines and leaves a word
        // for the third. A word wider than the line is not split, and an empty line counts.
        _layout.Measure(text, style, width: new TextLayout().Measure("one two", style).X);

        Assert.Equal(lines, _layout.LineCount);
    }

    /// <summary>
    /// Compares the advance before a straight H with the advance before the second letter; the
    /// difference is how far the pair is tucked together.
    /// </summary>
    [Theory]
    [InlineData('T', 'o')]
    [InlineData('A', 'V')]
    [InlineData('Y', 'a')]
    public void Overhanging_letters_are_tucked_together(char first, char second) =>
        Assert.InRange(Typeface.Bold.Advance(first, 'H') - Typeface.Bold.Advance(first, second), 0.03f, 0.15f);

    [Fact]
    public void A_long_text_shrinks_into_its_box_but_never_below_its_smallest_size()
    {
        var natural = _layout.Measure("Fuel barrel", Plain);

        // A box of exactly the natural size must not shrink the text.
        _layout.Arrange("Fuel barrel", Plain, natural);
        Assert.Equal(Plain.Size, _layout.FontSize);

        _layout.Arrange("Fuel barrel", Plain, natural * 0.8f);
        // The text has to fit the narrower box without giving away more than an eighth of its
        // width.
        Assert.InRange(_layout.Size.X, natural.X * 0.7f, natural.X * 0.8f);

        // Nothing fits into a box of one by one, so the size stops at the style's smallest share
        // and the text overflows.
        _layout.Arrange("Fuel barrel", Plain, Vector2.One);
        Assert.Equal(Plain.Size * Plain.SmallestShare, _layout.FontSize);
    }

    [Fact]
    public void A_price_shows_its_colours_and_its_coin_and_fades_as_one()
    {
        var ink = Color.Black.WithAlpha(0.5f);

        var quads = Draw("<color=#FF0000FF>3</color>/5<sprite name=\"coin\">", scale: 1, ink);

        // Four quads: the 3, the slash, the 5 and the coin. The tag's red is opaque but takes on
        // the ink's alpha of 0.5, and the coin keeps its own colours under white with the same
        // alpha.
        Assert.Equal([new(1, 0, 0, 0.5f), ink, ink, new(1, 1, 1, 0.5f)], quads.Select(quad => quad.Color));
        Assert.Same(Coin.Texture, quads[^1].Texture);
    }

    /// <summary>
    /// Each character must give one quad, the angle bracket included. A tag that was recognised
    /// would be swallowed and leave fewer.
    /// </summary>
    [Theory]
    [InlineData("1<2")]
    [InlineData("<color=#nonsense>")]
    [InlineData("<color=#FF0000")]
    public void What_is_no_tag_is_shown_as_it_stands(string text) =>
        Assert.Equal(text.Length, Draw(text, scale: 1, Color.White).Count);

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.37f)]
    public void Letters_lie_pixel_for_pixel_on_the_screen(float scale)
    {
        foreach (var quad in Draw("Play", scale, Color.White))
        {
            Assert.Equal(Vector2.Round(quad.Min), quad.Min);
            // The quad covers as many screen pixels as the picture has in its texture, so nothing
            // is stretched.
            Assert.Equal((quad.UvMax - quad.UvMin) * quad.Texture.Width, quad.Max - quad.Min);
            // Picks every fourth byte, the alpha, and wants at least one that is fully opaque, so
            // an empty page would fail.
            Assert.Contains(byte.MaxValue, ((PixelTexture)quad.Texture).Pixels.Where((_, i) => i % 4 == 3));
        }
    }

    [Fact]
    public void A_label_that_keeps_growing_lets_go_of_its_old_letters()
    {
        var firstPage = Draw("W", scale: 1, Color.White)[0].Texture;

        // About 35 scales of 26 letters ask for some 900 pictures, enough to push out the page
        // that held the first W.
        for (var scale = 5f; scale < 12; scale += 0.2f)
            Draw("ABCDEFGHIJKLMNOPQRSTUVWXYZ", scale, Color.White);

        Assert.NotSame(firstPage, Draw("W", scale: 1, Color.White)[0].Texture);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(116)]
    public void A_letter_that_rocks_keeps_the_one_picture_of_its_size(float size)
    {
        // A label turned a little comes out a rounding error larger than it is, or smaller, from one frame to the next.
        _layout.Arrange("cove", Plain with { Size = size }, new Vector2(1000, 200));
        var (upright, over, under) = (new List<TextQuad>(), new List<TextQuad>(), new List<TextQuad>());

        _layout.Draw(Vector2.Zero, 1, Color.White, upright);
        // The nearest float above 1, and below it the nearest one under 1. Neither may lead to a
        // new picture.
        _layout.Draw(Vector2.Zero, MathF.BitIncrement(1), Color.White, over);
        _layout.Draw(Vector2.Zero, MathF.BitDecrement(1), Color.White, under);

        Assert.All(new[] { over, under }, quads => Assert.Equal(upright.Select(Picture), quads.Select(Picture)));

        // Compares texture and texture coordinates but not the quad's place, which may differ by
        // the rounding.
        static (Texture, Vector2, Vector2) Picture(TextQuad quad) => (quad.Texture, quad.UvMin, quad.UvMax);
    }

    /// <summary>
    /// Starts at a fractional point on purpose, so the pixel test sees whether the quads are
    /// rounded to whole pixels. Each call returns a new list, so earlier results stay as they were.
    /// </summary>
    private List<TextQuad> Draw(string text, float scale, Color color)
    {
        var quads = new List<TextQuad>();
        _layout.Arrange(text, Plain, new Vector2(1000, 50));
        _layout.Draw(new Vector2(10.3f, 20.6f), scale, color, quads);
        return quads;
    }
}
