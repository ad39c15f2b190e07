using Brindlecove.Content.Creatures;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Props;
using Brindlecove.Content.Weapons.Firearms;
using static Brindlecove.Content.Maps.Arena.Fort;

namespace Brindlecove.Content.Maps.Arena;

/// <summary>Who waits in and before the fort, and what lies about for the fight.</summary>
internal static class Garrison
{
    /// <summary>The defenders stand in depth, so that they notice an attacker a few at a time.</summary>
    public static void Muster(Scene scene)
    {
        Post(
            Walkers.Fighter,
            new(-3, 0, -62.2f, yaw: 110),
            new(3, 0, -62.2f, yaw: -110),
            new(-4.4f, 0, -63.4f, yaw: 100)
        );
        Post(Walkers.Dummy, new Spot(-6, 0, -56, yaw: 145));

        // One alone at the gate, and its fellow back in the ward: two at once would knock down a newcomer before the
        // knights from the camp catch up.
        Post(Walkers.Brawler, new(0, 0, -26, yaw: 180), new(-5, 0, -12, yaw: 170));
        Post(Walkers.Shooter, new Spot(12, RampartHeight, -22.6f, yaw: 190));

        scene.AddPatrolZone(new Bounds(new(-7, -0.5f, -4), new(7, 0.5f, 5)));
        Post(Walkers.Brawler, new(-4, 0, 0, yaw: 180), new(4, 0, 3, yaw: 180));
        Post(Walkers.Volleyer, new Spot(0, TerraceHeight, 16, yaw: 180));

        Post(Walkers.Shooter, new(-27.5f, RampartHeight, 22, yaw: 130), new(27.5f, RampartHeight, 22, yaw: 230));
        Post(Walkers.Brawler, new Spot(0, TerraceHeight, 31, yaw: 180));
        Post(Walkers.Volleyer, new Spot(0, RoofHeight, 27, yaw: 180));

        // Far enough back in the ward that whoever comes through the gate meets the brawlers before these.
        Post(Oddities.Charger, new Spot(0, 0, 8, yaw: 180));
        Post(Oddities.Bomber, new Spot(-12, 0, -6, yaw: 150));
        Post(Oddities.Spider, new Spot(-12, 0, 9, yaw: 160));
        Post(Oddities.Flyer, new Spot(7, TerraceHeight, 14, yaw: 190));

        void Post(Template creature, params ReadOnlySpan<Spot> spots)
        {
            foreach (var spot in spots)
                scene.Place(creature, spot.Position + Vector3.Up * 0.05f, spot.Yaw);
        }
    }

    /// <summary>Something to set out with, mending along the way, and the best where the fighting is hardest.</summary>
    public static void LayOutPickUps(Scene scene)
    {
        scene.AddPickUp(Goodies.Shield, new(-2.5f, 0, -57), Supply.Every(30));
        scene.AddPickUp(Goodies.QuickReload, new(2.5f, 0, -57), Supply.Every(40));
        scene.AddPickUp(Goodies.Heal, new(-4.5f, 0, -66), Supply.Endless);
        scene.AddPickUp(Goodies.Ally, new(4.5f, 0, -66), Supply.Endless with { Ads = 1 });
        scene.AddPickUp(Goodies.Speed, new(0, 0, -48), Supply.Every(15));
        scene.AddPickUp(Goodies.Weapon(Guns.Shotgun), new(0, 0, -36));
        scene.AddPickUp(Goodies.Heal, new(3, 0, -15), Supply.Every(20));
        scene.AddPickUp(Goodies.RapidFire, new(0, 0, 0), Supply.Every(45));
        scene.AddPickUp(Goodies.Might, new(-27.5f, RampartHeight, 18), Supply.Every(45));
        scene.AddPickUp(Goodies.Shield, new(5, TerraceHeight, 17), Supply.Every(45));
        scene.AddPickUp(Goodies.Coins(50), new(0, RoofHeight, 29.5f));
    }

    public static void Provision(Scene scene)
    {
        Site(6.5f, 0, -57)
            .Put(Crates.LongCrate, 0, 0, 0, yaw: 70)
            .Put(Crates.Cask, 0.6f, 0, 1.8f)
            .Put(Breakables.Pumpkin, 0, 0.8f, 0);
        Site(5, 0, -40).Pyramid(Crates.Crate, rows: 2).Put(Explosives.Barrel, -1.9f, 0, 0.4f);
        Site(-4.2f, 0, -32.5f).Put(Explosives.PowderKeg, 0, 0, 0).Put(Crates.Cask, -1.1f, 0, 0.3f);

        Site(-7, 0, -17.5f).Put(Explosives.Barrel, 0, 0, 0).Put(Crates.Crate, -1.2f, 0, 0.4f, yaw: 20);
        Site(18, 0, 1.5f, yaw: 40).Pyramid(Crates.Crate, rows: 4).Put(Explosives.PowderKeg, 0, 0, -1.3f);
        Site(-19, 0, 0, yaw: -50).Pyramid(Crates.Crate, rows: 3).Put(Explosives.Barrel, 2.4f, 0, -0.4f);
        Site(6, 0, 9.5f)
            .Put(Explosives.Barrel, 0, 0, 0)
            .Put(Explosives.Barrel, -12, 0, 0)
            .Put(Crates.Cask, 1.1f, 0, 0.6f);
        Site(21, 0, -12.5f)
            .Put(Crates.Cask, 0, 0, 0)
            .Put(Crates.Cask, 1, 0, -0.5f)
            .Put(Breakables.Pumpkin, -0.9f, 0, 0);

        // At the inner edge of the wall, to be shoved onto whoever comes through the gate.
        Site(0, RampartHeight, -20.6f)
            .Put(Crates.Crate, -1.2f, 0, 0)
            .Put(Crates.Crate, 1.2f, 0, 0)
            .Put(Explosives.PowderKeg, 0, 0, 0);

        Site(-11, TerraceHeight, 17).Pyramid(Crates.Crate, rows: 2).Put(Explosives.PowderKeg, 1.8f, 0, 0);
        Site(14, TerraceHeight, 15).Put(Explosives.PowderKeg, 0, 0, 0).Put(Explosives.PowderKeg, 0.9f, 0, 0.6f);
        Site(0, TerraceHeight, 34.5f)
            .Put(Crates.SurpriseBox, 0, 0, 0)
            .Put(Breakables.Vase, -1.4f, 0, 0)
            .Put(Breakables.Vase, 1.4f, 0, 0);
        Site(5, RoofHeight, 28).Put(Explosives.BigBomb, 0, 0, 0).Put(Crates.SurpriseBox, -10, 0, 0, yaw: 20);

        StackSite Site(float x, float y, float z, float yaw = 0) => new(scene, new Spot(x, y, z, yaw));
    }
}
