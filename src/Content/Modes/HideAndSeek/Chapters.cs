using Brindlecove.Content.Maps.HideAndSeek;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Content.Settings;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>The chapters of hide-and-seek, and how hard each room is.</summary>
public static class Chapters
{
    private const int RoomsInAChapter = 3;

    private static readonly (string Id, string Name)[] Titles = [("lights-out", "Lights Out"), ("dead-of-night", "Dead of Night")];

    public static HideAndSeekConfig Config =>
        new()
        {
            ItemConfig = Items.Key,
            SurvivorPlayerConfig = RoundPlayers.Candle,
            MonsterPlayerConfig = RoundPlayers.Monster,
            Nicknames =
            [
                "Wicky", "Drip", "Tallulah", "Flicker", "Stubbs", "Glim", "Waxwell", "Tealight", "Smudge", "Ember",
                "Votive", "Beeswax", "Sconce", "Dribbles", "Tinder", "Nightlight",
            ],
            InterstitialSettings = new() { InterstitialAdsReloadTime = 600, InterstitialAfterRewardedAdsReloadTime = 300 },
            ChapterConfigs = [.. RoomList.All.Chunk(RoomsInAChapter).Zip(Titles, Chapter)],
        };

    private static HideAndSeekChapterConfig Chapter(RoomDesign[] rooms, (string Id, string Name) title) =>
        new()
        {
            Id = title.Id,
            Name = title.Name,
            UnlockNextChapterCost = rooms.Length,
            SurvivorPrefabs = Candles.Bots,
            RoomDatas = [.. rooms.Select(Round)],
        };

    private static RoomData Round(RoomDesign room) =>
        new()
        {
            Id = room.Id,
            Name = room.Name,
            Icon = room.Picture,
            SceneName = room.Definition.Name,
            MonsterPrefab = Moth.Bot,
            MonsterWeaponConfig = RoundPlayers.Snuffer,
            RoundTime = 90,
            PlayerInteractionObjectsCount = 3,
        };
}
