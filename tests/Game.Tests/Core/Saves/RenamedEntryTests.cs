/*
 * Checks that the id "melon" in stored data is read as "pumpkin", both in a map's scene save and
 * in the player's progress. The first test adds a handwritten scene save to a running game and
 * loads the map from it. The second boots a game on a TestStore whose record already holds
 * progress for melons.
 */
using Brindlecove.Content.Props;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Game.Tests.Core.Saves;

/// <summary>The pumpkin was once a melon, and saves from then still say so.</summary>
public sealed class RenamedEntryTests
{
    [Fact]
    public void A_map_saved_with_a_melon_on_it_is_continued_with_a_pumpkin_in_its_place()
    {
        using var game = Playthrough.OnFlatMap();
        var save = new SceneSaveData { SceneName = Stage.ActiveScene.Name };
        save.ObjectDatas.Add(
            new ObjectSaveData
            {
                Name = "/Melon",
                Data =
                {
                    ["ID"] = "melon",
                    ["position"] = "3/0/4",
                    ["scale"] = "1/1/1",
                    ["rotation"] = "0/0/0",
                },
            }
        );

        var map = Facade.Settings.MapsConfig.GetCurrentMapConfig()!;
        // The save has to be in SceneSaves before the map is loaded with it, and the entries can
        // be looked for only once the scene is up.
        Facade.State.SceneSaves.AddSave(save);
        ProxyMap.LoadSceneWithSave(map);
        game.WaitForScene(map);

        var entry = Assert.Single(Stage.FindAll<ContentComponent>());
        Assert.Equal(("pumpkin", new Vector3(3, 0, 4)), (entry.Id, entry.SceneObject.Position));
    }

    [Fact]
    public void What_the_player_had_done_with_melons_holds_for_pumpkins()
    {
        var old = new GameState();
        var melons = old.ContentsState.GetOrCreate("melon");
        (melons.WasNewNotification, melons.WasFirstUse, melons.Points) = (true, true, 3);
        // The old state goes through SaveText into the store, so the game meets the old id while
        // loading.
        using var game = Playthrough.OnFlatMap(
            setup: new Setup { Options = new HeadlessOptions { Store = new TestStore(SaveText.Write(old)) } }
        );

        var contents = Facade.State.ContentsState;
        // GetOrCreate would return an empty state if nothing had been carried over, so the values
        // compared below prove the move.
        var pumpkins = contents.GetOrCreate(Breakables.Pumpkin.Read<ContentComponent>().Id);
        Assert.Equal((true, true, 3), (pumpkins.WasNewNotification, pumpkins.WasFirstUse, pumpkins.Points));
        Assert.DoesNotContain("melon", contents.ContentStates.Keys);
    }
}
