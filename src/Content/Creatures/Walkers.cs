/*
 * Sets up six creature templates, each by one Creature call that pairs a string key and a shown
 * name with a shelf, a method for the body and an entry of Minds. The fields are filled once and
 * shared by whoever uses them, and All gathers them into one list.
 */
using Brindlecove.Content.Creatures.Cast;
using Brindlecove.Content.Props;
using static Brindlecove.Content.Creatures.Bestiary;

namespace Brindlecove.Content.Creatures;

/// <summary>The creatures of the spawn menu that get about on their feet.</summary>
public static class Walkers
{
    public static readonly Template Brawler = Creature(
        "brawler",
        "Bosun Tusk",
        Shelf.Foes,
        Walrus.Toy.Embody,
        Minds.Brawler
    );
    public static readonly Template Shooter = Creature(
        "shooter",
        "Captain Fizz",
        Shelf.Foes,
        Heron.Toy.Embody,
        Minds.Shooter
    );
    public static readonly Template Volleyer = Creature(
        "volleyer",
        "Old Gutter",
        Shelf.Foes,
        Gargoyle.Toy.Embody,
        Minds.Volleyer
    );
    public static readonly Template Dummy = Creature(
        "dummy",
        "Patches",
        Shelf.Friends,
        Scarecrow.Toy.Embody,
        Minds.Dummy
    );
    public static readonly Template Fighter = Creature(
        "fighter",
        "Sir Simmer",
        Shelf.Friends,
        Knight.Toy.Embody,
        Minds.Fighter
    );
    public static readonly Template Pet = Creature("pet", "Biscuit", Shelf.Friends, Pup.Embody, Minds.Pet);

    /// <summary>
    /// Built anew at each read, so a creature declared above stays out of the list until it is
    /// named here too.
    /// </summary>
    public static IReadOnlyList<Template> All => [Brawler, Shooter, Volleyer, Dummy, Fighter, Pet];
}
