/*
 * Checks the change from one map to another: the loading screen, the end of the old world, the
 * records kept about current and last maps, and the callback. The game starts on First, the tests
 * ask ProxyMap for another scene, and the load goes on over the following frames. Global outlives
 * the change, while each map has a world of its own.
 */
using Brindlecove.Game.Core.Maps;

namespace Brindlecove.Game.Tests.Core.Maps;

public sealed class ProxyMapTests : IDisposable
{
    private static readonly MapConfig First = new() { SceneName = "First", Title = "First" };
    private static readonly MapConfig Second = new() { SceneName = "Second", Title = "Second" };

    /// <summary>
    /// Both maps get a bare game as they open. The loading screen is looked up by its asset name,
    /// so its template has to be registered here for IsCovered to find one.
    /// </summary>
    private readonly Playthrough _game = Playthrough.Start(
        First,
        new Setup
        {
            ExtraMaps = [(First, AddMode), (Second, AddMode)],
            Assets = new Dictionary<string, object>
            {
                [UI_LoadingScreen.AssetName] = new Template("Loading", screen => screen.Add<UI_LoadingScreen>()),
            },
        }
    );

    private static bool IsCovered => Stage.Find<UI_LoadingScreen>() is not null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_of_map_ends_the_old_world_behind_the_loading_screen_even_with_time_stopped()
    {
        // Kept before the change, because _game.World means the new map's world once that has
        // opened.
        var (oldWorld, global) = (_game.World, Global.Instance);
        // With the time scale at zero, a load or a loading screen that waited for game time would
        // never finish.
        Time.Scale = 0;

        ProxyMap.LoadScene(Second);
        _game.Frames(2);
        Assert.True(IsCovered && oldWorld.IsDestroyed);
        Assert.Null(Facade.SharedData);

        _game.WaitForScene(Second);
        Assert.False(IsCovered || _game.World.IsDestroyed || global.World.IsDestroyed);
        Assert.Same(global, Global.Instance);
        Assert.Equal([Second.SceneName], Stage.Scenes.Select(scene => scene.Name));
    }

    [Fact]
    public void Once_a_map_has_been_drawn_the_log_says_how_long_its_change_took()
    {
        ProxyMap.LoadScene(Second);
        var frames = 0;
        while (!_game.Host.LogEntries.Any(entry => entry.Message.StartsWith("Second opened", StringComparison.Ordinal)))
        {
            // Counts the frames until the report appears and also ends the loop: without the limit
            // of 120, a report that never came would hang the test.
            Assert.InRange(++frames, 1, 120);
            _game.Frames(1);
        }

        var report = _game.Host.LogEntries.Last().Message;
        // Expected seconds are the counted frames times the step; 30 frames of 0.02 s would read
        // 0.60. The invariant format keeps the decimal point whatever the machine's language.
        Assert.Equal(
            FormattableString.Invariant($"Second opened {frames * Time.Step:F2} s after it was asked for."),
            report
        );
        Assert.False(IsCovered);
    }

    [Fact]
    public void A_request_during_a_load_is_recorded_but_not_loaded()
    {
        ProxyMap.LoadScene(Second);
        // Comes while Second is still loading. The shared data then names First although Second is
        // the scene that opens, so the current map config can differ from the active scene.
        ProxyMap.LoadScene(First);
        _game.Wait(2);

        Assert.Equal(Second.SceneName, Stage.ActiveScene.Name);
        Assert.Same(First, Global.Instance.SharedData.CurrentMapConfig);
    }

    [Fact]
    public void The_lobby_is_never_the_last_gameplay_map()
    {
        var lobby = Facade.Settings.MapsConfig.Lobby;
        ProxyMap.LoadScene(Second);
        _game.WaitForScene(Second);

        // Both records are read without waiting for a frame, so they are made when the load is
        // asked for and not when the scene opens. Only the current map becomes the lobby.
        ProxyMap.LoadScene(lobby);

        Assert.Same(Second, Global.Instance.SharedData.LastGameplayMapConfig);
        Assert.Same(lobby, Global.Instance.SharedData.CurrentMapConfig);
    }

    [Fact]
    public void The_callback_comes_in_the_new_scene_and_may_start_another_load()
    {
        string? seen = null;
        ProxyMap.LoadNewScene(
            Second.SceneName,
            autoHideLoadingScreen: false,
            () =>
            {
                seen = Stage.ActiveScene.Name;
                // Starting a load from inside the callback works only if the first load already
                // counts as finished by then; otherwise this request would be recorded and not
                // loaded. Neither load hides the screen by itself, so it still covers the view at
                // the end.
                ProxyMap.LoadNewScene(First.SceneName, autoHideLoadingScreen: false);
            }
        );
        _game.Wait(2);

        Assert.Equal((Second.SceneName, First.SceneName), (seen, Stage.ActiveScene.Name));
        Assert.True(IsCovered);
    }

    private static void AddMode(Scene scene) => scene.Add("Game").Add(new BareGame());
}
