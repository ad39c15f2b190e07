/*
 * Sends the player and a crate through portals and checks the pictures drawn in their doorways.
 * Apart from the harbour walk, the tests use Start, which sets up a pair on a flat map and has
 * HearOfPortals note each camera that draws a scene to a texture. The list in _drawn then tells
 * how often a portal was drawn, and its last entry from where.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Graphics.Drawing;
using Brindlecove.Engine.Physics;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Game.Tests.World;

public sealed class PortalTests
{
    private static readonly Vector3 Entry = new(0, 0, 5);
    /// <summary>
    /// Far from the entry in both X and Z, so a position alone tells on which side something is.
    /// </summary>
    private static readonly Vector3 Exit = new(40, 0, 30);

    private readonly List<Camera> _drawn = [];

    [Fact]
    public void The_player_walks_through_to_the_lighthouse_is_not_bounced_back_and_can_return()
    {
        using var game = Playthrough.InHarbour().StandAt(new Spot(PortalIn + Vector3.Back * 3));

        game.Hold(Control.Forward, 0.7f).Wait(0.5f);
        // Two to six metres past the exit: the player came out walking on and was not sent back by
        // the portal just left.
        Assert.InRange(game.Position.Z - PortalOut.Z, 2, 6);

        game.Look(right: 180).Hold(Control.Forward, 0.8f).Wait(0.5f);
        Assert.InRange(PortalIn.Z - game.Position.Z, 2, 6);
        // One report for each passage. A bounce would have added more.
        Assert.Equal(2, game.Reports("Portal player entrance").Count());
    }

    [Fact]
    public void A_thrown_crate_flies_on_from_the_other_side_unreported()
    {
        using var game = Start();
        var crate = game.Put(Crates.Crate, new Vector3(0, 1.5f, 2)).SceneObject.Require<Body>();
        crate.Velocity = Vector3.Forward * 10;

        // The crate has 3 metres to go at 10 metres a second, so it passes after about 0.3 seconds
        // and is beyond the exit by now.
        game.Wait(0.45f);

        Assert.Equal(Exit.X, crate.SceneObject.Position.X, tolerance: 0.01f);
        Assert.Equal(10, crate.Velocity.Z, tolerance: 0.5f);
        Assert.Empty(game.Wait(1).Reports("Portal player entrance"));
        Assert.True(crate.SceneObject.Position.Z > Exit.Z);
    }

    [Fact]
    public void The_picture_is_taken_upright_from_this_frames_view_and_begins_at_the_far_doorway()
    {
        using var game = Start().Look(right: -30, up: -15);

        for (var i = 0; i < 40; i++)
        {
            game.Look(right: 1.37f, up: 0.71f);
            var look = _drawn[^1].SceneObject;
            Assert.True(Quaternion.Angle(look.Rotation, game.View.Rotation) < 0.2f);
            // Both doorways face the same way, so the camera stands to the exit as the eye does to
            // the entry. An eye at (0, 1.7, 0) puts it at (40, 1.7, 25).
            Assert.True(Vector3.Distance(look.Position - Exit, game.View.Position - Entry) < 0.01f);
        }

        var seen = new Frustum(_drawn[^1].ViewProjection);
        // The camera stands some way before the exit, and what lies between them must not get into
        // the picture. A box one metre before the doorway is cut off, while one just past it and
        // one 900 metres on are seen.
        Assert.False(seen.Touches(Bounds.Around(Exit + new Vector3(0, 1.7f, -1), Vector3.One)));
        Assert.True(seen.Touches(Bounds.Around(Exit + new Vector3(0, 1.7f, 1), Vector3.One)));
        Assert.True(seen.Touches(Bounds.Around(Exit + new Vector3(0, 1.7f, 900), Vector3.One)));
    }

    /// <summary>
    /// Starting 5 metres away gives a picture a frame, and 36 metres away one in three. Turned by
    /// 180 degrees the player has the portal behind him at 0, and at 12 looks at its back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60)]
    [InlineData(-31, 0, 20)]
    [InlineData(0, 180, 0)]
    [InlineData(12, 180, 0)]
    public void A_portal_is_drawn_less_from_afar_and_not_at_all_out_of_view(float z, float yaw, int picturesPerSecond)
    {
        using var game = Start().StandAt(new Spot(0, 0, z, yaw));
        // Drops the pictures taken while the game was starting and the player was being placed.
        _drawn.Clear();

        game.Frames(60);

        // The tolerance is a tenth of the expected number, so where 0 is expected not one picture
        // is let through.
        Assert.Equal(picturesPerSecond, _drawn.Count, tolerance: picturesPerSecond * 0.1);
    }

    private Playthrough Start() =>
        Playthrough.OnFlatMap(
            scene => scene.AddPortals("Test", Entry, Exit),
            new Setup { Options = new() { DrawToTexture = HearOfPortals } }
        );

    // Not of the pictures of the HUD and the menus, which are taken by cameras of no scene.
    private void HearOfPortals(Camera camera, CameraTexture target)
    {
        if (camera.SceneObject.Scene is { IsLoaded: true })
            _drawn.Add(camera);
    }
}
