/*
 * Gathers everything a host needs into one GameDefinition: a version, a hook that runs before the
 * first scene, the list of scenes and a table of assets by name. Scene definitions are read when
 * Define is called, whereas the assets stay behind functions until something asks for them. The
 * hook has to run first, since it sets up layers and loading for the scenes that follow.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Arena;
using Brindlecove.Content.Maps.BombRound;
using Brindlecove.Content.Maps.FiringRange;
using Brindlecove.Content.Maps.Harbour;
using Brindlecove.Content.Maps.HideAndSeek;
using Brindlecove.Content.Maps.Title;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Modes.HideAndSeek;
using Brindlecove.Content.Modes.Tutorial;
using Brindlecove.Content.Offline;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Graphics.Artwork;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Services;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class BrindlecoveGame
{
    /// <summary>
    /// A call builds a new definition. The asset table starts as a copy of Icons.TextSprites, and
    /// an indexer entry below with the same key replaces the copied one instead of throwing.
    /// </summary>
    public static GameDefinition Define() =>
        new()
        {
            Version = "1.0",
            BeforeFirstScene = () =>
            {
                // Rather than when the title is first drawn, its clouds are painted alongside the start and the boot.
                CloudArt.PaintAhead(Cove.LateAfternoon.CloudCover);
                // Comes before the loading manager, so whatever that sets going finds the layer
                // rules already applied.
                LayerMatrix.Apply();
                LoadingManager.Initialization();
            },
            Scenes =
            [
                BootScene.Definition,
                LobbyScene.Definition,
                .. TutorialScene.Definitions,
                YardScene.Definition,
                HarbourScene.Definition,
                ArenaScene.Definition,
                TownScene.Definition,
                RangeScene.Definition,
                HideAndSeekScene.Definition,
                .. RoomList.All.Select(room => room.Definition),
            ],
            Assets = new Dictionary<string, Func<object>>(Icons.TextSprites)
            {
                [AssetsManager.SettingsPath] = Tuning.Settings,
                [AssetsManager.WeaponsPath] = () => Armoury.Configs,
                [AssetsManager.ItemsPath] = () => Items.All,
                [UI_LoadingScreen.AssetName] = () => LoadingScreen.Template,
                [FakeInterstitialUI.AssetName] = () => AdScreens.FakeInterstitial,
                [OutsideWorld.AssetName] = OfflineWorld.Create,
            },
        };
}
