using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Weapons;

namespace Brindlecove.Game.UI.UIState;

/// <summary>What the player is doing, as a HUD has gathered it from the UI messages.</summary>
public sealed class UIEventPlayerState
{
    private readonly List<MessageData> _registeredDatas = [];

    /// <summary>Raised after every UI message, even one that changes nothing here.</summary>
    public event Action? OnStateChange;

    public bool IsNearVehicle { get; private set; }
    public bool IsVehicle { get; private set; }

    /// <summary>The one that is driven.</summary>
    public Vehicle? Vehicle { get; private set; }
    public int VehicleWeapons { get; private set; }

    /// <summary>The placing tool holds an object.</summary>
    public bool IsObjectSelect { get; private set; }

    /// <summary>The number of the last equip message: 0 for an empty hand, else the kind of weapon.</summary>
    public int WeaponID { get; private set; }

    public void RegisterEvents()
    {
        UnregisterEvents();
        foreach (var type in UIEventType.All)
        {
            var registration = new MessageData(type, () => OnEvent(type));
            _registeredDatas.Add(registration);
            Messenger.AddListener(type, registration.Action);
        }
    }

    public void UnregisterEvents()
    {
        foreach (var (type, action) in _registeredDatas)
            Messenger.RemoveListener(type, action);
        _registeredDatas.Clear();
    }

    private void OnEvent(Type type)
    {
        switch (type.Name)
        {
            case nameof(UIEvent_PlayerSpawned):
                (IsObjectSelect, IsNearVehicle, WeaponID) = (false, false, 0);
                (IsVehicle, Vehicle, VehicleWeapons) = (false, null, 0);
                break;
            case nameof(UIEvent_VehicleMount):
                (IsVehicle, Vehicle) = (true, FindDrivenVehicle());
                VehicleWeapons = Vehicle?.SceneObject.Find<VehicleWeaponController>()?.WeaponsCount ?? 0;
                break;
            case nameof(UIEvent_VehicleUnmount):
                (IsVehicle, Vehicle, VehicleWeapons) = (false, null, 0);
                break;
            case nameof(UIEvent_VehicleZoneChange):
                IsNearVehicle = Facade.SharedData?.World.With<PlayerNearVehicle>().HasAny ?? false;
                break;
            case nameof(UIEvent_ObjectSelect):
                IsObjectSelect = true;
                break;
            case nameof(UIEvent_ObjectDeselect):
                IsObjectSelect = false;
                break;
        }
        WeaponID = WeaponAnnouncedBy(type) ?? WeaponID;
        Guard.Raise(OnStateChange);
    }

    /// <summary>The last driver's, in the world's order. The player entity is known only in the sandbox.</summary>
    private static Vehicle? FindDrivenVehicle()
    {
        Vehicle? driven = null;
        if (Facade.SharedData is { } shared)
            foreach (var driver in shared.World.With<RefComponent<VehicleDriver>>())
                driven = driver.Ref<VehicleDriver>().VehicleControlled ?? driven;
        return driven;
    }

    private static int? WeaponAnnouncedBy(Type type) =>
        type.Name switch
        {
            nameof(UIEvent_EquipWeapon0) => 0,
            nameof(UIEvent_EquipWeapon1) => 1,
            nameof(UIEvent_EquipWeapon2) => 2,
            nameof(UIEvent_EquipWeapon3) => 3,
            nameof(UIEvent_EquipWeapon4) => 4,
            nameof(UIEvent_EquipWeapon5) => 5,
            _ => null,
        };

    private readonly record struct MessageData(Type Type, Action Action);
}
