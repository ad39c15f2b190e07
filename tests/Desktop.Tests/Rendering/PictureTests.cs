/*
 * Checks what the renderer draws, by the pixels of a photographed frame or by the counts that a
 * run reports. Photograph hands over a picture at once, while Exhibit hands over a run that must
 * pass Succeed before its counts are read. Pixel positions are written for a frame of 1280 by 720
 * with its origin at the top left, so another window size would move the spots off their targets.
 */
namespace Brindlecove.Desktop.Tests.Rendering;

public sealed class PictureTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void Crates_tumble_into_a_pile_on_patterned_ground_under_the_sky()
    {
        // The same patch at the top of the picture is looked at twice: after 2 frames crates must
        // fill at least 5000 of its 30000 pixels, and after 200 frames none may be left there.
        var falling = display.Photograph("CratePile", frames: 2);
        var fallen = display.Photograph("CratePile", frames: 200);

        Assert.InRange(falling.Region(540, 0, 200, 150).Count(IsWood), 5000, int.MaxValue);
        Assert.All(fallen.Region(540, 0, 200, 150), sky => Assert.True(sky.B > sky.R - 0.05f));
        Assert.InRange(fallen.Region(440, 350, 400, 150).Count(IsWood), 15000, int.MaxValue);
        // The strip lies along the bottom edge, left of the pile. One flat colour would give a
        // spread of zero in green.
        var ground = fallen.Region(0, 690, 200, 30).Select(pixel => pixel.G).ToList();
        Assert.True(ground.Max() - ground.Min() > 0.08f, "The ground has no pattern.");

        static bool IsWood(Color color) => color.R > 1.2f * color.G && color.G > color.B;
    }

    /// <summary>
    /// Spots are in world units from the middle of the picture, at 100 pixels a unit with y
    /// upwards: the outline at (-3.53, 1) is read near pixel (287, 260). The glass shows drawing
    /// order, since half-opaque red over half-opaque blue on black gives 0x800040, and the other
    /// order would give 0x400080.
    /// </summary>
    [Theory]
    [InlineData("TestCard")]
    [InlineData("CoarseTestCard")]
    public void Every_way_to_draw_gives_its_colour(string scene)
    {
        (string What, float X, float Y, int Rgb)[] expected =
        [
            ("a thing at +x, which is on the right", 5, 1, 0xFF0000),
            ("a highlight in place of red", -5, 1, 0x00FF00),
            ("inside an outline", -3.46f, 1, 0x0000FF),
            ("an outline", -3.53f, 1, 0x00FF00),
            ("outside an outline", -3.6f, 1, 0x000000),
            ("a thing in front of an outline", -3.53f, 1.3f, 0xFF0000),
            ("a mirrored thing", -1, 1, 0x00FF00),
            ("red glass before blue glass", 1, 1, 0x800040),
            ("red light added to green", 3, 1, 0xFFFF00),
            ("a later camera's far thing over a near one", -5, -1, 0x0000FF),
            ("the top of a texture", -3, -0.75f, 0xFF0000),
            ("the bottom of a texture", -3, -1.25f, 0x0000FF),
            ("a running camera's texture", -0.75f, -0.75f, 0xFF0000),
            ("a picture taken once", 1.25f, -0.75f, 0x00FF00),
            ("through a picture's clear background", 1.25f, -1.25f, 0x0000FF),
            ("a rewritten mesh", 3, -1, 0x00FF00),
        ];

        var picture = display.Photograph(scene);

        Assert.All(
            expected,
            spot =>
            {
                var seen = picture[(int)(640 + 100 * spot.X), (int)(360 - 100 * spot.Y)];
                Assert.True(
                    Vector4.Distance(seen.ToVector4(), Color.Hex(spot.Rgb).ToVector4()) < 0.05f,
                    $"{spot.What}: {seen}"
                );
            }
        );
    }

    [Fact]
    public void A_shadow_stays_with_what_stands_and_follows_what_moves()
    {
        var picture = display.Photograph("ShadowPlay", frames: 70);

        // A metre is 62 pixels along the middle row, so the five spots run from pixel 268 to pixel
        // 1012. Only those at -3 and 6 may be dark, which also rules out a shadow left behind at
        // an old place.
        bool IsShaded(int metres) => picture[640 + 62 * metres, 360].R < 0.8f;
        Assert.Equal([-3, 6], new[] { -6, -3, 0, 3, 6 }.Where(IsShaded));
    }

    [Fact]
    public void A_thousand_copies_of_a_model_add_hardly_a_draw_call()
    {
        using var one = display.Exhibit("OneCopy", "--frames", "2");
        using var thousand = display.Exhibit("ThousandCopies", "--frames", "2");

        // Succeed is called on both runs here, so the triangle counts below can be read without
        // it. Those triangles show that the copies are really drawn and not merely left out to
        // save calls.
        Assert.InRange(thousand.Succeed().Count("draw calls") - one.Succeed().Count("draw calls"), 0, 2);
        Assert.True(thousand.Count("triangles") > 300 * one.Count("triangles"));
    }

    [Fact]
    public void A_crowd_of_every_kind_of_prop_takes_a_few_calls_for_each_kind_of_drawing()
    {
        using var crowd = display.Exhibit("YardCrowd", "--frames", "2").Succeed();

        Assert.InRange(crowd.Count("meshes"), 300, int.MaxValue);
        Assert.InRange(crowd.Count("triangles"), 1_000_000, int.MaxValue);
        // With at least 300 meshes, a limit of 299 calls can be met only if meshes share calls.
        Assert.InRange(crowd.Count("draw calls"), 1, 299);
    }

    [Fact]
    public void Meshes_textures_and_buffers_that_the_game_drops_leave_video_memory()
    {
        using var run = display.Exhibit("Churn", "--frames", "160").Succeed();

        Assert.InRange(run.Count("meshes"), 1, 5);
        Assert.InRange(run.Count("textures"), 1, 5);
        Assert.Equal(1, run.Count("draw buffers"));
    }

    [Fact]
    public void A_mesh_kept_but_long_unseen_leaves_video_memory_and_is_drawn_again_when_seen()
    {
        using var hidden = display.Exhibit("HiddenBall", "--frames", "390").Succeed();
        var shown = display.Photograph("HiddenBall", frames: 420);

        // The first run ends while the ball is out of sight, with one mesh left in video memory.
        // The second goes on for 30 more frames, by which time the ball must be back in the right
        // half.
        Assert.Equal(1, hidden.Count("meshes"));
        Assert.InRange(shown.Region(640, 0, 640, 720).Count(IsRed), 2000, int.MaxValue);

        static bool IsRed(Color color) => color.R > 0.5f && color.G < 0.3f && color.B < 0.3f;
    }
}
