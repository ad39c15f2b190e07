/*
 * Samples the shade of each pattern but Plain, to show that it varies and that it tiles with a
 * period of 1.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Artwork;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class PatternArtTests
{
    [Fact]
    public void Every_pattern_shows_and_repeats_without_a_seam()
    {
        var random = new Random(1);
        // Centres of cells in a 512 by 512 grid, so both coordinates lie between 0 and 1.
        var points = Enumerable
            .Range(0, 300)
            .Select(_ => new Vector2(random.Next(512) + 0.5f, random.Next(512) + 0.5f) / 512)
            .ToArray();

        Assert.All(
            Enum.GetValues<Pattern>().Except([Pattern.Plain]),
            pattern =>
            {
                var shade = PatternArt.Of(pattern).Shade;
                Assert.True(points.Max(shade) - points.Min(shade) > 0.08f);
                // Adding one to both coordinates lands on the same spot of the next tile.
                Assert.All(points, point => Assert.Equal(shade(point), shade(point + Vector2.One), tolerance: 0.01f));
            }
        );
    }
}
