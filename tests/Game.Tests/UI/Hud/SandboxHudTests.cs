/*
 * Checks how the sandbox HUD turns keys, clicks and messages into player input, hints and
 * visibility. Tests equip a tool by message or use the controls, advance frames, and read either
 * the shared PlayerInput on the events bus or the HUD's own widgets. ActionsOf and DeletesOver
 * sample that input frame by frame, which is how an action that lasts is told from one that fires
 * once.
 */
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.UI.FlyTexts;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.Tests.UI.Hud;

public sealed class SandboxHudTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.OnFlatMap();

    private int HintCount => _game.Hud.SceneObject.FindAllInChildren<FlyText>().Count;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected text has one word for each frame in which an action was on. "fire fire fire" is
    /// therefore an action that lasts as long as the key is held, "attack" one that fires in the
    /// first frame only, and an empty text a key that does nothing with that tool.
    /// </summary>
    [Theory]
    [InlineData(typeof(UIEvent_EquipWeapon3), Key.MouseLeft, "place place place")]
    [InlineData(typeof(UIEvent_EquipWeapon3), Key.MouseRight, "pick pick pick")]
    [InlineData(typeof(UIEvent_EquipWeapon3), Key.R, "")]
    [InlineData(typeof(UIEvent_EquipWeapon1), Key.MouseLeft, "fire fire fire")]
    [InlineData(typeof(UIEvent_EquipWeapon1), Key.MouseRight, "")]
    [InlineData(typeof(UIEvent_EquipWeapon2), Key.MouseLeft, "attack")]
    [InlineData(typeof(UIEvent_EquipWeapon4), Key.MouseLeft, "detonate")]
    [InlineData(typeof(UIEvent_EquipWeapon5), Key.MouseLeft, "fire fire fire")]
    [InlineData(typeof(UIEvent_EquipWeapon5), Key.MouseRight, "aim")]
    [InlineData(typeof(UIEvent_EquipWeapon5), Key.R, "reload")]
    [InlineData(typeof(UIEvent_EquipWeapon5), Key.I, "inspect")]
    public void What_a_key_held_for_three_frames_does_depends_on_what_is_in_the_hand(Type equip, Key key, string does)
    {
        Messenger.Send(equip);
        List<string> actions = [];

        _game.Press(key);
        // The input is read before the frame advances, so the first sample is the state that the
        // press itself left behind.
        for (var frame = 0; frame < 3; frame++, _game.Frames(1))
            actions.AddRange(ActionsOf(_game.Shared.EventsBus.PlayerInput));

        Assert.Equal(does, string.Join(' ', actions));
    }

    [Fact]
    public void Held_down_the_delete_key_deletes_in_every_frame_but_a_click_on_its_button_only_once()
    {
        Messenger.Send(typeof(UIEvent_EquipWeapon3));
        Messenger.Send(typeof(UIEvent_ObjectSelect));
        // Single throws if there is no such button or more than one, so the test cannot go on with
        // the wrong one.
        var button = _game
            .Hud.SceneObject.FindAllInChildren<ButtonHold>()
            .Single(it => it.SceneObject.Name == "Delete");

        _game.Frames(1).Press(Control.Delete);
        Assert.Equal([true, true, true], DeletesOver(frames: 3));

        // The key is released first, otherwise its repeated deletes would hide that the click
        // gives only one.
        _game.Release(Control.Delete).Press(Key.LeftAlt).Host.PointAt(button);
        _game.Press(Key.MouseLeft);
        Assert.Equal([true, false, false], DeletesOver(frames: 3));
    }

    [Fact]
    public void A_hand_leads_to_the_menu_and_then_to_the_place_control_and_back_when_the_pick_is_used_up()
    {
        (bool OnSpawn, bool OnPlace) Hands() =>
            (_game.Hud.SelectObjectButton.TutorialHand.IsActive, _game.Hud.TutorHand2.IsActive);
        // At most one hand shows at a time: first the one at the select button, then the one at
        // the place control, and neither once the prop is placed.
        Assert.Equal((true, false), Hands());

        _game.OpenSpawnMenu();
        _game.Tap(Control.SpawnMenu).Settle();
        Assert.Equal((false, true), Hands());

        _game.Hold(Control.Place, 0.1f).Wait(1);
        Assert.Equal((false, false), Hands());

        _game.Hud.ShowSelectAnotherObjectUI();
        // The second call checks that asking again does not stack a second hint on the first.
        _game.Hud.ShowSelectAnotherObjectUI();
        Assert.Equal((true, false), Hands());
        Assert.Equal(1, HintCount);
    }

    [Fact]
    public void The_buttons_and_the_cursor_hint_at_the_top_make_way_for_a_popup_and_its_close_button()
    {
        // Only buttons with a widget group are taken, since it is the group's alpha that the test
        // reads.
        var buttons = _game
            .Hud.SceneObject.FindAllInChildren<IconButton>()
            .Where(button => button.SceneObject.Find<WidgetGroup>() is not null)
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that the search found the buttons
        // at the top.
        Assert.Contains(buttons, button => button.SceneObject.Name == "Pause");
        var hint = _game
            .Hud.SceneObject.FindAllInChildren<Label>()
            .Single(label => label.Text == "Cursor")
            .SceneObject.Parent!.Require<WidgetGroup>();
        var groups = buttons.Select(button => button.SceneObject.Require<WidgetGroup>()).Append(hint).ToList();

        var close = _game.OpenSpawnMenu().CloseButton.SceneObject.Require<Widget>().ScreenRect;
        // Shows that the fading matters: at least one of these buttons lies under the popup's
        // close button.
        Assert.Contains(buttons, button => !button.SceneObject.Require<Widget>().ScreenRect.Overlap(close).IsEmpty);
        Assert.All(groups, group => Assert.Equal(0, group.Alpha));

        _game.Tap(Key.Escape).Settle();
        Assert.All(groups, group => Assert.Equal(1, group.Alpha));
    }

    [Fact]
    public void Only_the_first_use_of_an_entry_is_rewarded()
    {
        var before = ProxyInventory.GetItemCount("coin");

        Facade.State.ContentsState.SetWasFirstUse("crate");
        Assert.Equal(1, HintCount);
        // Lets the first hint run out, so that a hint seen after the second call could only come
        // from that call.
        _game.Wait(1);
        Facade.State.ContentsState.SetWasFirstUse("crate");
        _game.Frames(2);

        Assert.Equal(0, HintCount);
        // Five coins in all after two uses of the same entry, so the second use added nothing.
        Assert.Equal(before + 5, ProxyInventory.GetItemCount("coin"));
    }

    /// <summary>
    /// Samples the delete flag once per frame, before advancing, so the list starts with the frame
    /// the caller has just set up.
    /// </summary>
    private List<bool> DeletesOver(int frames)
    {
        List<bool> deletes = [];
        for (var frame = 0; frame < frames; frame++, _game.Frames(1))
            deletes.Add(_game.Shared.EventsBus.PlayerInput.IsObjectDelete);
        return deletes;
    }

    /// <summary>
    /// The flags are copied into the array when the method is called and only the filtering is
    /// lazy, so the names belong to the frame of the call. They come in the order of the array.
    /// </summary>
    private static IEnumerable<string> ActionsOf(PlayerInputData input) =>
        new (string Name, bool IsOn)[]
        {
            ("place", input.JoystickTool1.Active),
            ("pick", input.JoystickTool2.Active),
            ("fire", input.JoystickWeaponAim.Active),
            ("attack", input.IsAttackButton),
            ("detonate", input.IsDetonatorButton),
            ("aim", input.IsWeaponAimButton),
            ("reload", input.IsWeaponReloadButton),
            ("inspect", input.IsWeaponInspectButton),
        }
            .Where(action => action.IsOn)
            .Select(action => action.Name);
}
