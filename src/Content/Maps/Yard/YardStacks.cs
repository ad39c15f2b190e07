/*
 * Fills eight sites with things to topple or blow up, and strings barrels between the first two.
 * Furnish turns each spot of YardPlaces.Stacks into a StackSite, whose chained Put calls take
 * offsets from that spot, while the barrels and the boulder are placed in world coordinates.
 */
using Brindlecove.Content.Props;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>What stands about the yard to be knocked over and blown up.</summary>
public static class YardStacks
{
    /// <summary>Across the far end of the lawn, each within the blast of the next, from one stack to the other.</summary>
    public static IReadOnlyList<Vector3> BarrelChain { get; } =
    [
        new(-8.6f, 0, 15.6f),
        new(-5.8f, 0, 18.8f),
        new(-2.3f, 0, 21),
        new(2.3f, 0, 21),
        new(6, 0, 19.4f),
        new(9, 0, 18.5f),
    ];

    public static void Furnish(Scene scene)
    {
        var spots = YardPlaces.Stacks;
        // Sites are matched to spots by index, so the order of YardPlaces.Stacks matters and it
        // needs at least eight entries.
        var (pyramid, shop, depot, fuel) = (Site(spots[0]), Site(spots[1]), Site(spots[2]), Site(spots[3]));
        var (garage, market, quay, upstairs) = (Site(spots[4]), Site(spots[5]), Site(spots[6]), Site(spots[7]));

        // The chain starts and ends 1.6 m from the centres of the pyramid and the shop, and its
        // widest gap is 4.6 m, in the middle. Move a stack and its end of the chain must follow.
        foreach (var place in BarrelChain)
            scene.Place(Explosives.Barrel, place);

        pyramid.Pyramid(Crates.Crate, rows: 4).Put(Breakables.Vase, 0, 4, 0);

        shop.Pyramid(Breakables.IceBlock, rows: 2)
            .Put(Breakables.Vase, 0, 2, 0)
            .Put(Breakables.GlassPane, -2.1f, 0, -0.3f, yaw: 15)
            .Put(Crates.Crate, 1.8f, 0, 0, yaw: 12)
            .Put(Breakables.Pumpkin, 1.8f, 1, 0)
            .Put(Crates.SurpriseBox, 0.3f, 0, -1.4f, yaw: 25);

        // Heights add up by hand: two crates side by side, a third across them at 0.8, the keg on
        // top at 1.6.
        depot
            .Put(Crates.LongCrate, 0, 0, -0.55f)
            .Put(Crates.LongCrate, 0, 0, 0.55f)
            .Put(Crates.LongCrate, 0, 0.8f, 0, yaw: 80)
            .Put(Explosives.PowderKeg, 0, 1.6f, 0);

        fuel.Put(Explosives.Barrel, 0, 0, 0)
            .Put(Explosives.GasBottle, 0.8f, 0, 0.3f)
            .Put(Explosives.GasBottle, 0.4f, 0, -0.7f)
            .Put(Explosives.Mine, -1.4f, 0, -0.6f);

        garage.Put(Explosives.Barrel, 0, 0, 0).Put(Explosives.GasBottle, 0.9f, 0, 0.2f);
        market
            .Put(Crates.Cask, -0.5f, 0, 0)
            .Put(Crates.Cask, 0.5f, 0, 0.2f)
            .Put(Breakables.Pumpkin, 0, 0, -0.9f, yaw: 30);
        quay.Pyramid(Crates.Crate, rows: 2).Put(Crates.Cask, 1.6f, 0, -0.3f);
        upstairs.Put(Explosives.BigBomb, 0, 0, 0);
        scene.Place(Breakables.DozyBoulder, new Vector3(-15.8f, 0, -1.5f), yaw: 125);

        StackSite Site(Spot spot) => new(scene, spot);
    }
}
