using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Projectiles;

/// <summary>Asks for one projectile. The members mean what they do in <see cref="Projectile"/>.</summary>
public readonly record struct SpawnProjectileEvent : IRepeatableEvent
{
    /// <summary>Has a body and a collision collector on its root.</summary>
    public required Template Prefab { get; init; }
    public required ProjectileData Data { get; init; }
    public required Vector3 StartPosition { get; init; }
    public required Vector3 StartVelocity { get; init; }
    public required float LifeTime { get; init; }
    public Vector3 Gravity { get; init; }
    public bool LookRotation { get; init; }

    /// <summary>The most that it may spin about a random axis, in radians a second.</summary>
    public float RotationSpeed { get; init; }
    public int RicochetCount { get; init; }
    public SpawnEffectData? HitEffectData { get; init; }
    public SpawnEffectData? HoleEffectData { get; init; }
    public bool FromPlayer { get; init; }
    public WeaponConfig? WeaponConfig { get; init; }
    public BattleSide BattleSide { get; init; }

    /// <summary>Makes the projectile at once, for a shooter whose turn in the frame comes after the bus has been read.</summary>
    public Entity Launch(EntityWorld world)
    {
        var isPointed = LookRotation && StartVelocity != Vector3.Zero;
        var root = Prefab.Spawn(StartPosition, isPointed ? Quaternion.Look(StartVelocity) : Quaternion.Identity);
        var entity = EcsFactory.RegisterInEcs(root, world);
        var body = root.Require<Body>();
        body.Velocity += StartVelocity;
        body.AngularVelocity += Rand.InUnitSphere * RotationSpeed;

        entity.GetOrCreate<LifeTime>().Restart(LifeTime);
        return entity.Set(ProjectileFor(root)).Set(FlightOf(body));
    }

    private Projectile ProjectileFor(SceneObject root) =>
        new()
        {
            ProjectileData = Data,
            RicochetCount = RicochetCount,
            RaycastLayerMask = Helper.CalculateLayerMask(root.Layer),
            FromPlayer = FromPlayer,
            HitEffectData = HitEffectData,
            HoleEffectData = HoleEffectData,
            Transform = root,
            WeaponConfig = WeaponConfig,
            BattleSide = BattleSide,
        };

    private ProjectilePhysicsMovement FlightOf(Body body) =>
        new()
        {
            Body = body,
            Gravity = Gravity,
            StartVelocity = StartVelocity,
            LookRotation = LookRotation,
        };
}
