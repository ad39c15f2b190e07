/*
 * Shows one weapon with its ammunition and acts on a click. SetContent binds the cell to a weapon
 * and fills in what depends only on its config, while UpdateView refreshes what changes during
 * play and does nothing until a weapon is bound. A click goes through PlayerWeapons, to an ad
 * offer or a switch.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Hud;

/// <summary>One weapon on a HUD. A click takes it in hand, or offers an ad for ammunition if it has none at all.</summary>
public sealed class WeaponCell : Component
{
    private AmmoWatch _ammo;

    public Button? Button { get; init; }
    public Image? Icon { get; init; }
    public Label? AmmoText { get; init; }
    public string AdsAmmoTextFormat { get; init; } = "+{0}";
    public Label? AdsAmmoText { get; init; }
    public SceneObject? SelectView { get; init; }
    public SceneObject? AdsView { get; init; }

    public WeaponData? WeaponData { get; private set; }

    public void SetContent(WeaponData data)
    {
        // WeaponsHud passes the weapon again on each update, so this keeps the sprite and the
        // formatted text from being set anew.
        if (data == WeaponData)
            return;

        WeaponData = data;
        Icon?.Sprite = data.WeaponConfig.Sprite;
        // With the default format, an ad that gives 30 rounds reads "+30".
        AdsAmmoText?.Text = string.Format(null, AdsAmmoTextFormat, data.WeaponConfig.AdsAmmoCount);
    }

    public void UpdateView(WeaponData? selected)
    {
        if (WeaponData is not { } data)
            return;

        AdsView.SafeSetActive(ProxyWeapon.NotAtAllAmmo(data));
        SelectView.SafeSetActive(data == selected);
        if (_ammo.HasChanged(data))
            AmmoText?.Text = ProxyWeapon.GetAmmoText(data);
    }

    protected override void OnCreated() => Button?.Clicked += Choose;

    private void Choose()
    {
        if (WeaponData is not { WeaponConfig: var config } data)
            return;

        if (ProxyWeapon.NotAtAllAmmo(data))
            PlayerWeapons.OfferAmmo(config, "Ammo");
        else
            PlayerWeapons.SwitchTo(config);
    }
}
