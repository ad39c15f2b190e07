/*
 * Registers ten weapons as static Armament entries, each tying an id, a display name, a shelf and
 * a handling to the Build method that assembles the weapon on a scene object. Build is handed over
 * as a delegate, not called here. Fields are named by role and ids by toy, so MultiShot is
 * "popper". The sticky launcher and the detonator point at each other as partners.
 */
using Brindlecove.Content.Props;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>The weapons that are swung, thrown and lobbed, and the two guns that need no magazine.</summary>
public static class Playthings
{
    public static readonly Armament Mallet = new("bonker", "Bonker", Shelf.Gadgets, Handling.Melee, Bonker.Build);
    public static readonly Armament Grenade = new("bombe", "Bombe", Shelf.Launchers, Handling.Launcher, Bombe.Build);
    public static readonly Armament MultiShot = new(
        "popper",
        "Popper",
        Shelf.Launchers,
        Handling.Launcher,
        Popper.Build
    );
    public static readonly Armament BlackHoleLauncher = new(
        "orrery",
        "Orrery",
        Shelf.Launchers,
        Handling.Launcher,
        Orrery.Build
    )
    {
        Ammo = 10,
    };
    public static readonly Armament BalloonLauncher = new(
        "huffer",
        "Huffer",
        Shelf.Launchers,
        Handling.Launcher,
        Huffer.Build
    )
    {
        IsTool = true,
    };
    public static readonly Armament Transformer = new(
        "presto",
        "Presto",
        Shelf.Launchers,
        Handling.Launcher,
        Presto.Build
    );
    /// <summary>
    /// Static fields are set from top to bottom, so Detonator is not yet set when this initialiser
    /// runs. Partner therefore gets a method that reads the field when called, not the field's
    /// present value.
    /// </summary>
    public static readonly Armament StickyLauncher = new(
        "gumdrop",
        "Gumdrop",
        Shelf.Launchers,
        Handling.Launcher,
        Gumdrop.Build
    )
    {
        Partner = ItsDetonator,
    };
    public static readonly Armament Detonator = new(
        "big_button",
        "Big Button",
        Shelf.Launchers,
        Handling.Detonator,
        BigButton.Build
    )
    {
        Partner = () => StickyLauncher,
    };
    public static readonly Armament RapidGun = new(
        "scribbler",
        "Scribbler",
        Shelf.Guns,
        Handling.Launcher,
        Scribbler.Build
    );
    public static readonly Armament HeavyGun = new("comet", "Comet", Shelf.Guns, Handling.Launcher, Comet.Build);

    /// <summary>
    /// Makes a list at each call, in an order of its own rather than that of the fields. A new
    /// weapon has to be added here as well as declared.
    /// </summary>
    public static IReadOnlyList<Armament> All =>
        [
            RapidGun,
            HeavyGun,
            Mallet,
            Grenade,
            MultiShot,
            BalloonLauncher,
            Transformer,
            BlackHoleLauncher,
            StickyLauncher,
            Detonator,
        ];

    private static WeaponConfig ItsDetonator() => Detonator;
}
