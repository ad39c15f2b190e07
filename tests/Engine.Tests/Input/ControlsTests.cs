/*
 * Tests how keys and the mouse work on-screen controls, through a Binding or through a stick
 * itself, as focus, popups, Alt and hidden widgets come and go. The constructor builds a HUD that
 * captures the cursor, with a look area, a move stick and a trigger bound to the left mouse
 * button, and runs one frame before a test sends input. Tests then feed input through Host or
 * straight into InputFeed, and read the controls' state or the Diary of button events.
 */
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Tests.Widgets;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Tests.Input;

public sealed class ControlsTests : CanvasTest
{
    private readonly SceneObject _hud;
    private readonly LookStick _look;
    private readonly MoveStick _move;
    private readonly LookStick _trigger;

    public ControlsTests()
    {
        _hud = Filler(Root).Add<CaptureCursor>().SceneObject;
        _look = Filler(_hud).Add(new LookStick { FollowsMouse = true, DegreesPerPixel = 0.5f });
        // No Binding is added here, yet W and D drive this stick in the tests. Its width of 200
        // matters to the finger test below.
        _move = Box(_hud, 200, 200, x: -400).Add<MoveStick>();
        _trigger = Bound(Box(_hud, 100, 100, x: 400).Add<LookStick>(), Key.MouseLeft);
        Host.Frame();
    }

    [Fact]
    public void A_player_walks_looks_fires_and_jumps_at_once_until_the_window_loses_the_focus()
    {
        var jump = Bound(AddButton("jump", _hud), Key.Space);

        Host.Press(Key.W, Key.D, Key.Space, Key.MouseLeft);
        Host.MoveMouse(new Vector2(20, -10));
        // W and D together give a direction of length 1, not the square root of 2, so walking
        // aslant is no faster.
        Assert.Equal(Vector2.Normalize(Vector2.One), _move.Direction);
        // Travel of (20, -10) pixels at 0.5 degrees each gives (10, -5). Adding both sticks up
        // would show it if the travel were counted twice.
        Assert.Equal(new Vector2(10, -5), _look.Direction + _trigger.Direction);
        Assert.True(_move.IsPressed && _trigger.IsPressed && jump.IsPressed);

        // No key is released here, so losing the focus alone has to let go of them.
        Application.SetFocus(false);
        Host.Frame();
        Assert.False(_move.IsPressed || _trigger.IsPressed || jump.IsPressed || Mouse.IsCaptured);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(240)]
    public void The_same_travel_turns_the_same_angle_at_any_frame_rate(int frames)
    {
        var turned = 0f;
        // The 480 pixels are shared out over the frames and make 240 degrees at 0.5 each. Two more
        // frames without travel catch any that comes late or is reported again.
        for (var frame = 0; frame < frames + 2; frame++)
        {
            InputFeed.Current.Move(new Vector2(frame < frames ? 480f / frames : 0, 0));
            Host.Frame(1f / frames);
            turned += _look.Direction.X;
        }
        Assert.Equal(240, turned);
    }

    [Fact]
    public void A_press_shorter_than_a_frame_holds_its_stick_for_one_frame()
    {
        // Goes into the feed without running a frame, so that press and release both arrive within
        // the next one.
        InputFeed.Current.Press(Key.MouseLeft);
        Host.Release(Key.MouseLeft);
        Assert.True(_trigger.IsPressed && Keys.WasPressed(Key.MouseLeft));

        Host.Frame();
        Assert.False(_trigger.IsPressed);
    }

    [Fact]
    public void A_key_passes_over_widgets_that_are_hidden_faded_or_not_interactable_to_the_topmost_that_is_left()
    {
        // Later buttons lie on top of earlier ones. The upper three are each ruled out in their
        // own way, so the key must reach "shown" and stop there, with nothing for "lowest".
        Bound(AddButton("lowest", _hud), Key.R);
        Bound(AddButton("shown", _hud), Key.R);
        Bound(AddButton("hidden", _hud), Key.R).SceneObject.SetActive(false);
        Bound(AddButton("faded", _hud), Key.R).SceneObject.Add(new WidgetGroup { Alpha = 0 });
        Bound(AddButton("locked", _hud), Key.R).Interactable = false;

        Host.Hold(Key.R, seconds: 0.1f);

        Assert.Equal(["shown down", "shown click", "shown up"], Diary);
    }

    [Fact]
    public void A_popup_frees_the_cursor_lets_go_of_what_it_covers_and_takes_only_the_next_escape()
    {
        var popup = Filler(Root).Add<Modal>().SceneObject;
        popup.SetActive(false);
        Bound(AddButton("pause", _hud), Key.Escape).Clicked += () => popup.SetActive(true);
        Bound(AddButton("close", popup), Key.Escape).Clicked += () => popup.SetActive(false);
        Host.Press(Key.W, Key.MouseLeft);

        // One hold opens the popup, and the cursor being free afterwards shows that the same
        // Escape did not also close it.
        Host.Hold(Key.Escape, seconds: 0.1f);
        Assert.False(Mouse.IsCaptured || _move.IsPressed || _trigger.IsPressed);

        Host.Tap(Key.Escape);
        // W and the mouse button are both still down. The move stick takes up its key again, but
        // the trigger, bound without TakesHeldKey, does not.
        Assert.True(Mouse.IsCaptured && _move.IsPressed);
        Assert.False(_trigger.IsPressed);
        Assert.Equal(["pause click", "close click"], Diary.Where(entry => entry.EndsWith("click")));
    }

    [Fact]
    public void Alt_makes_the_mouse_a_finger_and_the_view_does_not_jump_when_it_is_captured_again()
    {
        Host.Press(Key.LeftAlt);
        // 50 pixels from the centre is half of the stick's 100 pixel reach, hence 0.5. W is
        // pressed as well but adds nothing while the finger holds the stick.
        Host.PointAt(_move.Widget.ScreenRect.Center + new Vector2(50, 0));
        Host.Press(Key.MouseLeft, Key.W);
        Assert.Equal(new Vector2(0.5f, 0), _move.Direction);
        Assert.False(_trigger.IsPressed);

        Host.Release(Key.MouseLeft);
        // This travel arrives in the frame that captures the mouse again. It would turn the view
        // by 150 degrees if it were not dropped.
        InputFeed.Current.Move(new Vector2(300, 0));
        Host.Release(Key.LeftAlt);
        Assert.True(Mouse.IsCaptured);
        Assert.Equal(Vector2.Zero, _look.Direction);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_under_Alt_counts_though_Alt_is_let_go_with_the_button_or_before_it(bool isAltFirst)
    {
        Host.Press(Key.LeftAlt);
        Host.PointAt(AddButton("clear", _hud));
        Host.Press(Key.MouseLeft);

        // Here Alt goes up a frame before the button; otherwise both go up in the same frame.
        if (isAltFirst)
            Host.Release(Key.LeftAlt);
        Host.Release(Key.LeftAlt, Key.MouseLeft);
        Host.Frame();

        Assert.Contains("clear click", Diary);
        Assert.True(Mouse.IsCaptured);
    }

    [Fact]
    public void A_widget_held_by_two_keys_is_released_by_the_last()
    {
        var button = Bound(Bound(AddButton("a", _hud), Key.Q), Key.E);

        Host.Press(Key.Q, Key.E);
        Host.Release(Key.Q);
        Assert.True(button.IsPressed);

        Host.Release(Key.E);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_key_already_down_presses_a_held_control_that_appears_but_never_a_button()
    {
        var pedal = Bound(AddButton("pedal", _hud), Key.W, takesHeldKey: true);
        var button = Bound(AddButton("button", _hud), Key.W);
        pedal.SceneObject.SetActive(false);
        button.SceneObject.SetActive(false);
        // Both controls are inactive when W goes down, so neither sees the press itself, only a
        // key that is already held.
        Host.Press(Key.W);

        pedal.SceneObject.SetActive(true);
        button.SceneObject.SetActive(true);
        Host.Frame();
        Assert.True(pedal.IsPressed && !button.IsPressed);

        // W stays down, so it is the hiding that has to release the pedal.
        pedal.SceneObject.SetActive(false);
        Host.Frame();
        Assert.False(pedal.IsPressed);
    }

    /// <summary>
    /// Returns the control it was given, so that calls can be nested to bind several keys to one
    /// control.
    /// </summary>
    private static T Bound<T>(T control, Key key, bool takesHeldKey = false)
        where T : Component
    {
        control.SceneObject.Add(new Binding(key) { TakesHeldKey = takesHeldKey });
        return control;
    }
}
