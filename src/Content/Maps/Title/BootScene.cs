/*
 * Defines the boot scene, where TitleAhead sits beside LoadingScript so that the cove can be
 * merged on workers while the loading screen is up.
 */
using Brindlecove.Content.Screens;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Modes.Boot;

namespace Brindlecove.Content.Maps.Title;

public static class BootScene
{
    public static readonly SceneDefinition Definition = new(
        "Boot",
        scene =>
        {
            scene.Add(AutoSaveController.ObjectName).Add<AutoSaveController>();
            var boot = scene.Add("Boot");
            boot.Add<LoadingScript>();
            boot.Add<TitleAhead>();
            scene.Place(LoadingScreen.Template);
        }
    );
}
