using Brindlecove.Content.Props;
using Brindlecove.Content.Shop;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Content.Weapons;

/// <summary>Which controls the HUD shows for a weapon.</summary>
public static class Handling
{
    public static readonly UIEventType Launcher = UIEventType.Of<UIEvent_EquipWeapon1>();
    public static readonly UIEventType Melee = UIEventType.Of<UIEvent_EquipWeapon2>();
    public static readonly UIEventType Placing = UIEventType.Of<UIEvent_EquipWeapon3>();
    public static readonly UIEventType Detonator = UIEventType.Of<UIEvent_EquipWeapon4>();
    public static readonly UIEventType Gun = UIEventType.Of<UIEvent_EquipWeapon5>();
}

/// <summary>
/// A weapon as the game offers it. Its config, its catalogue entry, its picture and its turning preview all come from
/// the one recipe. List it in <see cref="Armoury"/>.
/// </summary>
/// <param name="build">Gives it its model, its hands and its kind, with the right hand at the origin and the muzzle along z.</param>
public sealed class Armament(string id, string title, Shelf shelf, UIEventType handling, Action<SceneObject> build)
{
    private static readonly RarityType Common = new(Rarities.Common.Id);

    /// <summary>The free uses of a visit, and what each ad gives after them. Without a number it never runs out.</summary>
    public int? Ammo { get; init; }
    public bool IsTool { get; init; }
    public IReadOnlyList<AExternalEffectData> HitEffects { get; init; } = [];

    public WeaponStatsData Stats { get; init; } = new();

    /// <summary>What the switch cell offers.</summary>
    public Func<WeaponConfig> Partner { get; init; } = () => BuildersTools.Plonker;
    public RarityType Rarity { get; init; } = Common;

    public WeaponConfig Config => field ??= Describe();
    public Template Entry => field ??= new Template(title, List);

    private Template Prefab => field ??= new Template(title, build + (weapon => weapon.FindOrAdd<WeaponView>()));

    public static implicit operator WeaponConfig(Armament armament) => armament.Config;

    /// <summary>The same weapon for a mode of its own, in which the switch cell offers another.</summary>
    public Armament PairedWith(Func<WeaponConfig> partner) =>
        new(id, title, shelf, handling, build)
        {
            Ammo = Ammo,
            IsTool = IsTool,
            HitEffects = HitEffects,
            Stats = Stats,
            Rarity = Rarity,
            Partner = partner,
        };

    public override string ToString() => title;

    private WeaponConfig Describe() =>
        new()
        {
            Id = id,
            Title = title,
            RarityType = Rarity,
            Picture = () => Snapshot.Of(Prefab, Framing.Side),
            WeaponPrefab = Prefab,
            WeaponRenderPrefab = WeaponStudio.ExhibitOf(Prefab),
            EquipEvent = handling,
            HasAmmo = Ammo is not null,
            AmmoCount = Ammo ?? 0,
            AdsAmmoCount = Ammo ?? 0,
            IsTool = IsTool,
            Partner = Partner,
            HitEffects = HitEffects,
            Stats = Stats,
        };

    private void List(SceneObject entry) =>
        entry.Add(
            new ContentComponent
            {
                ContentData = new WeaponContentData { Config = Config },
                Tag1 = shelf.Top,
                Tag2 = shelf.Side,
                LockData = Ammo is { } uses ? new LockOnAdsData { MaxFreeUseCount = uses } : null,
            }
        );
}
