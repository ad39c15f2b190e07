using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.World.Vehicles;

/// <summary>Hides the player and carries the player's object along, until it is put down again somewhere safe.</summary>
public abstract class ASeatedVehicle : Vehicle
{
    private const float ChestHeight = 1.1f;
    private const float ChestRadius = 0.4f;
    private const float SurfaceSearch = 100;

    // The chest just under the surface, where a swimmer floats with the head out of the water.
    private const float SwimDepth = 0.3f;
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground);
    private static readonly LayerMask Water = LayerMask.Of(Layers.Water);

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

    /// <summary>
    /// The place itself, moved out from under the hull, or a flank clear of the peril if there is one, unless that is in
    /// or behind a wall, or underground: then the vehicle's roof. Under water it is at the surface, since a swimmer stays at the depth where they are let out.
    /// </summary>
    private Vector3 SafeLanding(Vector3 place)
    {
        var hull = SceneObject.SolidBounds();
        foreach (var feet in Landings(hull, place))
        {
            var chest = feet + Vector3.Up * ChestHeight;
            var isBarred =
                Casts.Ray(
                    new Ray(hull.Center, chest - hull.Center),
                    Vector3.Distance(hull.Center, chest),
                    Scenery,
                    out _
                ) || Casts.OverlapSphere(chest, ChestRadius, Scenery);
            if (!isBarred)
                return SurfaceOver(chest) is { } surface ? feet with { Y = surface - ChestHeight - SwimDepth } : feet;
        }
        return hull.Center with { Y = hull.Max.Y };
    }

    // With something taking the vehicle, the flank away from it comes first, and the other flank if a wall bars that:
    // the roof would go down with the vehicle.
    private Vector3[] Landings(Bounds hull, Vector3 place)
    {
        if (Peril is not { } peril)
            return [Beside(hull, place)];
        var right = SceneObject.Right.Flat.Normalized;
        var flank = Vector3.Dot(hull.Center.Flat - peril.Center.Flat, right) > 0.01f ? right : -right;
        return [Aside(hull, peril, flank, place.Y), Aside(hull, peril, -flank, place.Y)];
    }

    private static float ToEdge(Vector3 extents, Vector3 way) =>
        MathF.Min(
            way.X == 0 ? float.PositiveInfinity : extents.X / MathF.Abs(way.X),
            way.Z == 0 ? float.PositiveInfinity : extents.Z / MathF.Abs(way.Z)
        );

    // One who got in from close by is let out along the line from the hull's middle through that place, just past the
    // edge of the hull's footprint, and not under the vehicle.
    private Vector3 Beside(Bounds hull, Vector3 feet)
    {
        var (middle, reach) = (hull.Center.Flat, hull.Extents.Flat + new Vector3(ChestRadius * 2));
        var away = (feet.Flat - middle) is var way && way.LengthSquared() > 0.01f ? way : -SceneObject.Right.Flat;
        var toEdge = ToEdge(reach, away);
        return toEdge > 1 ? feet with { X = middle.X + away.X * toEdge, Z = middle.Z + away.Z * toEdge } : feet;
    }

    // Out on a flank, past the hull and far enough aside that a driver who walks on, ahead or back with the key still
    // held from driving, goes by the peril rather than into it.
    private static Vector3 Aside(Bounds hull, Bounds peril, Vector3 flank, float height)
    {
        var middle = hull.Center.Flat;
        var perilWidth = MathF.Abs(flank.X) * peril.Extents.X + MathF.Abs(flank.Z) * peril.Extents.Z;
        var pastPeril = Vector3.Dot(peril.Center.Flat - middle, flank) + perilWidth + ChestRadius * 2;
        var distance = MathF.Max(ToEdge(hull.Extents.Flat + new Vector3(ChestRadius * 2), flank), pastPeril);
        return (middle + flank * distance) with { Y = height };
    }

    private static float? SurfaceOver(Vector3 chest)
    {
        var fromAbove = new Ray(chest + Vector3.Up * SurfaceSearch, Vector3.Down);
        return
            Casts.Ray(fromAbove, SurfaceSearch, Water, out var surface, Triggers.Include)
            && surface.Collider.ClosestPoint(chest).IsNear(chest)
            ? surface.Point.Y
            : null;
    }
}
