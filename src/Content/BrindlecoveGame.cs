using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Yard;
using Brindlecove.Content.Offline;
using Brindlecove.Content.Settings;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Services;

namespace Brindlecove.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class BrindlecoveGame
{
    public static GameDefinition Define() =>
        new()
        {
            Version = "1.0",
            BeforeFirstScene = () =>
            {
                LayerMatrix.Apply();
                LoadingManager.Initialization();
            },
            Scenes = [new SceneDefinition(MapList.Lobby.SceneName, _ => { }), YardScene.Definition],
            Assets = new Dictionary<string, Func<object>>(Icons.TextSprites)
            {
                [AssetsManager.SettingsPath] = Tuning.Settings,
                [AssetsManager.ItemsPath] = () => Items.All,
                [OutsideWorld.AssetName] = OfflineWorld.Create,
            },
        };
}
