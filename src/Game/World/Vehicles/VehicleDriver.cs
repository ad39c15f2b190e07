using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>On the player's entity while a vehicle or a tube carries it.</summary>
public struct PlayerInVehicle;

/// <summary>Lets the player take a seat, where the body neither falls nor collides.</summary>
public sealed class VehicleDriver : AEcsComponent<VehicleDriver>
{
    private List<Collider> _colliders = [];

    public Vehicle? VehicleControlled { get; private set; }

    public void OnMount(Vehicle vehicle)
    {
        VehicleControlled = vehicle;
        _colliders = SceneObject.FindAllInChildren<Collider>();
        SetSolid(false);
    }

    public void OnUnmount()
    {
        VehicleControlled = null;
        SetSolid(true);
    }

    private void SetSolid(bool isSolid)
    {
        foreach (var collider in _colliders)
            if (collider.Exists())
                collider.Enabled = isSolid;
        SceneObject.Require<Body>().IsKinematic = !isSolid;
    }
}
