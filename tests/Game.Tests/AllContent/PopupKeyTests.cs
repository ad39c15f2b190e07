/*
 * Guards against a popup being dismissed or confirmed by accident because the player is still
 * holding or tapping a key of play. It collects the popup templates, leaves out the two that such
 * a key is meant to toggle, and looks through the bindings in the rest for any key in KeysOfPlay.
 */
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Tutorial.Completion;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.UI.WeaponSelection;

namespace Brindlecove.Game.Tests.AllContent;

public sealed class PopupKeyTests
{
    // The keys that play the game, as the controls table gives them. A popup may open while they are still going.
    private static readonly HashSet<Key> KeysOfPlay =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.LeftShift,
        Key.LeftControl,
        Key.Q,
        Key.E,
        Key.MouseLeft,
        Key.MouseRight,
        Key.R,
        Key.I,
        Key.F,
        Key.Tab,
        Key.G,
        Key.X,
        Key.Left,
        Key.Right,
        Key.Delete,
        .. Enumerable.Range(0, 9).Select(i => Key.Digit1 + i),
    ];

    // Asked for with a key of play, which puts them away again.
    private static readonly string[] Toggles = [nameof(UI_SelectObject), nameof(UI_SelectWeapon)];

    [Fact]
    public void No_popup_answers_a_key_of_play()
    {
        using var game = Playthrough.OnFlatMap();
        var popups = ContentSearch
            .Templates()
            .Where(template => template.Prototype.Find<UIComponent>() is { IsPopup: true })
            .Where(template => !Toggles.Contains(template.Name))
            .ToList();
        // Proves that the search and its filters still find popups; an empty list would let the
        // test pass without checking anything.
        Assert.Contains(popups, template => template.Name == nameof(UI_TutorialMode_Reward));

        // Inactive bindings are searched too, as a button may be hidden until its popup needs it.
        // Each clash becomes a line naming template, object and key, so a failure shows what to
        // rebind.
        var answering = popups.SelectMany(template =>
            template
                .Prototype.FindAllInChildren<Binding>(includeInactive: true)
                .Where(binding => KeysOfPlay.Contains(binding.Key))
                .Select(binding => $"{template.Name}: {binding.SceneObject.Name} on {binding.Key}")
        );
        Assert.Empty(answering);
    }
}
