/*
 * Supplies the vehicle questions that can be combined with Or, And and Not. Some pass on a flag of
 * the state, others test the type of its vehicle or compare its weapon count. None keeps anything
 * between calls.
 */
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Kinds;

namespace Brindlecove.Game.UI.UIState;

public sealed class IsNearVehicle : UIStateCondition
{
    public override bool IsDone(UIEventPlayerState state) => state.IsNearVehicle;
}

public sealed class IsVehicle : UIStateCondition
{
    public override bool IsDone(UIEventPlayerState state) => state.IsVehicle;
}

public abstract class IsVehicleOfKind<TKind> : UIStateCondition
    where TKind : Vehicle
{
    /// <summary>
    /// The type test is false for a null vehicle, so no separate check is needed, and true for
    /// subclasses of TKind too.
    /// </summary>
    public sealed override bool IsDone(UIEventPlayerState state) => state.Vehicle is TKind;
}

public sealed class IsVehicle_Car : IsVehicleOfKind<Vehicle_Car>;

public sealed class IsVehicle_Horse : IsVehicleOfKind<Vehicle_Horse>;

public sealed class IsVehicle_SpaceShip : IsVehicleOfKind<Vehicle_SpaceShip>;

public sealed class IsVehicle_Helicopter : IsVehicleOfKind<Vehicle_Helicopter>;

public sealed class IsVehicle_Armor : IsVehicleOfKind<Vehicle_Armor>;

public sealed class IsVehicle_Turret : IsVehicleOfKind<Vehicle_Turret>;

public sealed class IsVehicle_Robot : IsVehicleOfKind<Vehicle_Robot>;

public sealed class CanVehicleAttack1 : UIStateCondition
{
    /// <summary>
    /// Only a horse can pass: any other kind, or no vehicle, gives false.
    /// </summary>
    public override bool IsDone(UIEventPlayerState state) => state.Vehicle is Vehicle_Horse { HasAttack1: true };
}

public sealed class CanVehicleAttack2 : UIStateCondition
{
    public override bool IsDone(UIEventPlayerState state) => state.Vehicle is Vehicle_Horse { HasAttack2: true };
}

/// <summary>The driven vehicle has at least this many weapons.</summary>
public sealed class IsVehicleWeaponPresent(int n) : UIStateCondition
{
    /// <summary>
    /// The bound is inclusive: with n = 2, one weapon fails and two pass.
    /// </summary>
    public override bool IsDone(UIEventPlayerState state) => state.VehicleWeapons >= n;
}
