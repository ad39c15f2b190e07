/*
 * Clears the eased stick on dismount, so the next drive does not begin with leftover speed.
 */
namespace Brindlecove.Game.World.Vehicles.Kinds;

/// <summary>A tank.</summary>
public sealed class Vehicle_Armor : ATwoSidedVehicle
{
    protected override void OnPlayerUnmount(VehicleDriver driver)
    {
        base.OnPlayerUnmount(driver);
        CurrentSpeed = 0;
    }
}
