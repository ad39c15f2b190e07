using Brindlecove.Content.Art;
using Brindlecove.Content.Settings;

namespace Brindlecove.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class BrindlecoveGame
{
    public static GameDefinition Define() =>
        new()
        {
            Version = "1.0",
            Scenes = [new SceneDefinition(MapList.Lobby.SceneName, _ => { })],
            Assets = new Dictionary<string, Func<object>>(Icons.TextSprites)
            {
                [AssetsManager.SettingsPath] = Tuning.Settings,
            },
        };
}
