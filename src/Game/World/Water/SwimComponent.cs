using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.World.Water;

/// <summary>Beside a water collider whose surface is its bottom, so that bodies float down onto it.</summary>
public sealed class InverseWaterTag : Component;

/// <summary>Makes a body float, with its pivot at the surface.</summary>
public sealed class SwimComponent : AEcsComponent<SwimComponent>
{
    private const float SurfaceMargin = 0.1f;
    private const float InverseOverreach = 0.5f;

    // What is left of gravity for a swimmer. It keeps the pivot just inside the water, whichever way that lies.
    private const float Sinking = 2;

    private readonly List<Hit> _hits = [];

    public enum SwimStatus
    {
        None,

        /// <summary>Inside a water volume, but not yet under its surface.</summary>
        Enter,
        Swim,
    }

    public float UpSearchLenght { get; init; } = 100;

    /// <summary>Turns the last step's fall into the speed of the dive.</summary>
    public float EnterWaterAcceleration { get; init; } = 20;

    /// <summary>The speed at which it comes back up.</summary>
    public float Bounce { get; init; } = 2;

    /// <summary>How quickly the dive gives way to the rise.</summary>
    public float BounceLerp { get; init; } = 3;

    /// <summary>The object itself unless set.</summary>
    public SceneObject? WaterPivot { get; init; }
    public LayerMask WaterLayerMask { get; init; } = LayerMask.Of(Layers.Water);

    public Body Body => field ??= SceneObject.Require<Body>();
    public Vector3 WaterPivotPoint => (WaterPivot ?? SceneObject).Position;

    /// <summary>Over one physics step. It comes from the speed, so that being put somewhere is no fall.</summary>
    public Vector3 DeltaPosition => Body.Velocity * Time.Step;

    public SwimStatus Status { get; internal set; }
    public bool IsInWater => Status == SwimStatus.Swim;
    public bool InverseWater { get; private set; }

    /// <summary>The point of the surface in line with the pivot, as last found.</summary>
    public Vector3 WaterLevel { get; private set; }

    internal Vector3 BounceDown { get; set; }
    internal Vector3 BounceUp { get; set; }
    internal bool IsBouncing { get; set; }

    /// <summary>Out of the water, through its surface.</summary>
    internal Vector3 Outward => InverseWater ? Vector3.Down : Vector3.Up;

    /// <summary>Normal water wins where the two kinds overlap.</summary>
    public void CheckWater()
    {
        var wasSwimming = IsInWater;
        CheckNormalWater(wasSwimming);
        if (!IsInWater)
            CheckInverseWater(wasSwimming);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInWater && Body.UsesGravity)
            Body.AddForce(-PhysicsWorld.Gravity - Outward * Sinking, ForceMode.Acceleration);
    }

    private static bool IsPointWithinCollider(Collider collider, Vector3 point) =>
        collider.ClosestPoint(point).IsNear(point);

    // The search goes at least as deep as the pivot, which lies under the origin when the body has capsized.
    private void CheckNormalWater(bool wasSwimming) =>
        FindSurface(isInverse: false, Math.Max(WaterPivotPoint.Y - SceneObject.Position.Y, 0), wasSwimming);

    private void CheckInverseWater(bool wasSwimming) => FindSurface(isInverse: true, InverseOverreach, wasSwimming);

    private void FindSurface(bool isInverse, float overreach, bool wasSwimming)
    {
        InverseWater = isInverse;
        var pivot = WaterPivotPoint;
        var fromOutside = new Ray(pivot + Outward * UpSearchLenght, -Outward);
        Casts.RayAll(fromOutside, UpSearchLenght + overreach, WaterLayerMask, _hits, Triggers.Include);

        var (level, isInside) = (default(Vector3?), false);
        foreach (var hit in _hits)
            if (hit.SceneObject.TryFind<InverseWaterTag>(out _) == isInverse)
            {
                level ??= hit.Point;
                isInside = isInside || IsPointWithinCollider(hit.Collider, pivot);
            }

        Status = SwimStatus.None;
        if (!isInside || level is not { } surface)
            return;
        WaterLevel = surface;
        var height = Vector3.Dot(pivot - surface, Outward);
        Status = height <= (wasSwimming ? SurfaceMargin : 0) ? SwimStatus.Swim : SwimStatus.Enter;
    }
}
