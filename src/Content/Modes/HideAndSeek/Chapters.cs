/*
 * Puts together the settings of hide-and-seek: who plays, the bots' nicknames, the pauses between
 * adverts and two chapters of rooms. Config calls Chapter for each chapter, which calls Round for
 * each of its rooms, so all rooms of a chapter share its chores and seconds. The second chapter is
 * the tighter: 90 seconds for 4 chores is 22.5 each, against nearly 27 in the first.
 */
using Brindlecove.Content.Maps.HideAndSeek;
using Brindlecove.Content.Settings;
using Brindlecove.Game.Modes.HideAndSeek;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>The chapters of hide-and-seek, and how hard each room is.</summary>
public static class Chapters
{
    /// <summary>
    /// Built anew at each read, so changes made to one copy do not reach the next.
    /// </summary>
    public static HideAndSeekConfig Config =>
        new()
        {
            ItemConfig = Items.Key,
            SurvivorPlayerConfig = RoundPlayers.Candle,
            MonsterPlayerConfig = RoundPlayers.Monster,
            Nicknames =
            [
                "Wicky",
                "Drip",
                "Tallulah",
                "Flicker",
                "Stubbs",
                "Glim",
                "Waxwell",
                "Tealight",
                "Smudge",
                "Ember",
                "Votive",
                "Beeswax",
                "Sconce",
                "Dribbles",
                "Tinder",
                "Nightlight",
            ],
            InterstitialSettings = new()
            {
                InterstitialAdsReloadTime = 600,
                InterstitialAfterRewardedAdsReloadTime = 300,
            },
            ChapterConfigs =
            [
                Chapter("lights-out", "Lights Out", RoomList.All.Take(3), chores: 3, seconds: 80),
                Chapter("dead-of-night", "Dead of Night", RoomList.All.Skip(3), chores: 4, seconds: 90),
            ],
        };

    /// <summary>
    /// The next chapter costs as much as this one has rooms: 3 for the first. The rooms are gone
    /// through twice, so pass a sequence that can be repeated.
    /// </summary>
    private static HideAndSeekChapterConfig Chapter(
        string id,
        string name,
        IEnumerable<RoomDesign> rooms,
        int chores,
        float seconds
    ) =>
        new()
        {
            Id = id,
            Name = name,
            UnlockNextChapterCost = rooms.Count(),
            SurvivorPrefabs = Candles.Bots,
            RoomDatas = [.. rooms.Select(room => Round(room, chores, seconds))],
        };

    /// <summary>
    /// The scene name is taken from the room's own definition, so the two cannot drift apart.
    /// </summary>
    private static RoomData Round(RoomDesign room, int chores, float seconds) =>
        new()
        {
            Id = room.Id,
            Name = room.Name,
            Icon = room.Picture,
            SceneName = room.Definition.Name,
            MonsterPrefab = Moth.Bot,
            MonsterWeaponConfig = RoundPlayers.Snuffer,
            RoundTime = seconds,
            PlayerInteractionObjectsCount = chores,
        };
}
