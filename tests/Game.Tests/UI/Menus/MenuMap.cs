/*
 * Builds a minimal scene for menu tests and starts playthroughs in it or in a lobby that leads to
 * it. Start runs Build directly, while StartInLobby registers Build as the scene of each given
 * map; both let five frames pass before handing over the game.
 */
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Settings;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.UI.Screens;

namespace Brindlecove.Game.Tests.UI.Menus;

/// <summary>An empty map whose HUD is nothing but the menu buttons.</summary>
internal static class MenuMap
{
    private static readonly Template Hud = new(
        "Hud",
        root =>
        {
            var buttons = root.AsArea().Row();
            buttons.PauseButton();
            buttons.ClearAllButton();
            buttons.LobbyButton();
            root.Add<MenuHud>();
        }
    );

    public static Playthrough Start(Setup? setup = null) => Playthrough.Start(Build, setup).Frames(5);

    public static Playthrough StartInLobby(params MapConfig[] maps)
    {
        // Each map is needed twice: with a builder, so that its scene can load, and in the
        // settings, where these maps replace the usual list.
        var setup = new Setup
        {
            ExtraMaps = [.. maps.Select(map => (map, (Action<Scene>)Build))],
            Tune = settings => settings with { MapsConfig = settings.MapsConfig with { Maps = maps } },
        };
        return Playthrough.Start(MapList.Lobby, setup).Frames(5);
    }

    public static void Build(Scene scene)
    {
        scene.Add("Services").Add<ForceLoadingFromScene>();
        scene.Add("Game").Add(new BareGame());
        scene.AddScreens(Hud);
    }

    private sealed class MenuHud : UIComponent;
}
