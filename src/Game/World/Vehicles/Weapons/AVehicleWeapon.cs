/*
 * Gives vehicle weapons a common trigger, IsFire. A VehicleWeaponPack hands its own on to each
 * weapon it holds, so it can stand wherever a single weapon can.
 */
namespace Brindlecove.Game.World.Vehicles.Weapons;

public abstract class AVehicleWeapon : Component, IValidate
{
    /// <summary>It keeps firing while this is set.</summary>
    public virtual bool IsFire { get; set; }

    public virtual bool Validate(string prefix, IValidate.Mode mode) => true;
}

/// <summary>Several weapons on one trigger.</summary>
public sealed class VehicleWeaponPack : AVehicleWeapon
{
    public required IReadOnlyList<AVehicleWeapon> Weapons { get; init; }

    public override bool IsFire
    {
        set
        {
            // Stored here as well, because the inherited getter reads it.
            base.IsFire = value;
            for (var i = 0; i < Weapons.Count; i++)
                Weapons[i].IsFire = value;
        }
    }
}
