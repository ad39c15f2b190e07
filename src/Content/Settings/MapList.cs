/*
 * Describes the scenes, each as a MapConfig with a scene name and title, and a picture for those
 * on the list, and gathers them into the Config that Tuning hands to the game settings. The order
 * of Maps counts, not that of the fields. Lobby has a slot of its own, and Tutorial is not among
 * the Maps.
 */
using Brindlecove.Content.Maps.Arena;
using Brindlecove.Content.Maps.BombRound;
using Brindlecove.Content.Maps.FiringRange;
using Brindlecove.Content.Maps.Harbour;
using Brindlecove.Content.Maps.HideAndSeek;
using Brindlecove.Content.Maps.Yard;

namespace Brindlecove.Content.Settings;

/// <summary>The maps and modes, in the order in which the map list shows them.</summary>
public static class MapList
{
    public static readonly MapConfig Lobby = new() { SceneName = "Lobby", Title = "Lobby" };
    public static readonly MapConfig Tutorial = new() { SceneName = "Tutorial", Title = "Tutorial" };

    public static readonly MapConfig Yard = new()
    {
        SceneName = "Yard",
        Title = "Yard",
        Icon = YardScene.Picture,
        IsSandbox = true,
    };

    public static readonly MapConfig Arena = new()
    {
        SceneName = "Arena",
        Title = "Arena",
        Icon = ArenaScene.Picture,
        IsSandbox = true,
        BattleModeAtStart = true,
        LockOnAds = true,
    };

    public static readonly MapConfig Harbour = new()
    {
        SceneName = "Harbour",
        Title = "Harbour",
        Icon = HarbourScene.Picture,
        IsSandbox = true,
    };

    /// <summary>
    /// The one entry with IsFake set; its picture is borrowed from HarbourScene.
    /// </summary>
    public static readonly MapConfig FarIsles = new()
    {
        SceneName = "FarIsles",
        Title = "Far isles",
        AdditionalTitle = "Coming soon",
        Icon = HarbourScene.PictureOfIsles,
        IsSandbox = true,
        IsFake = true,
    };

    public static readonly MapConfig BombRound = new()
    {
        SceneName = "BombRound",
        Title = "Bomb round",
        Icon = TownScene.Picture,
    };

    public static readonly MapConfig FiringRange = new()
    {
        SceneName = "FiringRange",
        Title = "Firing range",
        Icon = RangeScene.Picture,
    };

    /// <summary>
    /// Takes the picture of the first room, so RoomList.All must hold at least one. With none, the
    /// index throws while this class is being set up, and no map can be read.
    /// </summary>
    public static readonly MapConfig HideAndSeek = new()
    {
        SceneName = "HideAndSeek",
        Title = "Hide-and-seek",
        Icon = RoomList.All[0].Picture,
    };

    /// <summary>
    /// Has to come after the maps, since static fields are set from top to bottom and a map
    /// declared below would go in as null.
    /// </summary>
    public static readonly MapsConfig Config = new()
    {
        Lobby = Lobby,
        Maps = [Yard, Harbour, Arena, FarIsles, BombRound, FiringRange, HideAndSeek],
    };
}
