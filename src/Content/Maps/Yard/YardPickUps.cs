using Brindlecove.Content.PickUps;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Game.Progression.Rewards;
using static Brindlecove.Content.PickUps.Goodies;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>A few pick-ups to try by the spawn, and better ones for whoever explores.</summary>
public static class YardPickUps
{
    public static Vector3 SpeedPad => new(-3.6f, 0, -10);
    public static Vector3 ShieldPad => new(3.6f, 0, -10);
    public static Vector3 AllyPad => new(7.5f, 0, -14);
    public static Vector3 ShopPad => new(4.4f, 0, -21);
    public static Vector3 LootBoxPad => new(-4.4f, 0, -21);

    public static void Furnish(Scene scene)
    {
        scene.AddPickUp(Speed, SpeedPad, Supply.Every(10));
        scene.AddPickUp(Shield, ShieldPad, Supply.Every(15));
        scene.AddPickUp(Heal, new(-7.5f, 0, -14), Supply.Endless);
        scene.AddPickUp(Ally, AllyPad, Supply.Endless with { Ads = 2 });
        scene.AddPickUp(Goodies.Shop, ShopPad, Supply.Endless);
        scene.AddPickUp(LootBoxes, LootBoxPad, Supply.Endless);
        scene.AddPickUp(Weapon(Guns.Shotgun), new(-10.5f, 0, -16));
        scene.AddPickUp(Weapon(Guns.LongRifle), new(10.5f, 0, -16), Supply.Once with { Instead = Coins(5).AsPickUp() });

        Goody[] finds = [Might, QuickReload, Coins(10), RapidFire, Coins(10), Might, Coins(15), Coins(25)];
        foreach (var (goody, spot) in finds.Zip(YardPlaces.PickUps))
            scene.AddPickUp(goody, spot.Position, goody.Rewards is [AddBuff] ? Supply.Every(45) : Supply.Once);
    }
}
