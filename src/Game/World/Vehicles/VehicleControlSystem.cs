/*
 * Passes the player's input on every run to the vehicle they control; on foot, nothing happens.
 */
using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles;

public sealed class VehicleControlSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<VehicleDriver>>())
            player.Ref<VehicleDriver>().VehicleControlled?.Control(Events.PlayerInput);
    }
}
