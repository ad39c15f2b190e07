/*
 * Guards the stored form of GameState: what SaveText writes and reads, and what SaveManager does
 * with a record that is complete, odd or damaged. A typical test opens a host on a TestStore, uses
 * Facade.State or saves, and compares the outcome with Veteran, a fully filled record, or Fresh,
 * the text of a new state. A record that cannot be read has to log an error and live on as a copy
 * under another key. Retype and Below produce wrongly typed records for the randomised test.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brindlecove.Game.Core.Saves;
using CsCheck;

namespace Brindlecove.Game.Tests.Core.Saves;

public sealed class SaveRecordTests
{
    /// <summary>
    /// Given to the host as an expected error wherever a record fails to load.
    /// </summary>
    private const string Unreadable = "cannot be read";

    // Every key of the stored form, with no value left at its default. Players' saves look like this: only ever add to it.
    private static readonly string Veteran = Regex.Replace(
        """
        {
          "GeneralState": {"CurrentSaveVersion": 3, "IsAdsDisabled": true, "IsBannerAdsDisabled": true,
            "IsInterstitialAdsDisabled": true, "IsRewardedAdsDisabled": true, "MusicOff": true, "SoundsOff": true,
            "RateUsCompleted": true},
          "StatisticState": {"TotalTimeInGameInSeconds": 12.5, "InstallDate": 5000000000, "LaunchCount": 2,
            "IsSendRet1": true, "InterstitialAdsCounter": 3, "LastInterstitialShowTime": 4,
            "AdsInterstitialRevenue": 0.1, "RewardedAdsCounter": 5, "LastRewardedShowTime": 6,
            "AdsRewardedRevenue": 0.2, "RewardedFailedToDisplayAdsCounter": 7, "LastNoAdsRewardItemId": "tank",
            "LastNoAdsRewardTime": 8, "AdsBannerRevenue": 0.3, "RateUsReviewCount": 9},
          "ABTestState": {"ProductAnalyticsIndex": 17},
          "UnlocksState": {"UnlockedItems": ["tank"]},
          "MapsState": {"MapStates": {"_keys": ["Yard", "Cove"], "_values": [{"OpenCount": 2}, {"OpenCount": 1}]}},
          "TutorialState": {"IsClickSelectObjectCompleted": true, "IsTutorIngame2Completed": true,
            "IsTutorLobbyCompleted": true},
          "ContentsState": {"WasFirstCheckContentNotification": true, "_keys": ["tank"], "_values": [
            {"WasNewNotification": true, "WasFirstUse": true, "Points": 4, "IsUnlockedByPoints": true,
             "VehicleEnterCount": 2, "ItemPickedCount": 3}]},
          "SceneSaves": {"saves": [{"saveName": "noon", "sceneName": "Yard", "gameVersion": "1.0", "objectDatas": [
            {"name": "/Crate", "data": {"_keys": ["ID"], "_values": ["crate"]}}]}]},
          "InventoryState": {"Items": {"_keys": ["gem"], "_values": [250]}, "WasGiveStartItems": true},
          "HideAndSeekState": {"ChapterStates": {"_keys": ["manor"], "_values": [
            {"Id": "manor", "UnlockNextChapterByItems": true, "RoomStates": {"_keys": ["hall"], "_values": [
              {"Id": "hall", "WasMonsterWin": true, "WasSurvivorWin": true}]}}]}},
          "DailyQuestsState": {"QuestStates": [{"Count": 1, "Value": 0.5, "IsComplete": true, "UniqueNames": ["a"]}],
            "StartDate": 10, "CurrentSetId": "easy", "SetsCount": 2, "IsForceRestart": true},
          "ShopItemsState": {"ShopItemStates": {"_keys": ["box"], "_values": [
            {"EndReloadTime": 11, "WasFree": true, "CountForRewardAds": 1}]}},
          "LootBoxesState": {"LootBoxStates": {"_keys": ["box"], "_values": [{"LastCost": "RV", "OpenCount": 2}]}},
          "TutorialModeState": {"CompletedLevels": ["walk"], "StopShowTutorialOnStart": true},
          "WeaponsState": {"AutoFireOff": true}
        }
        """,
        @"\s",
        ""
    );

    /// <summary>
    /// The yardstick for "nothing was taken from the record": a state that writes this text equals
    /// a new one.
    /// </summary>
    private static readonly string Fresh = SaveText.Write(new GameState());

    [Fact]
    public void A_record_that_is_loaded_and_saved_again_is_the_same_text()
    {
        var store = new TestStore(Veteran);
        using var host = store.Open();

        // Open leaves the record unloaded, so this read is what first loads it.
        Assert.Equal(250, Facade.State.InventoryState.Items["gem"]);
        Assert.True(SaveManager.SaveGameState());

        // Veteran has had its whitespace stripped, so it can match the written text character for
        // character, the order of keys included.
        Assert.Equal((1, Veteran), (store.Writes, store.Saved));
        Assert.EndsWith("GameState by path = game_state_save", Assert.Single(host.LogEntries).Message);
    }

    [Fact]
    public void A_first_run_has_the_current_version_and_has_drawn_nothing()
    {
        using var host = new TestStore().Open();

        Assert.Equal(3, Facade.State.GeneralState.CurrentSaveVersion);
        Assert.Equal(-1, Facade.State.ABTestState.ProductAnalyticsIndex);
        // Asking for an item the player never had gives 0 and must leave no trace, or the text
        // compared next would differ from Fresh.
        Assert.Equal(0, Facade.State.InventoryState.Items["gem"]);
        Assert.Equal(Fresh, SaveText.Write(Facade.State));
    }

    /// <summary>
    /// These texts parse but hold nothing to keep. Nulls fall back to the values of a new state,
    /// unknown keys are dropped, a key whose value is null makes no entry, values without keys make
    /// none either, and a scene save from version 0.9 is discarded.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"Unheard": [1], "GeneralState": {"Of": 2}}""")]
    [InlineData("""{"ABTestState": null, "UnlocksState": {"UnlockedItems": null}, "SceneSaves": {"saves": [null]}}""")]
    [InlineData("""{"MapsState": {"MapStates": {"_keys": ["Yard"], "_values": [null]}}}""")]
    [InlineData("""{"ContentsState": {"_keys": null, "_values": [{}]}, "DailyQuestsState": {"CurrentSetId": null}}""")]
    [InlineData("""{"SceneSaves": {"saves": [{"sceneName": "Yard", "gameVersion": "0.9"}]}}""")]
    public void Nulls_unknown_keys_and_another_versions_scene_saves_read_as_absent(string text)
    {
        using var host = new TestStore(text).Open();

        Assert.Equal(Fresh, SaveText.Write(Facade.State));
    }

    [Fact]
    public void Lists_keep_their_places_and_pairs_end_with_the_shorter_array()
    {
        // The order of _keys and _values does not matter, and "c" has no value, so it is dropped.
        // A null in a list becomes a default quest with Count 0 instead of vanishing, which keeps
        // the 7 at index 1.
        var state = SaveText.Read<GameState>(
            """
            {"ContentsState": {"_values": [{"Points": 1}, {"Points": 2}], "_keys": ["a", "b", "c"]},
             "DailyQuestsState": {"QuestStates": [null, {"Count": 7}]}}
            """
        );

        Assert.Equal([("a", 1), ("b", 2)], state.ContentsState.ContentStates.Select(e => (e.Key, e.Value.Points)));
        Assert.Equal([0, 7], state.DailyQuestsState.QuestStates.Select(quest => quest.Count));
    }

    /// <summary>
    /// Unlike a null, faults such as a root that is no object, a value of the wrong type, a number
    /// beyond the range of SetsCount or a key given twice make the whole record unreadable, however
    /// small the spoilt part is.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"GeneralState": {"MusicOff": "loud"}}""")]
    [InlineData("""{"DailyQuestsState": {"CurrentSetId": 5}}""")]
    [InlineData("""{"DailyQuestsState": {"SetsCount": 99999999999}}""")]
    [InlineData("""{"ContentsState": {"_keys": ["a", "a"], "_values": [{}, {}]}}""")]
    public void An_unreadable_record_is_set_aside_and_the_game_begins_anew(string text)
    {
        var store = new TestStore(text);
        using var host = store.Open(Unreadable);

        SaveManager.SaveGameState();

        // The main key now holds a new state, so the old text can only be found in a copy under
        // another key.
        Assert.Equal(Fresh, store.Saved);
        Assert.Contains(text, store.Texts.Values);
    }

    [Fact]
    public void No_damage_to_the_text_stops_the_start_or_loses_the_text()
    {
        // Cuts end at least one character before the end, so the closing brace is missing from
        // each of them.
        var truncated = Gen.Int[0, Veteran.Length - 1].Select(length => Veteran[..length]);
        // Both replacements are arrays with elements of a wrong shape, so they damage a place that
        // expects a list as well as one that expects a plain value or an object.
        var wronglyTyped = Gen.Select(Gen.Int[0, 10_000], Gen.OneOf("[[1]]", """[{"_keys": 1}, 1]"""), Retype);
        var noise = Gen.String.Select(text => text + "}");

        // Samples have to run one at a time: Facade and SaveManager are reached statically, so
        // samples side by side would share their state.
        Gen.OneOf(truncated, wronglyTyped, noise)
            .Sample(
                text =>
                {
                    // The game is booted and run for two frames, then updated and saved, so an
                    // exception anywhere along that way fails the sample.
                    var store = new TestStore(text);
                    var options = new HeadlessOptions { Store = store, ExpectedErrors = [Unreadable] };
                    using var game = Playthrough.Boot(new Setup { Options = options }).Frames(2);

                    SaveUpdater.TryUpdateSave();
                    Assert.True(SaveManager.SaveGameState());
                    Assert.Contains(text, store.Texts.Values);
                },
                iter: 120,
                threads: 1
            );
    }

    [Fact]
    public void An_unreadable_record_is_never_overwritten_until_it_has_a_copy_beside_the_earlier_ones()
    {
        var store = new TestStore("first");
        // This round leaves Fresh under the main key and "first" in a copy.
        using (store.Open(Unreadable))
            SaveManager.SaveGameState();
        store.Texts[SaveManager.GameStateSaveKey] = "second";
        store.IsFull = true;

        using var host = store.Open(Unreadable, "The disk is full");
        // With the disk full no copy of "second" can be made. Saving has to refuse, because
        // writing Fresh now would destroy the only one.
        Assert.False(SaveManager.SaveGameState());
        store.IsFull = false;
        Assert.True(SaveManager.SaveGameState());

        // The main key comes first, then the copies in the order they were made. "second" got a
        // key of its own and did not replace "first".
        Assert.Equal([Fresh, "first", "second"], store.Texts.Values);
    }

    /// <summary>
    /// Swaps one node of Veteran, at whatever depth, for the given JSON. The remainder keeps any
    /// pick from 0 upwards within the list, which is complete before the tree is changed. The value
    /// is parsed on each call, as a JsonNode can have only one parent.
    /// </summary>
    private static string Retype(int pick, string value)
    {
        var record = JsonNode.Parse(Veteran)!;
        var nodes = Below(record).ToList();
        nodes[pick % nodes.Count].ReplaceWith(JsonNode.Parse(value));
        return record.ToJsonString();
    }

    /// <summary>
    /// Lists the nodes under this one, a child before its own descendants. The node itself is left
    /// out, so Retype cannot pick the root, which has no parent to be replaced in. JSON nulls are
    /// null references here and are dropped by OfType; a plain value has nothing below it.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));
}
