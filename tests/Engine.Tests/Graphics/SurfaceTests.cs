/*
 * Tests that a Surface keeps colour, gloss and glow in steps of 1/255, that colour channels
 * outside 0 to 1 are clamped, and that changing one value through a with-expression leaves the
 * others alone.
 */
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Tests.Graphics;

public sealed class SurfaceTests
{
    [Theory]
    [InlineData(0.2f, 0.4f, 0.6f, 0.8f, 0.2f, 0.4f, 0.6f, 0.8f)]
    [InlineData(-0.5f, 1.5f, 0, 1, 0, 1, 0, 1)]
    [InlineData(0.001f, 0.999f, 0.5f, 0.3f, 0, 1, 0.5f, 0.3f)]
    public void A_surface_keeps_each_channel_to_within_a_byte_and_between_0_and_1(
        float red,
        float green,
        float blue,
        float alpha,
        float keptRed,
        float keptGreen,
        float keptBlue,
        float keptAlpha
    )
    {
        var kept = new Surface(new Color(red, green, blue, alpha)).Color;

        // Rounding to the nearest step errs by at most 0.5 / 255, and the extra 0.01 leaves room
        // for float error. So 0.001, which is 0.255 of a step, is kept as 0.
        Assert.Equal(keptRed, kept.R, 0.51f / 255);
        Assert.Equal(keptGreen, kept.G, 0.51f / 255);
        Assert.Equal(keptBlue, kept.B, 0.51f / 255);
        Assert.Equal(keptAlpha, kept.A, 0.51f / 255);
    }

    [Fact]
    public void Colours_pattern_and_shares_are_kept_apart()
    {
        var surface = new Surface(Color.Hex(0x123456).WithAlpha(0.5f), Pattern.Stripes) with
        {
            Gloss = 0.25f,
            Glow = 1,
        };
        var recoloured = surface with { Color = Color.Hex(0xFEDCBA) };

        // An alpha of 0.5 is 127.5 steps and is kept as 128; below, a gloss of 0.25 is 63.75 steps
        // and is kept as 64.
        Assert.Equal(Color.Hex(0x123456).WithAlpha(128 / 255f), surface.Color);
        Assert.Equal((Pattern.Stripes, 64 / 255f, 1f), (recoloured.Pattern, recoloured.Gloss, recoloured.Glow));
        // The alpha comes with the new colour too, in place of the old half.
        Assert.Equal(Color.Hex(0xFEDCBA), recoloured.Color);
        Assert.Equal(
            new Surface(Color.Hex(0x123456).WithAlpha(0.5f), Pattern.Stripes) with
            {
                Gloss = 0.25f,
                Glow = 1,
            },
            surface
        );
    }
}
