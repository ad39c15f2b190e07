using Brindlecove.Engine.Physics;

namespace Brindlecove.Engine.Navigation;

/// <summary>
/// Walks its object, whose origin is at its feet, to a target. A free body is driven by its velocity, so that it falls,
/// bumps and can be pushed; anything else is moved. An <see cref="Avoider"/> beside it keeps it clear of others.
/// </summary>
public sealed class PathFollower : Component
{
    // After so many seconds without getting anywhere it tries a way round whatever the survey did not know of.
    private const float Patience = 0.4f;
    private const float DetourSeconds = 0.6f;
    private const float DetourAngle = 75;

    private const float StepLookAhead = 0.7f;
    private const float LowestStep = 0.12f;
    private const float HighestStep = 0.6f;

    private readonly Route _route = new();
    private Vector3 _target;
    private Body? _body;
    private Collider? _feet;
    private Avoider? _avoider;
    private float _blockedFor;
    private float _detourLeft;
    private int _detours;

    public float MaxSpeed { get; set; } = 3;
    public float Acceleration { get; init; } = 30;

    /// <summary>Degrees a second. At 0 it leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The friction of the collider beside it while it stands. Walking, it has none, and slips along walls.</summary>
    public float Grip { get; init; } = 1;

    public float ArrivalDistance { get; init; } = 0.25f;

    /// <summary>True from <see cref="GoTo"/> until it is there, or as near as it can get.</summary>
    public bool HasPath { get; private set; }

    /// <summary>The level velocity at which it means to go.</summary>
    public Vector3 Velocity { get; private set; }

    private Body? FreeBody => _body is { IsRunning: true, IsKinematic: false } ? _body : null;

    /// <summary>Cheap enough to call every frame with a moving target.</summary>
    public void GoTo(Vector3 target) => (_target, HasPath) = (target, true);

    public void ClearPath()
    {
        HasPath = false;
        _route.Forget();
    }

    protected override void OnStarted() =>
        (_body, _feet, _avoider) = (
            SceneObject.Find<Body>(),
            SceneObject.Find<Collider>(),
            SceneObject.Find<Avoider>()
        );

    protected override void OnDisabled() => Velocity = Vector3.Zero;

    protected internal override void OnUpdate()
    {
        if (Time.Delta == 0)
            return;

        var wasMoving = Velocity != Vector3.Zero;
        var wish = HasPath && _avoider is not { IsLocked: true } ? Wish() : Vector3.Zero;
        Velocity = Vector3.MoveTowards(Velocity, wish, Acceleration * Time.Delta);

        // At rest it lets go of its body, which can then sleep or be thrown.
        _feet?.Friction = Velocity == Vector3.Zero ? Grip : 0;
        if (wasMoving || Velocity != Vector3.Zero)
            Move();
        if (wish != Vector3.Zero && TurnSpeed > 0)
            SceneObject.Rotation = Quaternion.RotateTowards(
                SceneObject.Rotation,
                Quaternion.Look(wish),
                TurnSpeed * Time.Delta
            );
    }

    private Vector3 Wish()
    {
        var position = SceneObject.Position;
        _route.Follow(position, _target);
        if (!_route.IsPlanned)
            return Velocity;

        var leg = (_route.NextCorner - position).Flat;
        var distanceLeft = _route.IsOnLastLeg ? leg.Length() : float.PositiveInfinity;
        if (distanceLeft <= ArrivalDistance)
        {
            HasPath = false;
            return Vector3.Zero;
        }

        var heading = Detour(_avoider?.Steer(leg.Normalized, distanceLeft) ?? leg.Normalized);
        return heading * MathF.Min(MaxSpeed, MathF.Sqrt(Acceleration * distanceLeft));
    }

    private Vector3 Detour(Vector3 heading)
    {
        var isBlocked = FreeBody is { } body && Vector3.Dot(body.Velocity, Velocity) < 0.3f * Velocity.LengthSquared();
        _blockedFor = isBlocked ? _blockedFor + Time.Delta : 0;
        if (_blockedFor > Patience)
        {
            _detours++;
            (_blockedFor, _detourLeft) = (0, DetourSeconds);
            _route.Expire();
        }

        // Twice to one side and then twice to the other, so that neither a long obstacle nor a corner holds it.
        _detourLeft -= Time.Delta;
        return _detourLeft > 0 ? Quaternion.Yaw(_detours / 2 % 2 == 0 ? DetourAngle : -DetourAngle) * heading : heading;
    }

    private void Move()
    {
        var position = SceneObject.Position;
        if (FreeBody is not { } body)
        {
            position += Velocity * Time.Delta;
            SceneObject.Position = position + Vector3.Up * RiseTo(position) * float.Approach(12, Time.Delta);
            return;
        }

        // A round foot does not climb a step by pushing at it, so it is given a lift.
        var rise = _blockedFor > 0 ? RiseTo(position + Velocity.Normalized * StepLookAhead) : 0;
        var lift = rise is > LowestStep and < HighestStep
            ? MathF.Sqrt(2 * PhysicsWorld.Gravity.Length() * rise)
            : float.MinValue;
        body.Velocity = Velocity with { Y = MathF.Max(body.Velocity.Y, lift) };
    }

    private static float RiseTo(Vector3 point) =>
        WalkableArea.Near(point)?.Grid is { } grid && grid.Nearest(point) is var spot and not WalkGrid.None
            ? grid[spot].Y - point.Y
            : 0;
}
