using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>Hides the player and carries the player's object along, until it is put down again somewhere safe.</summary>
public abstract class ASeatedVehicle : Vehicle
{
    private const float ChestHeight = 1.1f;
    private const float ChestRadius = 0.4f;
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground);

    private SceneObject? _oldDriverParent;

    /// <summary>Shown only while it is driven.</summary>
    public IReadOnlyList<SceneObject> ActiveGO { get; init; } = [];

    public Action? PlayerEnter { get; init; }

    /// <summary>Also called as the vehicle starts, parked.</summary>
    public Action? PlayerLeave { get; init; }

    /// <summary>Without one, the player gets off on the side where they got on.</summary>
    public SceneObject? ExitPoint { get; init; }

    public sealed override bool HasDriver => Driver is not null;

    protected Body Body => field ??= SceneObject.Require<Body>();

    /// <summary>What the player's object hangs from.</summary>
    protected virtual SceneObject Seat => SceneObject;

    protected override void OnStarted() => Announce(HasDriver);

    protected override void OnPlayerMount(VehicleDriver driver)
    {
        var player = driver.SceneObject;
        player.SetActive(false);
        _oldDriverParent = player.Parent;
        player.SetParent(Seat);
        Announce(isDriven: true);
    }

    protected override void OnPlayerUnmount(VehicleDriver driver)
    {
        var player = driver.SceneObject;
        var landing = SafeLanding((ExitPoint ?? player).Position);
        player.SetParent(_oldDriverParent);

        // Upright, and facing the way that the vehicle does, so that the view does not swing round on getting out.
        (player.Position, player.Rotation) = (landing, Quaternion.Yaw(SceneObject.Euler.Y));
        player.SetActive(true);
        Announce(isDriven: false);
    }

    /// <summary>Sets the speed over the ground, and leaves rising and falling to physics.</summary>
    protected void Travel(Vector3 velocity) => Body.Velocity = velocity with { Y = Body.Velocity.Y };

    protected void StandUpright() => SceneObject.Rotation = Quaternion.Yaw(SceneObject.Euler.Y);

    private void Announce(bool isDriven)
    {
        foreach (var shown in ActiveGO)
            shown.SetActive(isDriven);
        (isDriven ? PlayerEnter : PlayerLeave)?.Invoke();
    }

    /// <summary>The place itself, unless that is in or behind a wall, or underground: then the vehicle's roof.</summary>
    private Vector3 SafeLanding(Vector3 feet)
    {
        var hull = SceneObject
            .FindAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Aggregate(Bounds.Around(SceneObject.Position, Vector3.Zero), (all, each) => all.Including(each.Bounds));
        var chest = feet + Vector3.Up * ChestHeight;
        var isBarred =
            Casts.Ray(new Ray(hull.Center, chest - hull.Center), Vector3.Distance(hull.Center, chest), Scenery, out _)
            || Casts.OverlapSphere(chest, ChestRadius, Scenery);
        return isBarred ? hull.Center with { Y = hull.Max.Y } : feet;
    }
}
