using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Weapons.Beams;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Sustained;

namespace Brindlecove.Game.Weapons.Lasers;

/// <summary>A beam to whatever the player looks at, which hurts the more the longer it rests on one thing.</summary>
public sealed class LaserWeapon : StreamWeapon<LaserWeapon>
{
    public required AdvancedLaser Laser { get; init; }

    protected override void Show(bool isOn)
    {
        if (isOn)
            Laser.Play();
        else
            Laser.Stop();
    }
}

/// <summary>How hot a laser has made its target.</summary>
public struct LaserDamageMultiplierBuff
{
    /// <summary>The share that is added to a tick's damage.</summary>
    public float Multiplier;

    /// <summary>The seconds until the target has cooled.</summary>
    public float Time;
}

public sealed class LaserWeaponSystem : StreamWeaponSystem<LaserWeapon>
{
    protected override void Run()
    {
        foreach (var target in World.With<LaserDamageMultiplierBuff>())
        {
            ref var heat = ref target.Get<LaserDamageMultiplierBuff>();
            heat.Time -= Time.Delta;
            if (heat.Time <= 0)
                target.Del<LaserDamageMultiplierBuff>();
        }

        base.Run();
    }

    protected override void Aim(LaserWeapon weapon, in CameraRaycastData look)
    {
        var lands = weapon.Reaches(look);
        weapon.Laser.EndPoint = lands
            ? look.RaycastHit.Point
            : look.RaycastOrigin + look.RaycastDirection * weapon.Stat(WeaponStatType.Range);
        weapon.Laser.UpdateLaser(lands);
    }

    protected override void Strike(LaserWeapon weapon, in CameraRaycastData look, float damage)
    {
        if (!weapon.HasTargetIn(look))
            return;
        ref var heat = ref look.Entity.GetOrCreate<LaserDamageMultiplierBuff>();
        weapon.Hurt(look.Entity, MathF.Round(damage * (1 + heat.Multiplier)), DamageReason.Laser);

        var cap = weapon.Stat(WeaponStatType.DamageMultiplierMax);
        var ticksToCap = weapon.Stat(WeaponStatType.AttackSpeed) * weapon.Stat(WeaponStatType.DamageMultiplierMaxTime);
        heat.Multiplier = ticksToCap > 0 ? MathF.Min(heat.Multiplier + cap / ticksToCap, cap) : cap;
        heat.Time = weapon.Stat(WeaponStatType.DamageMultiplierDuration);
    }
}
