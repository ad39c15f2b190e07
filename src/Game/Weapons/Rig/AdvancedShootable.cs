/*
 * Counts a gun's cartridges and turns its shots into requests for projectiles. OnEquipped must
 * come first, because the magazine, the reserve and the config live in the WeaponData that it
 * hands over. Fire adds the use and the quest event to what the base class does. SpendCartridge
 * and Launch are steps supplied to that class, and FillAmmunition moves cartridges from the
 * reserve to the magazine.
 */
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>The game's first-person gun. Its cartridges are counted in its owner's record, so they outlast a switch.</summary>
public sealed class AdvancedShootable : WeaponBehaviour, IMagazineFed, IEquipListener
{
    private const float ProjectileLifeTime = 5;
    private const float ReloadOnEmptyDelay = 0.5f;

    public int AmmunitionTotal { get; init; } = 10;
    public required ProjectileData ProjectileData { get; init; }
    public SpawnEffectData? HitEffectData { get; init; }
    public SpawnEffectData? HoleEffectData { get; init; }

    public WeaponData WeaponData
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been equipped.");
        private set;
    }

    /// <summary>
    /// Without HasAmmo the gun draws on no reserve, so a reload is never short of cartridges.
    /// </summary>
    public override bool HasAmmunitionForReload => !WeaponData.HasAmmo || WeaponData.AmmoCount > 0;

    public override void InitEcs(Entity entity) => entity.Set(new RefComponent<AdvancedShootable>(this));

    public void OnEquipped(WeaponHolder holder, WeaponData data) => WeaponData = data;

    public override int GetAmmunitionCurrent() => WeaponData.CurrentAmmoCount;

    public override int GetAmmunitionTotal() => AmmunitionTotal;

    public override float? GetAutomaticallyReloadOnEmptyDelay() => ReloadOnEmptyDelay;

    public override void Fire(float spreadMultiplier)
    {
        base.Fire(spreadMultiplier);
        ProxyWeapon.CountUse(WeaponData.WeaponConfig);
        ProxyQuest.AddShootEvent(WeaponData.WeaponConfig.Id);
    }

    public override void FillAmmunition(int amount)
    {
        // An amount of 0 asks for a full magazine. With 7 of 10 loaded the gap is 3; a reserve of
        // 2 cuts that to 2, which leaves 9 loaded and none in reserve.
        var count = Math.Min(AmmunitionTotal - WeaponData.CurrentAmmoCount, amount == 0 ? AmmunitionTotal : amount);
        if (WeaponData.HasAmmo)
        {
            count = Math.Min(count, Math.Max(WeaponData.AmmoCount, 0));
            WeaponData.AmmoCount -= count;
        }
        WeaponData.CurrentAmmoCount += count;
    }

    /// <summary>
    /// The clamp keeps an empty magazine at 0.
    /// </summary>
    protected override void SpendCartridge() =>
        WeaponData.CurrentAmmoCount = Math.Clamp(WeaponData.CurrentAmmoCount - 1, 0, AmmunitionTotal);

    /// <summary>
    /// Goes through the bus, so the projectile is made when the event is read; without SharedData
    /// nothing is raised.
    /// </summary>
    protected override void Launch(Vector3 position, Vector3 velocity) =>
        Facade.SharedData?.EventsBus.Raise(
            new SpawnProjectileEvent
            {
                Prefab = PrefabProjectile,
                StartPosition = position,
                StartVelocity = velocity,
                LookRotation = true,
                LifeTime = ProjectileLifeTime,
                Data = ProjectileData,
                HitEffectData = HitEffectData,
                HoleEffectData = HoleEffectData,
                FromPlayer = true,
                BattleSide = BattleSide.Player,
                WeaponConfig = WeaponData.WeaponConfig,
            }
        );
}
