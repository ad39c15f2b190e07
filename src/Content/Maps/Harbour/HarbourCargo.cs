/*
 * Sets out the harbour's loose things: crates, barrels, toys, walkers, a buggy and rewards.
 * Furnish is the way in; it stacks goods on StackSites, each a spot from which offsets are
 * measured, and calls HideTreats for the pick-ups. Heights come from HarbourPlaces wherever
 * something stands on a roof, on water or at a lift.
 */
using Brindlecove.Content.Creatures;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Vehicles;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Content.Maps.Harbour;

/// <summary>What lies about the harbour, loose.</summary>
internal static class HarbourCargo
{
    public static void Furnish(Scene scene)
    {
        Site(4.6f, 0, -1.4f).Pyramid(Crates.Crate, rows: 3);
        Site(-11, 0, -6).Put(Crates.Cask, 0, 0, 0).Put(Crates.Cask, -0.4f, 0, 1.1f).Put(Crates.Crate, 0.4f, 0, -5);
        Site(-38, 0, 18)
            .Pyramid(Crates.Crate, rows: 4)
            .Put(Explosives.Barrel, 3.2f, 0, 0)
            .Put(Explosives.Barrel, -3.2f, 0, 0.4f)
            .Put(Crates.LongCrate, -4, 0, 6)
            .Put(Crates.SurpriseBox, 2, 0, 7);
        // The site's yaw turns its offsets too, so the keg's 2.6 m along x is measured along the
        // quay, in z.
        Site(32, 0, 22, yaw: 90).Pyramid(Breakables.IceBlock, rows: 3).Put(Explosives.PowderKeg, 2.6f, 0, 0);
        Site(-42, RoofHeight, 22, yaw: 90).Pyramid(Crates.Crate, rows: 3);
        Site(-30, 0, 60).Put(Toys.TrafficCone, -2.5f, 0, 0).Put(Toys.TrafficCone, 2.5f, 0, 0);

        // The site itself is at SeaLevel, so a height of 0 in these offsets means the surface of
        // the water.
        Site(0, SeaLevel, 0)
            .Put(Toys.RubberDuck, -3.6f, 0, 12, yaw: 150)
            .Put(Toys.BeachBall, 4.5f, 0, 9)
            .Put(Crates.Cask, -8, 0, 18)
            .Put(Crates.Crate, 5, 0, 20, yaw: 30);
        new StackSite(scene, new Spot(SkyWater.Center))
            .Put(Toys.RubberDuck, 1.4f, 0, 1.2f, yaw: 80)
            .Put(Toys.BeachBall, 1.2f, 0, -1.4f)
            .Put(Crates.Crate, -1.2f, 0, 0, yaw: 20);
        scene.Place(Toys.BeachBall, Fan + Vector3.Up * 2);

        HideTreats(scene);
        scene.Place(Buggy.Template, new Vector3(33, 0, -24), yaw: -50);
        // The zone takes in the first dummy, at (-28, -11), but not the second, at x = 2.2, which
        // is far outside it.
        scene.AddPatrolZone(new Bounds(new(-40, -0.5f, -16), new(-24, 0.5f, -7)));
        scene.Place(Walkers.Dummy, new Vector3(-28, 0, -11), yaw: 90);
        scene.Place(Walkers.Dummy, new Vector3(2.2f, 0, -7), yaw: 190);

        StackSite Site(float x, float y, float z, float yaw = 0) => new(scene, new Spot(x, y, z, yaw));
    }

    /// <summary>Something at the end of every ride, and mending beside whatever hurts.</summary>
    private static void HideTreats(Scene scene)
    {
        // Hangs 7 m above the ball that Furnish drops over the same fan, so it takes a ride on the
        // air to reach.
        scene.AddPickUp(Goodies.Coins(5), Fan + Vector3.Up * 9);
        scene.AddPickUp(Goodies.Coins(10), Beacon);
        scene.AddPickUp(Goodies.Coins(5), Coals.Center);
        scene.AddPickUp(Goodies.Speed, PortalOut + Vector3.Forward * 14, Supply.Every(20));
        // The last entry of TowerFloors gives the height, so the prize moves along if a floor is
        // added at the end. The 3.6 m are along the scene's z, whichever way the lift faces.
        scene.AddPickUp(
            Goodies.Might,
            TowerElevator.Position + new Vector3(0, TowerFloors[^1], -3.6f),
            Supply.Every(40)
        );
        scene.AddPickUp(Goodies.RapidFire, new(-38, RoofHeight, 22), Supply.Every(30));
        scene.AddPickUp(Goodies.Shield, new(34, 0, 44), Supply.Every(30));
        scene.AddPickUp(Goodies.Heal, new(-21.5f, 0, -4), Supply.Endless);
        scene.AddPickUp(Goodies.Heal, new(19.5f, 0, -29), Supply.Every(10));
    }
}
