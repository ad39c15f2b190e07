using Brindlecove.Engine.Cameras;
using Brindlecove.Game.Characters.Controls;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>On the entity of the vehicle that the player drives.</summary>
public struct PlayerInside;

/// <summary>On a vehicle's entity while the player stands in its enter zone.</summary>
public struct PlayerNearVehicle;

/// <summary>A part of a vehicle that hears of its driver's coming and going, after the vehicle itself.</summary>
public interface IVehiclePlayerMountListener
{
    void OnPlayerMount();

    void OnPlayerUnmount();
}

/// <summary>Anything that the player can get into and drive.</summary>
public abstract class Vehicle : AEcsComponent<Vehicle>
{
    /// <summary>Its object is active only while the vehicle is driven.</summary>
    public required VirtualCamera Camera { get; init; }

    public VehicleDriver? Driver { get; private set; }

    /// <summary>In metres a second, but the tracked, walking and flying kinds give how far their stick is pushed.</summary>
    public abstract float Speed { get; }

    /// <summary>How fast it goes under the stick, in metres a second: what its speedometer reads.</summary>
    public virtual float TravelSpeed => Speed;

    public abstract bool HasDriver { get; }

    /// <summary>While the driver gets out: what would take them, which they are to be put down clear of.</summary>
    protected Bounds? Peril { get; private set; }

    private List<IVehiclePlayerMountListener> Listeners =>
        field ??= SceneObject.FindAllInChildren<IVehiclePlayerMountListener>();

    public abstract void Control(in PlayerInputData input);

    public void PlayerMount(VehicleDriver driver)
    {
        Driver = driver;
        OnPlayerMount(driver);
        Listeners.ForEach(listener => listener.OnPlayerMount());
    }

    public void PlayerUnmount(VehicleDriver driver, Bounds? peril = null)
    {
        Peril = peril;
        try
        {
            OnPlayerUnmount(driver);
        }
        finally
        {
            Peril = null;
        }
        Listeners.ForEach(listener => listener.OnPlayerUnmount());
        Driver = null;
    }

    protected abstract void OnPlayerMount(VehicleDriver driver);

    protected abstract void OnPlayerUnmount(VehicleDriver driver);
}
