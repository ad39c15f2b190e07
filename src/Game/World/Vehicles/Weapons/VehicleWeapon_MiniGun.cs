/*
 * Fires while IsFire is set, with at least ShootCD between shots. OnUpdate decides whether a shot
 * is due, and Shoot launches a SpawnProjectileEvent filled from the settings, spawns the flash and
 * raises Fired. No damage is dealt here: it travels with the projectile as Impact.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.World.Vehicles.Weapons;

/// <summary>Fires projectiles at a steady rate: a stream of bullets, or now and then a shell.</summary>
public sealed class VehicleWeapon_MiniGun : AVehicleWeapon
{
    /// <summary>
    /// Minus infinity makes the first shot due at once.
    /// </summary>
    private float _lastShoot = float.NegativeInfinity;

    /// <summary>For recoil.</summary>
    public event Action? Fired;

    public required Template BulletPrefab { get; init; }
    public required SceneObject ReleasePoint { get; init; }

    /// <summary>Must remove itself.</summary>
    public Template? FlashPrefab { get; init; }

    public float Damage { get; init; } = 1;
    public float DamageRadius { get; init; }
    public float ForceExplosion { get; init; }
    public ForceMode ForceMode { get; init; } = ForceMode.Impulse;

    /// <summary>In real seconds.</summary>
    public float ShootCD { get; init; } = 0.1f;
    /// <summary>
    /// Added to a forward of length 1 before scaling by StartVelocity: 0.05 turns a shot by at most
    /// about 3 degrees, and changes its speed by up to 5 percent.
    /// </summary>
    public float Spread { get; init; } = 0.05f;

    /// <summary>A fraction is the chance of one more.</summary>
    public float RicochetCount { get; init; }
    public SpawnEffectData? HitEffectData { get; init; }
    public SpawnEffectData? HoleEffectData { get; init; }
    public float Gravity { get; init; }
    public float StartVelocity { get; init; } = 50;
    public float Lifetime { get; init; } = 2;

    /// <summary>
    /// Built at the first shot, and the same object goes out with each later one.
    /// </summary>
    private DamageProjectileData Impact =>
        field ??= new DamageProjectileData
        {
            Damage = Damage,
            DamageRadius = DamageRadius,
            ForceExplosion = ForceExplosion,
            ForceMode = ForceMode,
        };

    /// <summary>
    /// An effect that is not set counts as valid.
    /// </summary>
    public override bool Validate(string prefix, IValidate.Mode mode) =>
        (HitEffectData?.Validate(prefix, mode) ?? true) && (HoleEffectData?.Validate(prefix, mode) ?? true);

    protected override void OnUpdate()
    {
        // The cooldown runs on real time, which goes on while the game stands still, so a zero
        // delta has to hold fire by itself.
        if (!IsFire || Time.Delta == 0 || Time.RealNow - _lastShoot < ShootCD || Facade.SharedData is not { } shared)
            return;

        // Counted from this frame, so lateness is not made up: with frames of 0.04 seconds, a
        // ShootCD of 0.1 gives a shot every 0.12.
        _lastShoot = Time.RealNow;
        Shoot(shared.World);
    }

    private void Shoot(EntityWorld world)
    {
        new SpawnProjectileEvent
        {
            Prefab = BulletPrefab,
            Data = Impact,
            StartPosition = ReleasePoint.Position,
            StartVelocity = (ReleasePoint.Forward + Rand.InUnitSphere * Spread) * StartVelocity,
            Gravity = Vector3.Down * Gravity,
            LookRotation = true,
            LifeTime = Lifetime,
            RicochetCount = Helper.RoundRandom(RicochetCount),
            HitEffectData = HitEffectData,
            HoleEffectData = HoleEffectData,
            BattleSide = BattleSide.None,
        }.Launch(world);
        FlashPrefab?.Spawn(ReleasePoint.Position, ReleasePoint.Rotation);
        Fired?.Invoke();
    }
}
