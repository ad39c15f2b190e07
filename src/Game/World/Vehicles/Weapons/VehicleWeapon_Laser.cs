using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Weapons.Beams;

namespace Brindlecove.Game.World.Vehicles.Weapons;

/// <summary>A beam that burns the deeper, the longer it is held on one thing.</summary>
public sealed class VehicleWeapon_Laser : AVehicleWeapon
{
    private Health? _targetHealth;
    private float _damageTimer;
    private float _currentDamage;

    public required Laser Beam { get; init; }

    /// <summary>Of the first tick on a new target.</summary>
    public float Damage { get; init; } = 1;
    public float DamageIncrement { get; init; } = 0.2f;

    /// <summary>The seconds between ticks.</summary>
    public float ShootCD { get; init; } = 0.1f;
    public float MaxDist { get; init; } = 50;

    // Late, so that the beam leaves the muzzle where that is drawn.
    protected override void OnLateUpdate()
    {
        if (!IsFire)
        {
            Beam.UpdateLaser(false);
            Beam.SetActiveAllEffects(false);
            _targetHealth = null;
        }
        else if (!Beam.Shine(Beam.Transform.Forward, MaxDist, LayerMask.All, out var hit))
            _targetHealth = null;
        else
        {
            Beam.SetActiveAllEffects(true);
            if (hit.SceneObject.FindInParents<Health>() is { EcsEntity.IsValid: true } health)
                Burn(health);
        }
    }

    private void Burn(Health health)
    {
        if (health != _targetHealth)
            (_targetHealth, _currentDamage, _damageTimer) = (health, Damage, 0);
        else if ((_damageTimer += Time.Delta) >= ShootCD)
        {
            EcsFactory.CreateDamageComponent(health.EcsEntity, _currentDamage, DamageReason.Vehicle);
            (_damageTimer, _currentDamage) = (0, _currentDamage + DamageIncrement);
        }
    }
}
