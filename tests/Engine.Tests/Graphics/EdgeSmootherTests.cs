/*
 * Tests EdgeSmoother.Smooth on a slanted edge whose exact coverage is known, and on random noise,
 * where finishing without an exception is the whole demand.
 */
using Brindlecove.Engine.Graphics.Drawing;
using CsCheck;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class EdgeSmootherTests
{
    private const int Side = 66;

    [Theory]
    [InlineData(8)]
    [InlineData(70)]
    [InlineData(105)]
    [InlineData(200)]
    public void A_slanted_edge_comes_out_nearer_to_the_true_one(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Coverage is 0.5 plus the signed distance from a line through (32.3, 32.6), clamped to 0
        // to 1; i % Side is the column and i / Side the row.
        var truth = Enumerable
            .Range(0, Side * Side)
            .Select(i => float.Clamp01(0.5f + (i % Side - 32.3f) * cos + (i / Side - 32.6f) * sin))
            .ToArray();
        // Cutting at half coverage gives the jagged edge to be smoothed.
        var rough = truth.Select(cover => cover > 0.5f ? uint.MaxValue : 0).ToArray();
        var smooth = new uint[rough.Length];

        EdgeSmoother.Smooth(rough, smooth, Side);

        float Error(uint[] picture) =>
            picture.Zip(truth, (pixel, cover) => MathF.Abs((pixel & 255) / 255f - cover)).Sum();
        Assert.InRange(Error(smooth), 0, Error(rough) / 2);
    }

    [Fact]
    public void Noise_of_any_size_keeps_it_within_the_picture() =>
        Gen.Select(Gen.Int[1, 40], Gen.Int[1, 12])
            .SelectMany((width, height) => Gen.UInt.Uniform.Array[width * height].Select(pixels => (width, pixels)))
            .Sample(picture => EdgeSmoother.Smooth(picture.pixels, new uint[picture.pixels.Length], picture.width));
}
