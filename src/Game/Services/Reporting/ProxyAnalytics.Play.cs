/*
 * Queues what happens during play: items, weapons, kills, vehicles, portals and the tutorial. Each
 * public method only names its event and lays out the parameters, and AddEvent does the queuing.
 * Item, Tags, MapId and Count keep shared parameters spelled alike across events.
 */
namespace Brindlecove.Game.Services.Reporting;

// What the player does in a map.
public static partial class ProxyAnalytics
{
    /// <summary>
    /// Count turns numbers above 10 into "&gt;10", so an exact larger count cannot be recovered
    /// from the report.
    /// </summary>
    public static void ItemPicked(string itemId, string title, string tag1, string tag2, int count) =>
        AddEvent("Item picked", [.. Item(itemId, title), .. Tags(tag1, tag2), MapId(), Count(count)]);

    /// <param name="source">"menu" for something spawned, "map" for something moved.</param>
    public static void ItemPlaced(string itemId, string title, string source, string tag1, string tag2) =>
        AddEvent("Item placed", [.. Item(itemId, title), ("source", source), .. Tags(tag1, tag2), MapId()]);

    public static void ItemMapPicked(string itemId, string title) => AddEvent("Item map picked", Item(itemId, title));

    public static void WeaponSwapped(string weaponId) => AddEvent("Weapon swapped", ("weapon id", weaponId));

    /// <summary>
    /// The key here is "itemId", while Item writes "item id"; services receive the two as different
    /// parameters.
    /// </summary>
    public static void WeaponPickup(bool forAds, string itemId) =>
        AddEvent("WeaponPickup", ("type", forAds ? "reward" : "free"), ("itemId", itemId));

    /// <summary>
    /// The reason goes out as its enum member's name, so renaming a member changes the reported
    /// value.
    /// </summary>
    public static void MonsterKilled(string monsterId, DamageReason reason) =>
        AddEvent("Monster killed", ("monster id", monsterId), ("source", reason.ToString()));

    public static void PlayerKilled(DamageReason reason) => AddEvent("Player killed", ("source", reason.ToString()));

    public static void VehicleEnter(string itemId, string title, int count) =>
        AddEvent("Vehicle enter", [.. Item(itemId, title), Count(count)]);

    public static void VehicleExit(string source) => AddEvent("Vehicle exit", ("source", source));

    public static void PortalPlayerEnter(string portalId) =>
        AddEvent("Portal player entrance", ("mapName", GetMapId()), ("portalId", portalId));

    /// <summary>
    /// The map comes from the caller under the same key that MapId uses, so MapId must not be added
    /// here: a repeated key makes AddEvent throw.
    /// </summary>
    public static void TutorialMapEnter(string mapId) =>
        AddEvent(
            "TutorialMapEnter",
            ("map id", mapId),
            ("enter tutorial type", Global.Instance.SharedData.EnterTutorialType ?? "")
        );

    public static void TutorialRewardClaim(string mapId) => AddEvent("TutorialRewardClaim", ("map id", mapId));

    public static void TutorialLevelRestart(string mapId) => AddEvent("TutorialLevelRestart", ("map id", mapId));

    public static void TutorialSkip(string mapId) => AddEvent("TutorialSkip", ("map id", mapId));

    private static (string, object)[] Item(string itemId, string title) => [("item id", itemId), ("title", title)];

    private static (string, object)[] Tags(string tag1, string tag2) => [("tag 1", tag1), ("tag 2", tag2)];
}
