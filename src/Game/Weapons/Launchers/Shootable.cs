using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Weapons.Launchers;

public enum ProjectileType
{
    Damage = 0,
    SpawnBlackHole = 1,
    Balloon = 2,
    Transformation = 3,
    Sticker = 4,
}

/// <summary>A launcher. Its shots belong to no side, so their blasts hurt the player like anybody else.</summary>
public sealed partial class Shootable : TriggerWeapon<Shootable>, IEquipListener
{
    /// <summary>Has a body and a collision collector on its root.</summary>
    public required Template ProjectilePrefab { get; init; }

    /// <summary>The muzzle.</summary>
    public required SceneObject SpawnProjectileDummy { get; init; }

    /// <summary>Has a <see cref="ProjectileTrajectoryDrawer"/>.</summary>
    public Template? ProjectileTrajectoryDrawerPrefab { get; init; }

    public required float ProjectileSpeed { get; init; }
    public required float ProjectileLifeTime { get; init; }
    public float ProjectileGravityPower { get; init; }
    public float ProjectileRotationSpeed { get; init; }
    public bool ProjectileLookRotation { get; init; } = true;
    public int ProjectileRicochetCount { get; init; } = 3;
    public int ProjectilesCount { get; init; } = 1;

    /// <summary>How many degrees the projectiles after the first may stray from it.</summary>
    public float BetweenProjectilesAngle { get; init; }

    /// <summary>How many degrees above the aim it shoots.</summary>
    public float ShootAngle { get; init; }

    /// <summary>Of the blast. The preview shows it whatever the <see cref="ProjectileType"/>.</summary>
    public float DamageRadius { get; init; }

    public ProjectileType ProjectileType { get; init; }
    public Template? BlackHolePrefab { get; init; }
    public float BlackHoleSpawnOffsetLenght { get; init; }

    /// <summary>Each projectile carries one of them, picked at random.</summary>
    public IReadOnlyList<Template> BalloonPrefabs { get; init; } = [];
    public Template? TransformationObjectPrefab { get; init; }
    public Template? StickerPrefab { get; init; }

    public void OnEquipped(WeaponHolder holder, WeaponData data)
    {
        if (ProjectileTrajectoryDrawerPrefab is null)
            return;

        var drawer = EcsFactory.CreateObject(ProjectileTrajectoryDrawerPrefab, EcsWorld);
        drawer.Ref<ProjectileTrajectoryDrawer>().OwnerEntity = EcsEntity;
        EcsFactory.SetParent(drawer, EcsEntity);
    }

    /// <summary>Fires a shot that has been paid for, along the last aim.</summary>
    internal void Launch()
    {
        var aim = EcsEntity.Get<ProjectileTrajectory>();
        var (heading, speed) = (aim.StartVelocity.Normalized, aim.StartVelocity.Length());
        var directions = AttackHelper.Get3DConeBulletDirections(
            heading,
            ProjectilesCount,
            BetweenProjectilesAngle,
            ignoreFirst: true
        );
        foreach (var direction in directions)
            PassThroughOwner(ShotAlong(aim, direction * speed).Launch(EcsWorld).SceneObject);

        LetGoOfProjectile();
        FlashAndSound();
    }

    private SpawnProjectileEvent ShotAlong(in ProjectileTrajectory aim, Vector3 velocity) =>
        new()
        {
            Prefab = ProjectilePrefab,
            Data = NewImpact(),
            StartPosition = SpawnProjectileDummy.Position,
            StartVelocity = velocity,
            Gravity = aim.Gravity,
            LifeTime = LeftOf(aim.LifeTime),
            LookRotation = ProjectileLookRotation,
            RotationSpeed = ProjectileRotationSpeed,
            RicochetCount = ProjectileRicochetCount,
            HitEffectData = ProjectileHitEffectData,
            HoleEffectData = ProjectileHoleEffectData,
        };

    private ProjectileData NewImpact() =>
        ProjectileType switch
        {
            ProjectileType.Damage => new DamageProjectileData
            {
                Damage = Damage,
                DamageRadius = DamageRadius,
                ForceExplosion = ForceExplosion,
                ForceMode = ForceMode,
            },
            ProjectileType.SpawnBlackHole when BlackHolePrefab is { } hole => new BlackHoleProjectileData(
                hole,
                BlackHoleSpawnOffsetLenght
            ),
            ProjectileType.Balloon when BalloonPrefabs.Count > 0 => new BalloonProjectileData(BalloonPrefabs.Random()),
            ProjectileType.Transformation when TransformationObjectPrefab is { } thing =>
                new TransformationProjectileData(thing),
            ProjectileType.Sticker when StickerPrefab is { } sticker => new StickerProjectileData(sticker),
            _ => throw new InvalidOperationException($"{this} has no template for its {ProjectileType} shots."),
        };

    // A blast reaches the layers that its projectile meets, so one that can hurt the player could also hit them as it leaves.
    private void PassThroughOwner(SceneObject projectile)
    {
        if (!Owner.IsValid)
            return;

        foreach (var limb in Owner.SceneObject.FindAll<Collider>())
            projectile.FindAllInChildren<Collider>().ForEach(collider => collider.Ignore(limb));
    }
}
