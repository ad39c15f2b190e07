using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Harpoons;

/// <summary>Fires each harpoon's head, turns it round at its first touch or the end of its rope, and reels it in.</summary>
public sealed class HarpoonSystem : EcsSystem
{
    /// <summary>How far into its docking range a head may come, so that it catches up with a player who runs.</summary>
    private const float Overrun = 0.6f;

    protected override void Run()
    {
        foreach (var gun in World.With<RefComponent<Harpoon>>())
            Maintain(gun.Ref<Harpoon>());

        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer, FinishAim>())
            if (player.Ref<WeaponHolder>().Weapon.TryRef<Harpoon>(out var gun))
                gun.EcsEntity.Set<HarpoonShoot>();

        foreach (var gun in World.With<HarpoonShoot, ProjectileTrajectory>())
            Shoot(gun.Ref<Harpoon>());

        foreach (var head in World.With<RefComponent<HarpoonProjectile>>())
            Move(head.Ref<HarpoonProjectile>());

        foreach (var record in World.With<PhysicCollisionData>())
            Catch(record.Get<PhysicCollisionData>());
    }

    // A release is paid for even while the head is out.
    private static void Shoot(Harpoon gun)
    {
        var weapon = gun.EcsEntity;
        if (!ProxyWeapon.CheckAndSpendAmmo(weapon.Get<WeaponDataComponent>().WeaponData))
            return;
        if (gun.State != HarpoonState.Ready)
            return;
        gun.Projectile.Ref<HarpoonProjectile>().Launch(weapon.Get<ProjectileTrajectory>());
        gun.ShowShot();
    }

    private static void Move(HarpoonProjectile head)
    {
        if (!head.Weapon.TryRef<Harpoon>(out var gun))
            head.EcsEntity.Set<GameObjectDestroy>();
        else if (head.EcsEntity.Has<HarpoonProjectileMoveBack>())
            ReelIn(head, gun);
        else if (head.IsLaunched && !AIUtils.IsNear(head.SceneObject, gun.SpawnProjectileDummy, gun.ShootRange))
            head.SendBack();
    }

    // A long frame takes it no nearer than where it lets go, or the catch would be driven into the player.
    private static void ReelIn(HarpoonProjectile head, Harpoon gun)
    {
        var (from, seat) = (head.SceneObject.Position, gun.SpawnProjectileDummy);
        var left = Vector3.Distance(from, seat.Position) - gun.StopProjectileMoveBackRange;
        var stride = MathF.Min(gun.ProjectileSpeed * Time.Delta, left + Overrun);
        if (left <= 0)
            head.Dock(seat);
        else
            head.SceneObject.Position = Vector3.MoveTowards(from, seat.Position, stride);
    }

    private static void Catch(PhysicCollisionData touch)
    {
        if (!touch.FirstEntity.TryRef<HarpoonProjectile>(out var head) || !head.IsLaunched)
            return;
        head.SendBack();

        // The body that was touched, since a fallen unit moves by its limbs.
        if (touch.IsValid && touch.ContactPoint.Other is var touched && touched.Exists() && touched.Body is { } body)
            head.Hook(touch.OtherEntity, body);
    }

    private void Maintain(Harpoon gun)
    {
        if (!gun.Projectile.IsValid)
        {
            gun.Projectile = EcsFactory.RegisterInEcs(gun.ProjectilePrefab.Spawn(gun.SpawnProjectileDummy), World);
            gun.Projectile.Ref<HarpoonProjectile>().Weapon = gun.EcsEntity;
        }

        var head = gun.Projectile.Ref<HarpoonProjectile>();
        gun.Rope?.Enabled = head.IsLaunched;
        gun.Rope?.SetEnds(gun.SpawnProjectileDummy.Position, head.SceneObject.Position);
    }
}
