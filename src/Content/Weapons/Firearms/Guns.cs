/*
 * Declares four guns as armaments, each tied to the Build method that assembles it on a scene
 * object.
 */
using Brindlecove.Content.Props;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>The guns that are aimed down their sights and reloaded.</summary>
public static class Guns
{
    public static readonly Armament Rifle = new("woodpecker", "Woodpecker", Shelf.Guns, Handling.Gun, Woodpecker.Build);
    public static readonly Armament Pistol = new("pipit", "Pipit", Shelf.Guns, Handling.Gun, Pipit.Build);
    public static readonly Armament Shotgun = new("puffin", "Puffin", Shelf.Guns, Handling.Gun, Puffin.Build);
    public static readonly Armament LongRifle = new("heron", "Heron", Shelf.Guns, Handling.Gun, Heron.Build)
    {
        Ammo = 20,
    };

    /// <summary>
    /// Nothing gathers the fields above by themselves, so a new gun must be added here as well.
    /// </summary>
    public static IReadOnlyList<Armament> All => [Rifle, Pistol, Shotgun, LongRifle];
}
