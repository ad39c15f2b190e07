/*
 * Builds the screen for a knocked-out player: a dark tint, a red rim, a title and one button,
 * which a click or the R key presses. The button is handed to UI_RespawnPlayer, which acts on it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Vitals;

namespace Brindlecove.Content.Screens.Huds;

public static class RespawnScreen
{
    public static readonly Template Template = new(
        "UI_RespawnPlayer",
        root =>
        {
            // Not modal: the HUD's pause button has to stay in reach.
            root.Add<FreeCursor>();
            // The tint and the rim are added first so that the title and button lie over them.
            var screen = root.AsArea();
            screen.Child(new Image { Color = Palette.Ink.WithAlpha(0.35f) });
            screen.Vignette(Theme.Danger.Deep(0.4f).WithAlpha(0.8f));
            screen.Label("Knocked out!", Theme.Banner).At(Anchor.Center, 0, 90);

            var respawn = screen.Button("Respawn", icon: Icons.Heart).At(Anchor.Center, 0, -10).Bound(Key.R);
            root.Add(new UI_RespawnPlayer { Button = respawn });
        }
    );
}
