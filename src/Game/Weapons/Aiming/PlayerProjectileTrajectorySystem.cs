/*
 * Gives the weapon of each aiming player a ProjectileTrajectory, built from its muzzle, its
 * projectile's speed and the point under the middle of the view. The type of weapon picks the Aim
 * overload. A launcher also gets a DrawProjectileTrajectory, which ProjectileTrajectoryDrawer
 * turns into an arc or a fan, while a harpoon gets the path alone.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Harpoons;
using Brindlecove.Game.Weapons.Launchers;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Aiming;

/// <summary>On a weapon: how its next shot will leave, as of the last frame in which it was aimed.</summary>
public readonly record struct ProjectileTrajectory(
    Vector3 StartPosition,
    Vector3 StartVelocity,
    Vector3 Gravity = default,
    float LifeTime = 0
)
{
    /// <summary>
    /// With a velocity of 20 forward and a gravity of 10 down, two seconds give 40 forward and 20
    /// down.
    /// </summary>
    public Vector3 PointAt(float seconds) => StartPosition + StartVelocity * seconds + Gravity * seconds * seconds / 2;
}

/// <summary>Points the aimed weapon's muzzle at whatever its projectile would meet in the middle of the view.</summary>
public sealed class PlayerProjectileTrajectorySystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer, AimComponent>())
        {
            var weapon = player.Ref<WeaponHolder>().Weapon;
            // Launchers are tried first, so a weapon with both components is aimed as a launcher.
            if (weapon.TryRef<Shootable>(out var launcher))
                Aim(launcher);
            else if (weapon.TryRef<Harpoon>(out var harpoon))
                Aim(harpoon);
        }
    }

    private static void Aim(Shootable launcher)
    {
        var (muzzle, mask) = (launcher.SpawnProjectileDummy.Position, MaskOf(launcher.ProjectilePrefab));
        var velocity = Raised(HeadingFrom(muzzle, mask), launcher.ShootAngle) * launcher.ProjectileSpeed;
        var gravity = Vector3.Down * launcher.ProjectileGravityPower;
        launcher.EcsEntity.Set(new ProjectileTrajectory(muzzle, velocity, gravity, launcher.ProjectileLifeTime));
        // The drawer takes this as its cue and then reads the trajectory from the same entity, so
        // the two have to be set together.
        launcher.EcsEntity.Set(
            new DrawProjectileTrajectory(
                launcher.ProjectilesCount,
                launcher.BetweenProjectilesAngle,
                launcher.DamageRadius,
                mask
            )
        );
    }

    private static void Aim(Harpoon harpoon)
    {
        var muzzle = harpoon.SpawnProjectileDummy.Position;
        var heading = HeadingFrom(muzzle, MaskOf(harpoon.ProjectilePrefab));
        harpoon.EcsEntity.Set(new ProjectileTrajectory(muzzle, heading * harpoon.ProjectileSpeed));
    }

    private static LayerMask MaskOf(Template projectile) => Helper.CalculateLayerMask(projectile.Prototype.Layer);

    /// <summary>
    /// The view's ray starts at the eye, not at the muzzle, so the heading is taken from the muzzle
    /// to the point where that ray lands, or to its far end if it meets nothing.
    /// </summary>
    private static Vector3 HeadingFrom(Vector3 muzzle, LayerMask mask) =>
        (LineOfSight.AimPoint(mask) - muzzle).Normalized;

    /// <summary>
    /// The axis is level and square to the heading, so the turn alters only the pitch: a level
    /// heading raised by 30 degrees gains a height of 0.5 for a length of 1.
    /// </summary>
    private static Vector3 Raised(Vector3 heading, float degrees) =>
        Quaternion.Around(Vector3.Cross(heading, Vector3.Up), degrees) * heading;
}
