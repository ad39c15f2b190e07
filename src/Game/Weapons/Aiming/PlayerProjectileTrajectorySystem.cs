using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Harpoons;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Aiming;

/// <summary>On a weapon: how its next shot will leave, as of the last frame in which it was aimed.</summary>
public readonly record struct ProjectileTrajectory(
    Vector3 StartPosition,
    Vector3 StartVelocity,
    Vector3 Gravity = default,
    float LifeTime = 0
);

public sealed class PlayerProjectileTrajectorySystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer, AimComponent>())
            if (player.Ref<WeaponHolder>().Weapon.TryRef<Harpoon>(out var harpoon))
                Aim(harpoon);
    }

    private static void Aim(Harpoon harpoon)
    {
        var muzzle = harpoon.SpawnProjectileDummy.Position;
        var target = LineOfSight.AimPoint(Helper.CalculateLayerMask(harpoon.ProjectilePrefab.Prototype.Layer));
        harpoon.EcsEntity.Set(new ProjectileTrajectory(muzzle, (target - muzzle).Normalized * harpoon.ProjectileSpeed));
    }
}
