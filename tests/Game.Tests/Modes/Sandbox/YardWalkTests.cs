/*
 * Walks a player over the features of the yard: steps, ramps, slide, pool, sea and ladder. Each
 * test starts the map afresh, most of them at a named spot, then holds controls until a state is
 * reached or a time limit fails the test. Speeds and heights are compared with fixed numbers, so a
 * change to movement or to the map's measurements shows up here.
 */
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Settings;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.Tests.Modes.Sandbox;

public sealed class YardWalkTests
{
    [Fact]
    public void The_building_site_stays_though_its_shaft_reaches_into_the_kill_zone()
    {
        using var game = Playthrough.Start(MapList.Yard).Wait(0.2f);

        var scenery = Stage.ActiveScene.Roots.Single(root => root.Template == YardScenery.Template);
        // A part removed by the kill zone would leave the scene with fewer children than the
        // template it was made from.
        Assert.Equal(YardScenery.Template.Prototype.Children.Count, scenery.Children.Count);
    }

    [Fact]
    public void The_steps_are_walked_up()
    {
        using var game = At(YardPlaces.StepsFoot);

        // Rising above three step heights shows that the player climbs on from step to step and is
        // not stopped by the first.
        game.Press(Control.Forward).WaitUntil(() => game.Position.Y > 3 * YardPlaces.StepHeight, within: 2);

        Assert.Equal(CharacterMovementState.Grounded, game.Player.Movement.State);
    }

    [Fact]
    public void The_steep_ramp_slides_the_player_down_against_all_effort()
    {
        using var game = At(YardPlaces.SteepRampTop);

        game.Press(Control.Forward)
            .WaitUntil(() => game.Player.Movement.State == CharacterMovementState.Sliding, within: 2);
        // Once the slide has begun the player pushes back against it and must still reach the
        // bottom. Two more seconds of pushing may not bring them higher than 1.5 metres.
        game.Release(Control.Forward).Press(Control.Back).WaitUntil(() => game.Position.Y < 0.1f, within: 2);

        Assert.InRange(game.Wait(2).Position.Y, -0.01f, 1.5f);
    }

    [Fact]
    public void The_slide_ends_in_the_pool()
    {
        using var game = At(YardPlaces.SlideTop);

        // Forward is held only until the player leaves level ground. After its release the slide
        // alone has to carry them into the water.
        game.Press(Control.Forward)
            .WaitUntil(() => !game.Player.IsGrounded || game.Player.Movement.IsGroundTooSteep, within: 2);
        game.Release(Control.Forward).WaitUntil(() => game.Player.IsInWater, within: 3);
    }

    [Fact]
    public void The_pool_is_swum_at_7_where_the_eyes_look_and_left_with_a_jump()
    {
        using var game = At(YardPlaces.Poolside);
        game.Press(Control.Forward).WaitUntil(() => game.Player.IsInWater, within: 3);
        // Puts the player in the middle of the pool, 1.4 metres below its surface, so that the
        // speed is measured in open water.
        game.Release(Control.Forward)
            .StandAt(new Spot(YardPlaces.Pool.Center with { Y = YardPlaces.Pool.Max.Y - 1.4f }, 90));

        Assert.Equal(7, game.Press(Control.Forward).MeasureSpeed(), 0.05f);

        var depth = game.Position.Y;
        // Swimming follows the view: at 7 metres a second and 30 degrees down the player sinks 7 ×
        // 0.5 = 3.5 metres a second, or 0.35 in the 0.1 seconds waited. The tolerance leaves room
        // for the one extra frame.
        Assert.Equal(depth - 0.35f, game.Look(up: -30).Frames(1).Wait(0.1f).Position.Y, 0.1f);

        game.Hold(Control.Jump, seconds: 0.4f).WalkTo(YardPlaces.Poolside.Position).Wait(1);
        Assert.True(game.Player.IsGrounded);
    }

    [Fact]
    public void The_sea_is_waded_into_and_out_of()
    {
        using var game = At(new Spot(0, 0, 45));

        game.WalkTo(new Vector3(0, 0, 80));
        // At this distance out the player is swimming, and the eyes must still be above the top of
        // the sea.
        Assert.True(game.View.Position.Y > YardPlaces.Sea.First().Max.Y, "A swimmer's head is above water.");
        Assert.True(game.Player.IsInWater);

        game.WalkTo(new Vector3(0, 0, 45));
        Assert.True(game.Player.IsGrounded);
    }

    [Fact]
    public void The_ladder_is_climbed_at_3_and_a_jump_lets_go()
    {
        using var game = At(YardPlaces.LadderFoot);

        // The half second gives the player time to get onto the ladder, so that the speed measured
        // is that of climbing.
        Assert.Equal(3, game.Press(Control.Forward).Wait(0.5f).MeasureSpeed(), 0.05f);

        // Forward is released first, as holding it would go on climbing. A brief tap of Jump must
        // then be enough to drop the player to the ground.
        game.Release(Control.Forward)
            .Hold(Control.Jump, seconds: 0.05f)
            .WaitUntil(() => game.Player.IsGrounded && game.Position.Y < 0.1f, within: 2);
    }

    [Fact]
    public void The_ladder_leads_onto_the_lookout()
    {
        using var game = At(YardPlaces.LadderFoot);

        game.WalkTo(YardPlaces.LadderTop.Position).Wait(0.5f);

        // Being grounded at the height of the ladder's top means standing on the lookout, not
        // hanging on at the last rung.
        Assert.Equal(YardPlaces.LadderTop.Position.Y, game.Position.Y, 0.05f);
        Assert.True(game.Player.IsGrounded);
    }

    /// <summary>
    /// Starts a new yard on each call, so no test inherits another's state. The caller must dispose
    /// of the game returned.
    /// </summary>
    private static Playthrough At(Spot spot) => Playthrough.Start(MapList.Yard).StandAt(spot);
}
