using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Content.Weapons.Toybox;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Content.Weapons;

/// <summary>Every weapon of the game, and where each is offered.</summary>
public static class Armoury
{
    /// <summary>In the order of the spawn menu and of the weapon window.</summary>
    public static IReadOnlyList<Armament> All =>
        [BuildersTools.Plonker, .. Guns.All, .. Playthings.All, .. Inventions.All];

    /// <summary>On the HUD, from key 1 on. There is room for eight: key 9 is the weapon window's.</summary>
    public static IReadOnlyList<Armament> Strip =>
        [BuildersTools.Plonker, .. Guns.All, Playthings.Mallet, Playthings.Grenade, Playthings.BalloonLauncher];

    public static IReadOnlyList<WeaponConfig> Configs => [.. All.Select(weapon => weapon.Config)];

    public static WeaponsConfig Config =>
        new()
        {
            // Those that can run out are handed over too, so that their first load is free.
            StartWeapons = [BuildersTools.Plonker, .. Configs.Where(weapon => weapon.HasAmmo)],
            UISelectWeapons = [.. Configs.Except([BuildersTools.Plonker])],
            StartUISelectWeapon = Guns.Rifle,
            SelectWeaponRender = WeaponStudio.Template,
            SelectWeaponRenderTexture = WeaponStudio.NewFilm(),
        };
}
