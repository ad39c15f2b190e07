using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.Weapons.TimedEffects;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>One kind of weapon. What it does is up to the components of its template.</summary>
public sealed class WeaponConfig
{
    /// <summary>Also the id of its catalogue entry.</summary>
    public required string Id { get; init; }
    public required string Title { get; init; }
    public RarityType RarityType { get; init; } = new();

    /// <summary>Makes <see cref="Sprite"/> late, since a config outlives the run that its picture is taken in.</summary>
    public Func<Sprite>? Picture { private get; init; }
    public Sprite? Sprite => Picture?.Invoke();
    public Sprite? AdditionalIcon { get; init; }

    /// <summary>What is put in the hand. Has a <see cref="WeaponView"/> on its root.</summary>
    public required Template WeaponPrefab { get; init; }

    /// <summary>The bare model that turns in the weapon window.</summary>
    public Template? WeaponRenderPrefab { get; init; }

    /// <summary>Sent on every equip. It tells the HUD which controls to show.</summary>
    public UIEventType EquipEvent { get; init; }
    public bool ShowInHud { get; init; } = true;

    /// <summary>Its ammunition can run out. <see cref="ProxyWeapon.HasAmmo"/> says whether it does just now.</summary>
    public bool HasAmmo { get; init; }

    /// <summary>What comes with it at a spawn or from a pick-up.</summary>
    public int AmmoCount { get; init; }

    /// <summary>What one rewarded ad gives.</summary>
    public int AdsAmmoCount { get; init; }

    /// <summary>Quests count a use of it as the use of a tool, and not as a shot.</summary>
    public bool IsTool { get; init; }

    /// <summary>Names <see cref="SwitchWeaponConfig"/> late, so that two weapons can name each other.</summary>
    public Func<WeaponConfig>? Partner { private get; init; }

    /// <summary>The weapon that the HUD's switch cell offers while this one is in the hand.</summary>
    public WeaponConfig? SwitchWeaponConfig => field ??= Partner?.Invoke();

    /// <summary>Put on whatever its blast, beam or flame hurts.</summary>
    public IReadOnlyList<AExternalEffectData> HitEffects { get; init; } = [];

    public WeaponStatsData Stats { get; init; } = new();

    private ContentComponent? Entry => Facade.AllContentComponentsDictionary.GetValueOrDefault(Id);

    public string GetTag1() => Entry?.Tag1 ?? "";

    public string GetTag2() => Entry?.Tag2 ?? "";
}
