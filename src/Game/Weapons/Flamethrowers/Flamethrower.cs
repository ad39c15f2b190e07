/*
 * Sweeps a sphere along the player's look ray and hurts whatever has Health in its way, while the
 * weapon component plays or stops its flame emitters. The system's hit list and set of targets are
 * fields reused by each strike, so they hold nothing of value between strikes.
 */
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Sustained;

namespace Brindlecove.Game.Weapons.Flamethrowers;

/// <summary>Scorches all that is in a short, thick reach before the player: friend or foe, hidden or not.</summary>
public sealed class Flamethrower : StreamWeapon<Flamethrower>
{
    public required ParticleEmitter[] AttackEffects { get; init; }

    public void SetActiveAttackEffects(bool isActive)
    {
        foreach (var flames in AttackEffects)
            flames.SetPlaying(isActive);
    }

    protected override void Show(bool isOn) => SetActiveAttackEffects(isOn);
}

public sealed class FlamethrowerSystem : StreamWeaponSystem<Flamethrower>
{
    private readonly List<Hit> _hits = [];
    private readonly HashSet<Entity> _scorched = [];
    private LayerMask _mask;

    /// <summary>
    /// The sweep starts at the look ray's origin, so the Player layer is taken out to keep the
    /// flames off whatever lies on it.
    /// </summary>
    protected override void Init() =>
        _mask = Helper.CalculateLayerMask(Layers.Default, ignoreRaycast: false).Without(Layers.Player);

    protected override void Strike(Flamethrower weapon, in CameraRaycastData look, float damage)
    {
        var view = new Ray(look.RaycastOrigin, look.RaycastDirection);
        Casts.SphereAll(
            view,
            weapon.Stat(WeaponStatType.DamageRadius),
            weapon.Stat(WeaponStatType.Range),
            _mask,
            _hits
        );

        // Without this, a target scorched once would be passed over by later strikes.
        _scorched.Clear();
        // Health is looked up through the parents, so several hits can lead to one entity. Add
        // answers false for a repeat: three hits on one creature deal the damage once.
        foreach (var hit in _hits)
            if (
                hit.SceneObject.GetComponentInParentRecursive<Health>() is { EcsEntity: { IsValid: true } target }
                && _scorched.Add(target)
            )
                weapon.Hurt(target, damage, DamageReason.MeleeWeapon);
    }
}
