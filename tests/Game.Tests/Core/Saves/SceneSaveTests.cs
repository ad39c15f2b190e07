/*
 * Checks what a map contains when it is continued from a scene save. The game is started on a map
 * with a crate at (1, 1, 1) and a secret. A test changes that scene and saves it, or writes a
 * SceneSaveData by hand, and passes the save to Continue, which loads the map again. Layout then
 * gives the ids and positions found on the stage.
 */
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Tests.Core.Catalogue;

namespace Brindlecove.Game.Tests.Core.Saves;

public sealed class SceneSaveTests : IDisposable
{
    private readonly Playthrough _game = TestCatalogue.Start(scene =>
    {
        scene.Place(TestCatalogue.Crate, Vector3.One);
        scene.Place(TestCatalogue.Secret);
    });

    /// <summary>
    /// Searches the stage on each read, so after Continue it shows the newly loaded objects.
    /// </summary>
    private static IEnumerable<(string, Vector3)> Layout =>
        Stage.FindAll<ContentComponent>().Select(entry => (entry.Id, entry.SceneObject.Position));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_continued_map_has_what_was_moved_and_added_and_not_what_was_destroyed()
    {
        // Index 0 is the crate and index 1 the secret, the order in which they were placed.
        var furniture = Stage.FindAll<ContentComponent>();
        furniture[0].SceneObject.Position = new Vector3(1.5f, 0, -2);
        furniture[1].SceneObject.Destroy();
        TestCatalogue.Barrel.Spawn(Vector3.Up, Quaternion.Yaw(90)).LocalScale = new Vector3(2);
        // Lets the destruction take effect before the scene is saved.
        _game.Frames(1);

        Continue(SceneSaveManager.SaveScene());

        Assert.Equal([("crate", new Vector3(1.5f, 0, -2)), ("barrel", Vector3.Up)], Layout);
        var barrel = Stage.FindAll<ContentComponent>()[1].SceneObject;
        Assert.Equal(90, barrel.Euler.Y, 0.01);
        Assert.Equal(new Vector3(2), barrel.LocalScale);
        // One reference for each of the two entries: none is left over from the scene before the
        // reload.
        Assert.Equal(2, _game.World.With<RefComponent<ContentComponent>>().Count);
        Assert.Equal(1, Facade.State.MapsState.GetOrCreate("Test").OpenCount);
    }

    /// <summary>
    /// Too few parts, a part that is no number, and NaN, which float parsing accepts but a save
    /// must not.
    /// </summary>
    [Theory]
    [InlineData("1/2")]
    [InlineData("1/two/3")]
    [InlineData("NaN/1/1")]
    public void A_malformed_entry_is_skipped_and_either_decimal_mark_is_read(string malformed)
    {
        var save = new SceneSaveData { SceneName = "Test" };
        // The crate's entry is spoilt only in its scale, yet its position 9/9/9 is not applied
        // either: the crate stays where the map put it. The last entry mixes a comma and a point,
        // and 1,5 is read as 1.5.
        save.ObjectDatas.AddRange(
            Entry("/crate", "crate", "9/9/9", scale: malformed),
            Entry("/lost", "barrel", malformed),
            Entry("/unknown", "retired", "0/0/0"),
            Entry("/kept", "barrel", "1,5/0.25/-2")
        );

        Continue(save);

        Assert.Equal([("crate", Vector3.One), ("barrel", new Vector3(1.5f, 0.25f, -2))], Layout);
        Assert.Equal(2, _game.Host.LogEntries.Count(entry => entry.Message.Contains("is skipped")));
    }

    private static ObjectSaveData Entry(string path, string id, string position, string scale = "1/1/1") =>
        new()
        {
            Name = path,
            Data =
            {
                ["ID"] = id,
                ["position"] = position,
                ["scale"] = scale,
                ["rotation"] = "0/0/0",
            },
        };

    /// <summary>
    /// Registers the save before the load that needs it, and returns only when the new scene is
    /// ready, so objects found earlier should be looked up again.
    /// </summary>
    private void Continue(SceneSaveData save)
    {
        var map = Facade.Settings.MapsConfig.GetCurrentMapConfig()!;
        Facade.State.SceneSaves.AddSave(save);
        ProxyMap.LoadSceneWithSave(map);
        _game.WaitForScene(map);
    }
}
