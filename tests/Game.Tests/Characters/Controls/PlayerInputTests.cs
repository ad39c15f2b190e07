/*
 * Checks how keys, HUD flags, missing controls and locks combine into the PlayerInputData on the
 * events bus. A test sets up the HUD, presses keys or sets flags, lets frames run and reads the
 * result through InputOf. Several compare the whole record, so that a field nobody thought of
 * cannot slip through.
 */
using Brindlecove.Content.Screens;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Tests.Characters.Controls;

public sealed class PlayerInputTests
{
    /// <summary>
    /// Looked up at each use, since every test starts a game with its own screens. Throws if the
    /// stage has none.
    /// </summary>
    private static UIMain Screens => Stage.Find<UIMain>() ?? throw new InvalidOperationException();

    /// <summary>
    /// Forward and right add up to (1, 1), which is shortened to length 1: 1 / √2 = 0.7071 on both
    /// axes. Forward and back add up to zero.
    /// </summary>
    [Theory]
    [InlineData(Control.Back, 0, 0)]
    [InlineData(Control.Right, 0.7071f, 0.7071f)]
    public void Opposite_keys_cancel_and_a_diagonal_is_no_faster(Key withForward, float x, float y)
    {
        using var game = Playthrough.OnFlatMap().Press(Control.Forward, withForward);

        Assert.Equal(0, Vector2.Distance(new(x, y), InputOf(game).JoystickMove.Direction), 0.001f);
    }

    [Fact]
    public void A_tap_counts_in_one_frame_and_a_hold_in_every_frame()
    {
        using var game = Playthrough.OnFlatMap();
        var hud = Screens.Get<UI_Ingame>();

        // Sets the flags directly, as if the on-screen buttons had been touched. The first three
        // are taps, the last is a hold.
        hud.IsReloadButtonPressed = hud.IsAttackButtonPressed = hud.IsVehicleMount = hud.IsHelicopterUp = true;

        Assert.True(
            InputOf(game.Frames(1)) is { IsWeaponReloadButton: true, IsAttackButton: true, IsVehicleMount: true }
        );
        // Nothing is set again before this second frame, so the taps must have been used up while
        // the hold stays.
        Assert.Equal(new PlayerInputData { IsHelicopterUp = true }, InputOf(game.Frames(1)));
    }

    [Fact]
    public void Without_a_HUD_nothing_is_pressed_not_even_the_last_tap()
    {
        using var game = Playthrough.OnFlatMap();
        Screens.Get<UI_Ingame>().IsDetonatorButton = true;
        game.Press(Control.Forward, Control.Jump);

        Screens.TryHide<UI_Ingame>();

        // Comparing with default covers the detonator tap and both keys at once, and shows that
        // input from before the HUD went is not left on the bus.
        Assert.Equal(default, InputOf(game.Frames(1)));
    }

    [Fact]
    public void A_HUD_with_only_the_two_sticks_allows_neither_jumping_nor_running()
    {
        // Both sticks are added to the root first, because BareHud takes them in its constructor.
        var bareHud = new Template(
            "Bare HUD",
            root => root.Add(new BareHud(root.Add<MoveStick>(), root.Add<LookStick>()))
        );
        using var game = Playthrough.Start(scene =>
        {
            scene.AddScreens(bareHud);
            scene.Add("Game").Add(new BareGame(new PlayerInputSystem()));
        });

        game.Frames(2).Press(Control.Forward, Control.Jump, Control.Run);

        // Jump and run are pressed as well, yet the move stick must be the sole field that differs
        // from default.
        Assert.Equal(new PlayerInputData { JoystickMove = new(true, Vector2.UnitY) }, InputOf(game));
    }

    [Fact]
    public void A_hidden_control_takes_its_key_with_it()
    {
        using var game = Playthrough.OnFlatMap();
        var hud = Screens.Get<UI_Ingame>();
        // The run button stays visible, so its key must still work; hiding one control may not
        // disable the others.
        hud.JumpButton.SceneObject.SetActive(false);
        hud.MoveJoystick.SceneObject.SetActive(false);

        game.Frames(1).Press(Control.Forward, Control.Jump, Control.Run);

        Assert.True(InputOf(game) is { JoystickMove.Active: false, IsJumpButton: false, IsRunButton: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_lets_through_only_the_sticks_that_it_ignores(bool mayLook)
    {
        using var game = Playthrough.OnFlatMap().Running(new PlayerInputLockSystem());
        game.Player.EcsEntity.Set(new LockInput(IgnoreRotation: mayLook));

        var input = InputOf(game.Press(Control.Forward, Control.Jump).Look(right: 10));

        Assert.Equal(mayLook, input.JoystickRotate.Active);
        // Blanks the look stick, checked just above, so that the remaining fields must be empty
        // whether or not looking is allowed.
        Assert.Equal(default, input with { JoystickRotate = default });
    }

    private static PlayerInputData InputOf(Playthrough game) => game.Shared.EventsBus.PlayerInput;

    /// <summary>
    /// Offers the two sticks through IWalkControls and no other controls, which is what leaves jump
    /// and run without a source.
    /// </summary>
    private sealed class BareHud(Stick move, Stick look) : UIComponent, IWalkControls
    {
        public Stick MoveJoystick => move;
        public Stick RotateJoystick => look;
    }
}
