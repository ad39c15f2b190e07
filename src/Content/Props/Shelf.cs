/*
 * Lists the tabs of the spawn menu and keeps their order. Each static field calls Declare, which
 * stores the shelf in one shared list and returns that same object, and TagOrder later groups the
 * list by top tab. The order of the fields is therefore the order of the menu, and moving a line
 * moves a tab.
 */
using Brindlecove.Game.Core.Catalogue;

namespace Brindlecove.Content.Props;

/// <summary>A place in the spawn menu: a top tab and one of its side tabs. They are shown in the order declared here.</summary>
public sealed record Shelf(string Top, string Side)
{
    /// <summary>
    /// Must stay above the shelves: static fields are set in written order, and Declare would meet
    /// a null list if this came later.
    /// </summary>
    private static readonly List<Shelf> Declared = [];

    public static readonly Shelf Crates = Declare("Props", "Crates");
    public static readonly Shelf Breakables = Declare("Props", "Breakables");
    public static readonly Shelf Machines = Declare("Props", "Machines");
    public static readonly Shelf Novelties = Declare("Props", "Novelties");
    public static readonly Shelf Foes = Declare("Creatures", "Foes");
    public static readonly Shelf Friends = Declare("Creatures", "Friends");
    public static readonly Shelf Rides = Declare("Vehicles", "Rides");
    public static readonly Shelf Armour = Declare("Vehicles", "Armour");
    public static readonly Shelf Aircraft = Declare("Vehicles", "Aircraft");
    public static readonly Shelf Blocks = Declare("Building", "Blocks");
    public static readonly Shelf Walls = Declare("Building", "Walls");
    public static readonly Shelf Floors = Declare("Building", "Floors");
    public static readonly Shelf Lounge = Declare("Furniture", "Lounge");
    public static readonly Shelf Kitchen = Declare("Furniture", "Kitchen");
    public static readonly Shelf Upstairs = Declare("Furniture", "Upstairs");
    public static readonly Shelf Balls = Declare("Toys", "Balls");
    public static readonly Shelf Games = Declare("Toys", "Games");
    public static readonly Shelf Nursery = Declare("Toys", "Nursery");
    public static readonly Shelf Outdoors = Declare("Toys", "Outdoors");
    public static readonly Shelf Fuel = Declare("Explosives", "Fuel");
    public static readonly Shelf Bombs = Declare("Explosives", "Bombs");
    public static readonly Shelf Guns = Declare("Weapons", "Guns");
    public static readonly Shelf Launchers = Declare("Weapons", "Launchers");
    public static readonly Shelf Gadgets = Declare("Weapons", "Gadgets");
    public static readonly Shelf Tools = Declare("Weapons", "Tools");

    public static readonly Shelf Hoard = Declare("Offers", "Treasure");

    /// <summary>
    /// GroupBy keeps tabs in the order of their first shelf, and sides in the order declared. The
    /// four Props shelves thus become one entry holding Crates, Breakables, Machines and Novelties.
    /// A shelf declared far from its tab still joins it, at the end.
    /// </summary>
    public static IReadOnlyList<ContentsConfig.TagOrderData> TagOrder =>
        [
            .. Declared
                .GroupBy(shelf => shelf.Top, shelf => shelf.Side)
                .Select(tab => new ContentsConfig.TagOrderData(tab.Key, [.. tab])),
        ];

    /// <summary>
    /// Does not check for repeats, so the same pair declared twice would show its side tab twice.
    /// </summary>
    private static Shelf Declare(string top, string side)
    {
        Declared.Add(new Shelf(top, side));
        return Declared[^1];
    }
}
