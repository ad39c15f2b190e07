/*
 * Seats the player in a vehicle and puts them out again. Run weighs the button against pending
 * deaths and ends in Mount, by way of MountNearby, or in Unmount; Vacate reaches Unmount from
 * outside the system's run. Mount and Unmount are mirror images over the entity marks, the
 * vehicle's camera, the driver's body and the pets, so a mark or switch added to one needs its
 * undoing in the other.
 */
using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Messages;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>
/// Answers the enter button. It runs before the reactions to a death, so that a driver and a vehicle are parted before
/// either takes the other along.
/// </summary>
public sealed class VehicleMountSystem : EcsSystem, ISystemsOrderCheck
{
    public IReadOnlyList<Type> InputTypes => [typeof(GameObjectDestroy)];
    public IReadOnlyList<Type> OutputTypes => [];

    /// <summary>Puts the driver out, if this entity is a vehicle that has one. Call it before removing one outright.</summary>
    /// <param name="peril">Whatever is taking the vehicle and would take the driver too: they are put down clear of it.</param>
    public static void Vacate(Entity entity, Bounds? peril = null)
    {
        // An entity that is no vehicle, or has no driver, is left alone. Unmounting clears Driver,
        // so a second call does nothing.
        if (entity.TryRef<Vehicle>(out var vehicle) && vehicle.Driver is { } driver)
            Unmount(driver, vehicle, peril);
    }

    protected override void Run()
    {
        var isPressed = Events.PlayerInput.IsVehicleMount;
        foreach (var player in World.With<RefComponent<VehicleDriver>>())
        {
            var (driver, isDying) = (player.Ref<VehicleDriver>(), player.Has<GameObjectDestroy>());
            // One press either gets out or gets in, since the two are branches of one check. A
            // player whom something other than a vehicle carries has PlayerInVehicle but no
            // VehicleControlled, and the last branch keeps them from mounting.
            if (driver.VehicleControlled is { } vehicle)
            {
                // The death of either one parts them without a press.
                if (isPressed || isDying || vehicle.EcsEntity.Has<GameObjectDestroy>())
                    Unmount(driver, vehicle);
            }
            else if (isPressed && !isDying && !player.Has<PlayerInVehicle>())
                MountNearby(driver);
        }
    }

    private static void Mount(VehicleDriver driver, Vehicle vehicle)
    {
        driver.EcsEntity.Set<PlayerInVehicle>().Set<DisableTarget>();
        // The player's colliders go off and the body turns kinematic before the vehicle's own
        // mounting code and its listeners run.
        driver.OnMount(vehicle);
        vehicle.PlayerMount(driver);
        vehicle.Camera.SceneObject.SetActive(true);
        vehicle.EcsEntity.Set<PlayerInside>().Set(new ReplaceTargetSide(BattleSide.Player));
        SendMountEvents(vehicle);
        ShowPets(driver.EcsWorld, false);
    }

    private static void Unmount(VehicleDriver driver, Vehicle vehicle, Bounds? peril = null)
    {
        vehicle.Camera.SceneObject.SetActive(false);
        driver.EcsEntity.Del<DisableTarget>();
        driver.EcsEntity.Del<PlayerInVehicle>();
        vehicle.EcsEntity.Del<ReplaceTargetSide>();
        vehicle.EcsEntity.Del<PlayerInside>();
        // The vehicle lets go of the driver first, and only then does OnUnmount make them solid
        // again, so that they are not solid while still in the seat.
        vehicle.PlayerUnmount(driver, peril);
        driver.OnUnmount();
        Messenger.Send<UIEvent_VehicleUnmount>();
        ProxyAnalytics.VehicleExit("unmount");
        ShowPets(driver.EcsWorld, true);
    }

    private static void SendMountEvents(Vehicle vehicle)
    {
        Messenger.Send<UIEvent_VehicleMount>();
        // A vehicle without a catalogue entry can still be driven, but it is logged, reported with
        // a count of 0, and earns neither a saved count nor quest progress.
        if (!vehicle.EcsEntity.TryRef<ContentComponent>(out var entry))
        {
            Log.Error("Not found ContentComponent for vehicle. Name = " + vehicle.SceneObject.Name);
            ProxyAnalytics.VehicleEnter("", "", 0);
            return;
        }

        // Raised before it is read, so the first ride is reported as 1.
        var count = ++Facade.State.ContentsState.GetOrCreate(entry.Id).VehicleEnterCount;
        ProxyQuest.AddDriveVehicleEvent(entry.Id);
        ProxyAnalytics.VehicleEnter(entry.Id, entry.Title, count);
    }

    private static void ShowPets(EntityWorld world, bool areShown)
    {
        foreach (var pet in world.With<RefComponent<Pet>>())
            pet.SceneObject.SetActive(areShown);
    }

    private void MountNearby(VehicleDriver driver)
    {
        var near = World.With<PlayerNearVehicle, RefComponent<Vehicle>>();
        if (near.HasAny)
            Mount(driver, near.First.Ref<Vehicle>());
        // Zones may overlap, and only the first vehicle found is taken. The marks come off the
        // others too, and return when the player next enters a zone.
        foreach (var vehicle in near)
            vehicle.Del<PlayerNearVehicle>();
    }
}
