/*
 * Drives AutoSaveController in a headless application and counts the writes that reach a
 * TestStore. The constructor opens the host before it creates the controller's object, and Dispose
 * closes it after the test. WritesAfter lets time pass and then stages one moment at which a save
 * may happen.
 */
using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Game.Tests.Core.Saves;

public sealed class AutoSaveControllerTests : IDisposable
{
    private readonly TestStore _store = new();
    private readonly HeadlessHost _host;

    public AutoSaveControllerTests()
    {
        _host = _store.Open();
        SceneObject.Create(AutoSaveController.ObjectName).Add<AutoSaveController>();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("focus")]
    [InlineData("minimise")]
    [InlineData("scene")]
    public void A_moment_is_used_only_ten_real_seconds_after_the_last_save(string moment)
    {
        // With game time stopped, only real time can make up the ten seconds.
        Time.Scale = 0;

        // 9.9 s is too soon and about 10.1 s is enough. The count then starts again: 4 s is too
        // soon, about 11 s is enough.
        Assert.Equal(0, WritesAfter(9.9f, moment));
        Assert.Equal(1, WritesAfter(0.2f, moment));
        Assert.Equal(1, WritesAfter(4, moment));
        Assert.Equal(2, WritesAfter(7, moment));
    }

    [Fact]
    public void Quitting_saves_however_soon_it_comes()
    {
        Facade.State.InventoryState.Items["gem"] = 5;

        Application.End();

        Assert.Equal(5, SaveText.Read<GameState>(_store.Saved!).InventoryState.Items["gem"]);
    }

    [Fact]
    public void A_failed_write_is_reported_and_the_next_moment_tries_again()
    {
        _host.ExpectError("Could not write game_state_save");
        _store.IsFull = true;
        Assert.Equal(0, WritesAfter(11, "focus"));
        Assert.DoesNotContain(_host.LogEntries, entry => entry.Level == LogLevel.Info);

        _store.IsFull = false;
        // The failed write must not restart the wait, so 0.1 s later a loss of focus already
        // saves.
        Assert.Equal(1, WritesAfter(0.1f, "focus"));
    }

    /// <summary>
    /// The first frame ages the clock and the second lets the controller notice the moment; focus
    /// and window are then restored for the next call. Returns the store's total so far, not the
    /// writes of this call.
    /// </summary>
    private int WritesAfter(float seconds, string moment)
    {
        _host.Frame(seconds);
        if (moment == "scene")
            Stage.Load(Stage.ActiveScene.Name);
        Application.SetFocus(moment != "focus");
        Application.SetMinimised(moment == "minimise");
        _host.Frame();

        Application.SetFocus(true);
        Application.SetMinimised(false);
        return _store.Writes;
    }
}
