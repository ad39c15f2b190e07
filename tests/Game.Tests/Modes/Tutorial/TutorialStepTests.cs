/*
 * Checks the single steps of the tutorial's levels: what the player may do at a given moment,
 * which hints show, and where jumps, copies and thrown toys end up. A test starts at a level
 * through StartTutorial, goes on to the step in question by waiting for its prompt, then acts and
 * reads positions or the HUD. Several pair a hint that must be hidden with a case where it must
 * show, so that a hint that never appears cannot pass. The last two tests leave the lessons aside
 * and check where hints are drawn on the screen.
 */
using Brindlecove.Content.Props;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Modes.Tutorial.Completion;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Modes.Tutorial.Hints;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.UI.Hints;
using static Brindlecove.Game.Tests.Modes.Tutorial.Pupil;

namespace Brindlecove.Game.Tests.Modes.Tutorial;

public sealed class TutorialStepTests
{
    [Fact]
    public void At_first_the_player_can_only_look_and_a_pause_does_not_use_that_time_up()
    {
        using var game = Playthrough.StartTutorial();
        var start = game.Position;

        // Walking and jumping must leave the player within 0.05 of the start, while the view does
        // turn by the 30 degrees asked for.
        game.Look(right: 30).Hold(Control.Forward, 0.5f).Hold(Control.Jump, 0.2f);
        Assert.Equal(0, Vector3.Distance(start, game.Position), tolerance: 0.05);
        Assert.Equal(30, game.View.Euler.Y, tolerance: 1);

        // Four seconds go by in the pause, and the move joystick must still be hidden after them.
        game.Tap(Control.Pause).Wait(4);
        Assert.False(game.TutorialHud.MoveJoystick.SceneObject.IsActive);
    }

    [Fact]
    public void The_move_hint_goes_only_after_an_unbroken_walk()
    {
        using var game = Playthrough.StartTutorial().Reads("collect the coins");
        var hint = game.TutorialHud.TutorialMoveJoystickObject;

        // The two walks last 0.7 seconds together, longer than the single 0.6 that removes the
        // hint below. The hint still showing proves that time before a break is not added to time
        // after it.
        game.Hold(Control.Left, 0.35f).Frames(3).Hold(Control.Right, 0.35f).Frames(3);
        Assert.True(hint.IsActive);
        game.Hold(Control.Right, 0.6f);
        Assert.False(hint.IsActive);
    }

    [Fact]
    public void The_jump_hand_shows_only_at_the_foot_of_the_terrace()
    {
        using var game = Playthrough.StartTutorial().Reads("collect the coins");
        var hand = game.TutorialHud.JumpButtonTutorialHand;

        game.WalkTo(new Vector3(0, 0, 4)).Reads("Jump up");
        Assert.True(hand.IsActive);
        // Walking back from z = 4 to z = -4 must hide the hand again, though the prompt has
        // already been shown.
        game.WalkTo(new Vector3(0, 0, -4));
        Assert.False(hand.IsActive);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    [InlineData(1.2f)]
    [InlineData(2)]
    public void A_jump_at_the_terrace_held_however_long_comes_down_on_it_or_on_the_cliff_behind(float seconds)
    {
        using var game = Playthrough.StartTutorial().Reads("collect the coins").WalkTo(new Vector3(0, 0, 3));

        game.Press(Control.Forward).Hold(Control.Jump, seconds).Wait(1.5f).Release(Control.Forward).Wait(1.5f);

        // The range of z takes in both the terrace and the cliff; the height check rules out a
        // landing on the lawn.
        Assert.InRange(game.Position.Z, 8, 30);
        Assert.True(game.Position.Y > 0.9f, $"Down on the lawn at {game.Position}.");
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void The_first_level_ends_looking_back_down_the_garden_however_the_jump_landed(float seconds)
    {
        using var game = Playthrough.StartTutorial().Reads("collect the coins").WalkTo(new Vector3(0, 0, 3));

        game.Press(Control.Forward).Hold(Control.Jump, seconds).Wait(0.8f).Release(Control.Forward);
        // Allows four seconds for the reward screen, so the view is judged only once the level has
        // ended.
        game.WaitUntil(() => game.UI.FindOpen<UI_TutorialMode_Reward>() is not null, within: 4);

        // The player jumped towards +Z, so looking back means facing -Z. A value below -0.9 allows
        // about 26 degrees to either side.
        Assert.True(game.View.Forward.Z < -0.9f, $"The level ends looking along {game.View.Forward}.");
    }

    [Fact]
    public void The_player_can_neither_wade_nor_fly_off_the_islet()
    {
        using var game = Playthrough.StartTutorial().Reads("collect the coins").Look(right: 100);

        // Forward stays pressed throughout: four seconds on foot, six with jump held, then three
        // to come down.
        game.Press(Control.Forward).Wait(4).Hold(Control.Jump, 6).Wait(3);

        // The lower bound shows that the player did get out to the shore, the upper one that it
        // held them.
        Assert.InRange(game.Position.Flat.Length(), 25, 31);
        Assert.InRange(game.Position.Y, -1.5, 0);
    }

    [Fact]
    public void The_menu_offers_only_the_lessons_stock_and_a_copy_off_the_target_is_refused()
    {
        using var game = Playthrough.StartTutorial(after: "Walk");

        var menu = game.OpenSpawnMenu();
        Assert.Equal(3, menu.Icons.Count());
        game.Choose(Crates.Crate).Reads("click to place");

        // This point is off the target, so no copy may come into being.
        Assert.False(game.PlaceCopy(new Vector3(4, 0, -7)).Exists());
        Assert.False(game.TutorialHud.ToolJoystick1TutorialHand.IsActive);
        Assert.True(game.AimAt(Named("Bullseye")).Frames(2).TutorialHud.ToolJoystick1TutorialHand.IsActive);
    }

    [Fact]
    public void Once_its_crate_is_placed_the_bullseye_no_longer_calls_for_a_control()
    {
        using var game = Playthrough.StartTutorial(after: "Walk").PlaceOnTarget();
        var bullseye = Named("Bullseye").Require<SpecificPlaceTarget>();
        // One unit inside the furthest distance at which a placed object counts, so the point
        // still belongs to the bullseye.
        var rim = bullseye.SceneObject.Position + new Vector3(bullseye.MaxPlaceDistance - 1, 0, 0);

        game.AimAt(rim).Frames(3);

        // Proves that the look does hit the bullseye; otherwise the hidden hand below would show
        // nothing.
        Assert.Equal(bullseye.EcsEntity, game.Player.EcsEntity.Get<CameraRaycastData>().Entity);
        Assert.False(game.TutorialHud.ToolJoystick2TutorialHand.IsActive);
        Assert.True(game.AimAt(Named("Rubber duck")).Frames(3).TutorialHud.ToolJoystick2TutorialHand.IsActive);
    }

    [Fact]
    public void A_duck_dropped_away_from_the_pool_jumps_back_and_one_that_drifts_in_has_not_been_placed()
    {
        using var game = Playthrough.StartTutorial(after: "Walk").PlaceOnTarget();
        var duck = Named("Rubber duck");
        var nest = duck.Position;

        // Aims well away from the pool before letting go, then allows a second for the duck to
        // return to its place.
        game.PickUp(duck).AimTheArcAt(new Vector3(9, 0, -12)).Frames(3).Release(Control.PickUp).Wait(1);
        Assert.Equal(0, Vector3.Distance(nest, duck.Position), tolerance: 0.2);

        // Puts the duck in the pool without picking it up or letting it go, so the goal of placing
        // it must stay the one open quest.
        duck.Position = Named("Pool").Position + Vector3.Up * 0.3f;
        game.Wait(2);
        var open = Global.Instance.World.With<Quest, MapQuestTag>().Without<WasCompleteQuest>();
        Assert.IsType<MoveObjectByPlace>(Assert.Single(open.ToList()).Get<Quest>().Data.Goal);
    }

    [Fact]
    public void A_duck_aimed_at_the_foot_of_the_pool_rests_against_its_rim_and_counts_as_in_it()
    {
        using var game = Playthrough.StartTutorial(after: "Walk").PlaceOnTarget();
        var pool = Named("Pool");
        // A level direction of length 1 from the pool to the player; dropping the height first
        // makes the 2.4 below a distance along the ground. From an offset of (3, 1, 4) it is (0.6,
        // 0, 0.8), and the aim lies (1.44, 0, 1.92) from the pool's centre.
        var nearSide = Vector3.Normalize((game.Position - pool.Position) with { Y = 0 });

        game.PickUp(Named("Rubber duck")).AimTheArcAt(pool.Position + nearSide * 2.4f);

        game.Reads("Now let go").Release(Control.PickUp).Reads("Well done");
    }

    [Fact]
    public void A_hint_follows_its_object_stays_on_screen_and_goes_with_it()
    {
        using var game = Playthrough.StartTutorial(after: "Build");
        var teddy = Named("Giant teddy").Require<HintHolder>();
        var hint = Assert.Single(Stage.FindAll<UIHintView>());
        // Half a pixel is added all round, so that rounding at the edge does not fail the check.
        var window = new Rect(Vector2.Zero, Display.Size).Grown(0.5f);

        game.AimAt(teddy.Point.Position).Frames(3);
        Assert.Equal(0, Vector2.Distance(Display.Center, hint.Widget.ScreenRect.Center), tolerance: 3);
        // Twelve turns of 30 degrees make a full circle, so the teddy is also behind the camera
        // for part of it.
        for (var turned = 0; turned < 360; turned += 30)
        {
            game.Look(right: 30).Frames(2);
            var box = hint.Widget.ScreenRect;
            // The overlap equals the box only when the whole box lies inside the window.
            Assert.Equal(box, box.Overlap(window));
        }

        teddy.EcsEntity.Set<GameObjectDestroy>();
        game.Frames(2);
        Assert.False(hint.Exists());
    }

    // At 1920 by 1080 the canvas has 1.5 pixels to the unit. The hand is made 200 by 120 pixels across, so its middle
    // keeps 100 from the sides and 60 from the top and the bottom, the tutorial's dials and buttons being no matter.
    [Theory]
    [InlineData(300, 200, -1, 100, 60)]
    [InlineData(2500, -40, 1, 1820, 60)]
    [InlineData(150, 100, 1, 150, 100)]
    [InlineData(1800, 1000, -1, 100, 60)]
    public void A_hint_stands_over_its_point_or_at_the_screens_edge_whatever_of_the_HUD_is_there(
        float pixelX,
        float pixelY,
        float ahead,
        float x,
        float y
    )
    {
        using var game = Playthrough.StartTutorial(after: "Build");
        Display.Size = new Vector2(1920, 1080);
        var point = Stage.ActiveScene.Add("Point of interest");
        var holder = point.Add<HintHolder>();
        EcsFactory.RegisterInEcs(point, game.World);
        // Lets the hint's view be made before it is read from the holder.
        game.Frames(2);
        var view = holder.EcsEntity.Get<UIHintHolder>().View;
        // Size is in canvas units, so the pixels are divided by the scale: 200 / 1.5 is about 133
        // and 120 / 1.5 is 80.
        view.Widget.Size = new Vector2(200, 120) / game.UI.Canvas.ScaleFactor;

        var camera = game.Shared.SceneData.MainCamera;
        var ray = camera.ScreenRay(new Vector2(pixelX, pixelY));
        // Puts the point 8 units along the ray through the pixel, or behind the camera when ahead
        // is -1. Pixel (2500, -40) is held to 1920 - 100 = 1820 and to 60, while (150, 100) is
        // within the margins and stays. Both points behind the camera must give the corner (100,
        // 60).
        point.Position = ray.Origin + ray.Direction * 8 * ahead;
        game.Frames(1);

        Assert.True(game.TutorialHud.IsVisible);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), view.SceneObject.Position.AsVector2()), tolerance: 0.5);
    }
}
