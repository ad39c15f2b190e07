using System.Globalization;
using Brindlecove.Content;
using Brindlecove.Content.Settings;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Settings;

namespace Brindlecove.Gallery.Scenes;

/// <summary>
/// Starts the game as the program does, in the lobby, and then opens every map and mode in turn, back to the lobby
/// after each round, until the map has changed as many times as MAP_CHANGES asks (two rounds unless it is set),
/// rounded up to whole rounds. It says so in the log.
/// </summary>
internal sealed class MapChanges : Exhibit
{
    private static readonly int Changes = int.Parse(
        Environment.GetEnvironmentVariable("MAP_CHANGES") ?? "16",
        CultureInfo.InvariantCulture
    );

    private static readonly MapConfig[] Round =
    [
        .. MapList.Config.Maps.Where(map => !map.IsFake),
        MapList.Tutorial,
        MapList.Lobby,
    ];

    protected override void Build(Scene scene)
    {
        BrindlecoveGame.Define().BeforeFirstScene?.Invoke();
        SceneObject.CreatePersistent("Map changer").Add<Changer>();
    }

    private sealed class Changer : Component
    {
        // Long enough for each map to be drawn and to run its first systems.
        private const int FramesInEach = 10;

        private int _changes = -1;
        private int _framesIn;

        protected override void OnUpdate()
        {
            if (ProxyMap.IsLoading || ++_framesIn < FramesInEach)
                return;
            _framesIn = 0;
            if (_changes >= Changes && _changes % Round.Length == 0)
            {
                Log.Info($"The map has changed {_changes} times.");
                SceneObject.Destroy();
                return;
            }
            ProxyMap.LoadScene(_changes < 0 ? MapList.Lobby : Round[_changes % Round.Length]);
            _changes++;
        }
    }
}
