using Brindlecove.Engine.Effects;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Launchers;

/// <summary>On a projectile that is shown in the hand.</summary>
public sealed class PreInstantiateProjectileView : Component
{
    /// <summary>Plays once it has been aimed.</summary>
    public ParticleEmitter? ActivationByAimEffect { get; init; }
}

// The projectile that waits in the hand. Aiming lights its fuse, and the one that is thrown has what is left of that.
public sealed partial class Shootable
{
    private const float ShortestFuse = 0.1f;

    /// <summary>The speed at which a blast in the hand throws characters.</summary>
    private const float InHandKick = 40;

    /// <summary>With one, the launcher fires only while a copy is in the hand.</summary>
    public Template? PreInstantiateProjectilePrefab { get; init; }
    public float ReloadPreInstantiateProjectileTime { get; init; } = 2;

    public Entity InHandProjectileEntity { get; private set; }

    /// <summary>The seconds for which the hand stays empty.</summary>
    public float ReloadProjectileTime { get; private set; }

    internal bool IsLoaded => PreInstantiateProjectilePrefab is null || InHandProjectileEntity.IsValid;

    internal void TendProjectileInHand()
    {
        if (PreInstantiateProjectilePrefab is not { } prefab)
            return;

        if (!InHandProjectileEntity.IsValid && (ReloadProjectileTime -= Time.Delta) <= 0)
            Load(prefab);
        if (IsAimed && ProxyWeapon.CheckAmmo(WeaponData) && InHandProjectileEntity.IsValid)
            LightFuse(InHandProjectileEntity);
    }

    private static void LightFuse(Entity held)
    {
        held.Del<StopLifeTime>();
        if (held.SceneObject.Find<PreInstantiateProjectileView>()?.ActivationByAimEffect is { IsPlaying: false } sparks)
            sparks.Play();
    }

    private void Load(Template prefab)
    {
        ReloadProjectileTime = ReloadPreInstantiateProjectileTime;
        var held = InHandProjectileEntity = EcsFactory.RegisterInEcs(prefab.Spawn(SpawnProjectileDummy), EcsWorld);
        EcsFactory.SetParent(held, EcsEntity);

        if (held.TryRef<DieDamageComponent>(out var blast))
        {
            (blast.Damage, blast.DamageRadius) = (Damage, DamageRadius);
            (blast.Force, blast.ForceMode, blast.CharacterAddVelocity) = (ForceExplosion, ForceMode, InHandKick);
        }

        if (held.Has<LifeTime>())
            held.Set<StopLifeTime>().Get<LifeTime>().Restart(ProjectileLifeTime);
    }

    private float LeftOf(float lifeTime) =>
        InHandProjectileEntity.TryGet<LifeTime>(out var fuse)
            ? MathF.Max(ShortestFuse, lifeTime - fuse.Current)
            : lifeTime;

    private void LetGoOfProjectile()
    {
        if (InHandProjectileEntity.IsValid)
            EcsFactory.Vanish(InHandProjectileEntity);
        InHandProjectileEntity = default;
    }
}
