/*
 * Works the weapons of the vehicle the player is in. On each run VehicleWeaponControlSystem passes
 * the input to Control, which sets the triggers through Pull and asks for battle mode while either
 * is held. Once PlayerInside is gone the system passes the vehicle by, so OnPlayerUnmount has to
 * release the triggers, or they would stay pulled.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles.Weapons;

/// <summary>Gives a vehicle's first two weapons a trigger each.</summary>
public sealed class VehicleWeaponController : AEcsComponent<VehicleWeaponController>, IVehiclePlayerMountListener
{
    public required IReadOnlyList<AVehicleWeapon> Weapons { get; init; }

    public int WeaponsCount => Weapons.Count;

    public void Control(in PlayerInputData input)
    {
        var (first, second) = (input.JoystickVehicleWeapon1.Active, input.JoystickVehicleWeapon2.Active);
        Pull(first, second);
        if (first || second)
            EcsWorld.AddNew(new TryStartBattleMode());
    }

    public void OnPlayerMount() { }

    public void OnPlayerUnmount() => Pull(false, false);

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        Weapons.All(weapon => weapon.Validate(prefix, mode));

    private void Pull(params ReadOnlySpan<bool> triggers)
    {
        // The shorter list decides: a lone weapon ignores the second trigger, and a third weapon
        // is never touched.
        for (var i = 0; i < Math.Min(triggers.Length, Weapons.Count); i++)
            Weapons[i].IsFire = triggers[i];
    }
}

public sealed class VehicleWeaponControlSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var vehicle in World.With<RefComponent<VehicleWeaponController>, PlayerInside>())
            vehicle.Ref<VehicleWeaponController>().Control(Events.PlayerInput);
    }
}
