/*
 * Turns text into bars for signs. Word looks each character up in Strokes, Letter makes a bar
 * between each pair of neighbouring points, and Word spaces, scales and turns the result; Board
 * puts it on a panel. The table holds capitals and the space only, so any other character, lower
 * case included, throws a KeyNotFoundException.
 */
using Brindlecove.Content.Art;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Scenery;

/// <summary>Capitals made of bars, for signs.</summary>
public static class Lettering
{
    // Strokes are runs of points; a point is two digits, across (0 to 4) and up (0 to 6).
    private static readonly Dictionary<char, string> Strokes = new()
    {
        [' '] = "",
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 46130313 1340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610233046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
    };

    /// <summary>Centred on the origin, to be read from the front (+z).</summary>
    public static Shape Word(string text, float height) =>
        Each(text.Length, i => Letter(text[i]).At((i - (text.Length - 1) / 2f) * 6.2f, 0, 0))
            .Scale(height / 7)
            .Yaw(180);

    /// <summary>A board that fits its word, with a white edge.</summary>
    public static Shape Board(string text, float height, Color color)
    {
        // Letters are 6.2 units apart and 7 units make one height, so each takes about 0.89 of the
        // height; the other 0.9 is margin.
        var width = (text.Length * 0.89f + 0.9f) * height;
        return
        [
            Box(width + height * 0.25f, height * 2.05f, 0.12f).Paint(Palette.White).Solid(),
            Block(width, height * 1.8f, 0.16f).Paint(color),
            Word(text, height).At(0, 0, 0.08f).Paint(Palette.White),
        ];
    }

    /// <summary>
    /// Subtracting '2' and '3' centres the grid on the origin. L, 060040, gives (-2, 3), (-2, -3)
    /// and (2, -3), hence two bars. Each runs 0.3 past both its ends, so that bars meeting at an
    /// angle fill the corner.
    /// </summary>
    private static Shape Letter(char letter) =>
        [
            .. from stroke in Strokes[letter].Split(' ')
            let points = stroke.Chunk(2).Select(digits => new Vector3(digits[0] - '2', digits[1] - '3', 0)).ToArray()
            from bar in points.Zip(points.Skip(1))
            let overshoot = (bar.Second - bar.First).Normalized * 0.3f
            select Bar(bar.First - overshoot, bar.Second + overshoot),
        ];

    /// <summary>
    /// The block is made along x about its own middle, so it is rolled to the stroke's direction
    /// before it moves to the midpoint.
    /// </summary>
    private static Shape Bar(Vector3 from, Vector3 to) =>
        Block(Vector3.Distance(from, to), 1.1f, 0.5f)
            .Roll(Vector3.SignedAngle(Vector3.Right, to - from, Vector3.Forward))
            .At((from + to) / 2);
}
