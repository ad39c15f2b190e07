using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Characters.Movement;

/// <summary>
/// Feels for ground and water. The body's legs are no collider but a ray, on which the capsule floats: that is how it
/// passes over steps.
/// </summary>
public sealed class CharacterMovementSensor : Component
{
    private const float RangeMargin = 1.001f;
    private const float SurfaceMargin = 0.1f;

    // A walker shoves aside what weighs up to this many times its own body; anything heavier stands like a wall.
    private const float StrongestShove = 2;
    private const float ShoveReach = 0.2f;

    private readonly List<Hit> _waterHits = [];
    private readonly List<Hit> _aheadHits = [];
    private bool _wasInit;
    private LayerMask _groundLayerMask;

    /// <summary>The share of the body's height that is legs.</summary>
    public float StepHeightRatio { get; init; } = 0.25f;

    public float ColliderHeight { get; init; } = 2;
    public float ColliderThickness { get; init; } = 1;

    /// <summary>From the object to the middle of the body, in body heights.</summary>
    public Vector3 ColliderOffset { get; init; }

    public float WaterUpSearchLength { get; init; } = 100;
    public LayerMask WaterLayerMask { get; init; } = LayerMask.Of(Layers.Water);

    /// <summary>The body swims while this point is under water. The object itself unless set.</summary>
    public SceneObject? WaterPivot { get; init; }

    public Vector3 WaterPivotPoint => (WaterPivot ?? SceneObject).Position;

    public bool InWater { get; private set; }

    /// <summary>The point of the surface over the pivot, as last found.</summary>
    public Vector3 WaterLevel { get; private set; }

    public bool IsGrounded { get; private set; }
    public Vector3 HitPosition { get; private set; }
    public Vector3 HitNormal { get; private set; }
    public float HitDistance { get; private set; }

    /// <summary>Brings the body to its standing height over the ground in one physics step.</summary>
    public Vector3 CurrentGroundAdjustmentVelocity { get; private set; }

    /// <summary>Feels a step further down, so that the body sticks to stairs and slopes.</summary>
    public bool IsUsingExtendedSensorRange { get; set; } = true;

    private CapsuleCollider Capsule => field ??= SceneObject.Require<CapsuleCollider>();
    private Body OwnBody => field ??= SceneObject.Require<Body>();
    private float StepHeight => ColliderHeight * StepHeightRatio;

    /// <summary>From the middle of the capsule to the soles.</summary>
    private float StandingDistance => (ColliderHeight + StepHeight) / 2;

    public void CheckGround()
    {
        if (!_wasInit)
            Init();

        var up = SceneObject.Up;
        var range = StandingDistance * RangeMargin + (IsUsingExtendedSensorRange ? StepHeight : 0);
        IsGrounded = Casts.Ray(new Ray(Capsule.Bounds.Center, -up), range, _groundLayerMask, out var hit);
        (HitPosition, HitNormal, HitDistance) = IsGrounded ? (hit.Point, hit.Normal, hit.Distance) : (default, up, 0);
        CurrentGroundAdjustmentVelocity =
            IsGrounded && Time.Delta > 0 ? up * (StandingDistance - HitDistance) / Time.Step : Vector3.Zero;
    }

    public void CheckWater()
    {
        var pivot = WaterPivotPoint;
        var fromAbove = new Ray(pivot + Vector3.Up * WaterUpSearchLength, Vector3.Down);
        var length = WaterUpSearchLength + pivot.Y - SceneObject.Position.Y;
        Casts.RayAll(fromAbove, length, WaterLayerMask, _waterHits, Triggers.Include);

        InWater = false;
        if (!IsWithinWater(pivot))
            return;
        WaterLevel = _waterHits[0].Point;
        InWater = pivot.Y <= WaterLevel.Y + SurfaceMargin;
    }

    /// <summary>
    /// The walk less what of it leans into something too heavy to shove. A walk is written afresh every step, however
    /// hard it is resisted, so a walker would otherwise push a parked car or tank along at walking pace, brakes and
    /// all, and ram it into whatever stood beyond.
    /// </summary>
    public Vector3 WithoutShoving(Vector3 walk)
    {
        if (walk.IsNearZero || !_wasInit)
            return walk;
        var (up, middle) = (SceneObject.Up, Capsule.Bounds.Center);
        var reach = Capsule.Height / 2 - Capsule.Radius;
        walk = HeldBack(walk, middle + up * reach);
        return HeldBack(walk, middle - up * reach);
    }

    // The walk is written once a frame and carries the body for the whole of it, so in a long frame it covers more
    // than the margin: it may take the body up to the face in that time, and no further.
    private Vector3 HeldBack(Vector3 walk, Vector3 from)
    {
        var stride = walk.Length() * Time.Delta;
        var path = new Ray(from, Vector3.Normalize(walk));
        Casts.SphereAll(path, Capsule.Radius * 0.9f, ShoveReach + stride, _groundLayerMask, _aheadHits);
        foreach (var hit in _aheadHits)
        {
            if (hit is not { Distance: > 0, Body: { IsKinematic: false } body } || body == OwnBody)
                continue;
            var face = hit.Normal.OnPlane(SceneObject.Up);
            if (body.Mass <= OwnBody.Mass * StrongestShove || face.IsNearZero)
                continue;
            face = Vector3.Normalize(face);
            var share = stride > 0 ? Math.Clamp((hit.Distance - ShoveReach) / stride, 0, 1) : 0;
            walk -= face * Math.Min(0, Vector3.Dot(walk, face)) * (1 - share);
        }
        return walk;
    }

    private bool IsWithinWater(Vector3 point)
    {
        foreach (var hit in _waterHits)
            if (hit.Collider.ClosestPoint(point).IsNear(point))
                return true;
        return false;
    }

    private void Init()
    {
        _wasInit = true;
        _groundLayerMask = Helper.CalculateLayerMask(SceneObject.Layer, ignoreRaycast: false);
        Capsule.Height = ColliderHeight - StepHeight;
        Capsule.Radius = Math.Min(ColliderThickness, Capsule.Height) / 2;
        Capsule.Center = ColliderOffset * ColliderHeight + Vector3.Up * StepHeight / 2;
    }
}
