/*
 * Keeps the cartridge count in a field and lets the base class drive each shot, which calls back
 * to spend a cartridge and to launch every pellet. The magazine sets the upper limit, and without
 * one that limit is 0.
 */
using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Weapons.Rig.Spare;

/// <summary>A gun that stands alone: it counts its own cartridges and throws its own bullets, outside any world.</summary>
public sealed class Weapon : WeaponBehaviour
{
    private int _ammunitionCurrent;

    public bool AutomaticReloadOnEmpty { get; init; }
    public float AutomaticReloadOnEmptyDelay { get; init; } = 0.25f;

    public override bool HasAmmunitionForReload => true;

    public override void InitEcs(Entity entity) => throw new NotSupportedException($"{this} cannot join a world.");

    public override int GetAmmunitionCurrent() => _ammunitionCurrent;

    public override int GetAmmunitionTotal() => Magazine?.AmmunitionTotal ?? 0;

    public override float? GetAutomaticallyReloadOnEmptyDelay() =>
        AutomaticReloadOnEmpty ? AutomaticReloadOnEmptyDelay : null;

    /// <summary>
    /// With a magazine of 30, adding 5 to 28 gives 30, and taking 1 from 0 leaves 0.
    /// </summary>
    public override void FillAmmunition(int amount) =>
        _ammunitionCurrent =
            amount == 0 ? GetAmmunitionTotal() : Math.Clamp(_ammunitionCurrent + amount, 0, GetAmmunitionTotal());

    /// <summary>
    /// Without a muzzle nothing happens at all: no animation plays and no cartridge is spent.
    /// </summary>
    public override void Fire(float spreadMultiplier)
    {
        if (Muzzle is not null)
            base.Fire(spreadMultiplier);
    }

    protected override void OnStarted() => FillAmmunition(0);

    protected override void SpendCartridge() => FillAmmunition(-1);

    /// <summary>
    /// The projectile faces along its flight, and its template must have a body.
    /// </summary>
    protected override void Launch(Vector3 position, Vector3 velocity) =>
        PrefabProjectile.Spawn(position, Quaternion.Look(velocity)).Require<Body>().Velocity = velocity;
}
