/*
 * Builds the two settings popups, one for the lobby and one for the pause menu, from a shared
 * sheet of switches. SettingsSheet makes the popup and its switches and returns it, so that each
 * template can add its own buttons. The sheet also carries a hidden card listing the controls,
 * which its Controls button shows and the card's close button hides.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Menus;
using Brindlecove.Game.UI.ViewActions;
using Brindlecove.Game.Weapons.Hud;

namespace Brindlecove.Content.Screens;

public static class SettingsScreens
{
    private const float Width = 500;

    /// <summary>
    /// Text for the controls card, shown in this order: 18 entries in two columns make nine rows.
    /// Changing a key here changes what the card says and binds nothing.
    /// </summary>
    private static readonly (string Deed, Key[] Keys)[] Controls =
    [
        ("Move", [Key.W, Key.A, Key.S, Key.D]),
        ("Fire or place", [Key.MouseLeft]),
        ("Jump", [Key.Space]),
        ("Aim or pick up", [Key.MouseRight]),
        ("Run", [Key.LeftShift]),
        ("Turn what you hold", [Key.Left, Key.Right]),
        ("Delete what you hold", [Key.Delete]),
        ("Spawn menu", [Key.Tab]),
        ("Weapon window", [Key.G]),
        ("Placing tool", [Key.Digit1]),
        ("Switch weapon", [Key.X]),
        ("Get in or out", [Key.F]),
        ("Reload", [Key.R]),
        ("Inspect", [Key.I]),
        ("Roll a spaceship", [Key.Q, Key.E]),
        ("Helicopter up or down", [Key.Space, Key.LeftControl]),
        ("Hold to free the cursor", [Key.LeftAlt]),
        ("Pause", [Key.Escape]),
    ];

    public static readonly Template Lobby = new(
        nameof(UI_Settings),
        root => root.Add(new UI_Settings { CloseButton = SettingsSheet(root, "Settings").CloseButton() })
    );

    public static readonly Template Pause = new(
        nameof(UI_GameSettings),
        root =>
        {
            var popup = SettingsSheet(root, "Paused");
            var ways = popup.Row();
            var screen = new UI_GameSettings
            {
                CloseButton = popup.CloseButton(),
                ExitToLobbyMenuButton = ways.Button("Lobby", Theme.Danger, Icons.Home).Wide(216),
            };
            // The initialiser above has already put Lobby in the row, so Resume comes after it.
            // Add returns the screen, whose Hide then becomes the click handler.
            ways.Button("Resume", icon: Icons.Play).Wide(216).Clicked += root.Add(screen).Hide;
        }
    );

    private static Popup SettingsSheet(SceneObject root, string title)
    {
        var popup = root.AsArea().Popup(title, Width);
        root.Add(
            new SoundPanel
            {
                MusicToggle = popup.Switch("Music", Icons.Music),
                SoundsToggle = popup.Switch("Sounds", Icons.Sound),
            }
        );
        root.Add(new AutoFireToggle { SwitchToggle = popup.Switch("Auto-fire", Icons.Crosshair) });
        // The card hangs from the screen, not from the popup, and is made after it, so it opens on
        // top of the sheet.
        popup
            .Button("Controls", Theme.Secondary, Icons.Mouse)
            .Wide(444)
            .Does(new ShowObject(ControlsCard(root.AsArea())));
        return popup;
    }

    private static SceneObject ControlsCard(Area screen)
    {
        var card = screen.Area("Controls card").Hidden();
        var popup = card.Popup("Controls", 800, color: Theme.Secondary);
        popup.CloseButton().Does(new HideObject(card.SceneObject));

        var grid = popup.Grid(364, 52, columns: 2);
        foreach (var (deed, keys) in Controls)
        {
            var line = grid.Row(6).Backed(Finish.Well(), new Insets(16, 0));
            // Takes up the spare width, which pushes the key caps to the line's right end.
            line.Label(deed, Theme.Strong.Left).Grow();
            foreach (var key in keys)
                line.KeyCap(key);
        }
        return card.SceneObject;
    }
}
