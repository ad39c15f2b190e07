/*
 * Lets the player look through weapons and leave with one. SetContent fills the cells and picks
 * the first weapon; a click on a cell picks another, and each pick stores Shown and redraws
 * through UpdateView. The exit button either gives the shown weapon or, when it has no ammo at
 * all, offers ammo for it. StatusOf settles which exit button view shows and how the ammo text
 * reads.
 */
using System.Globalization;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.UI.WeaponSelection;

/// <summary>
/// The weapon window. The only way out is to take the weapon that it shows, which costs an ad if that one is empty, so
/// its cells must include a weapon that never runs out.
/// </summary>
public sealed class UI_SelectWeapon : UIComponent
{
    /// <summary>
    /// Spawned by this window outside its own children, so OnDestroyed has to destroy it.
    /// </summary>
    private SelectWeaponRender? _weaponRender;

    public enum ExitButtonViewStatus
    {
        Default,
        Unlock,
        AddAmmo,
    }

    public override bool IsPopup => true;
    public override bool CanShowAdsBanner => true;

    public required Image CurrentWeaponIcon { get; init; }
    public Label? CurrentWeaponAmmoText { get; init; }
    public string AdsAmmoTextFormat { get; init; } = "{0}";
    public Label? AdsAmmoText { get; init; }

    /// <summary>Says that the weapon never runs out.</summary>
    public required SceneObject OwnedView { get; init; }
    public required Button ExitButton { get; init; }
    public required SceneObject DefaultExitButtonView { get; init; }
    public required SceneObject UnlockExitButtonView { get; init; }
    public required SceneObject AddAmmoExitButtonView { get; init; }

    public WeaponData? Shown { get; private set; }

    private List<UI_SelectWeaponCell> Cells => field ??= SceneObject.FindAllInChildren<UI_SelectWeaponCell>();

    /// <summary>For a weapon that has yet to be unlocked, what an ad would give.</summary>
    public static string GetAmmoText(WeaponData data)
    {
        if (StatusOf(data) != ExitButtonViewStatus.Unlock)
            return data.IgnoreReloadLogic ? ProxyWeapon.GetReserveText(data) : ProxyWeapon.GetAmmoText(data);

        var offer = data.WeaponConfig.AdsAmmoCount;
        // The offer is split into loaded and reserve, with the loaded part capped by the offer: an
        // offer of 30 with a count of 12 reads "12/18", while an offer of 5 reads "5/0".
        var loaded = Math.Min(offer, data.TotalCurrentAmmoCount);
        return data.IgnoreReloadLogic ? offer.ToString(CultureInfo.InvariantCulture) : $"{loaded}/{offer - loaded}";
    }

    public void SetContent(WeaponHolder holder, WeaponData defaultData)
    {
        // The cells need their WeaponData before the pick, since UpdateView marks the selected
        // cell by comparing it with Shown.
        foreach (var cell in Cells)
            cell.SetupView(holder);
        Pick(defaultData);
    }

    public void UpdateView()
    {
        if (Shown is not { } shown)
            return;

        CurrentWeaponAmmoText?.Text = GetAmmoText(shown);
        AdsAmmoText?.Text = string.Format(null, AdsAmmoTextFormat, shown.WeaponConfig.AdsAmmoCount);
        OwnedView.SetActive(!shown.HasAmmo);
        // Replaces the filmed model on every refresh, even when the weapon is the same.
        _weaponRender?.SetContent(shown.WeaponConfig);

        var status = StatusOf(shown);
        DefaultExitButtonView.SetActive(status == ExitButtonViewStatus.Default);
        UnlockExitButtonView.SetActive(status == ExitButtonViewStatus.Unlock);
        AddAmmoExitButtonView.SetActive(status == ExitButtonViewStatus.AddAmmo);
        foreach (var cell in Cells)
            cell.SelectView.SetActive(cell.WeaponData == shown);
    }

    protected override void OnCreated()
    {
        var weapons = Facade.Settings.WeaponsConfig;
        _weaponRender = weapons.SelectWeaponRender?.Spawn().Require<SelectWeaponRender>();
        // The studio's camera draws into the same texture that the icon displays, which is how the
        // model appears in the window.
        _weaponRender?.Camera.Target = weapons.SelectWeaponRenderTexture;
        CurrentWeaponIcon.Texture = weapons.SelectWeaponRenderTexture;

        // WeaponData is read at the click, not here, so a cell that SetupView fills later still
        // picks the right weapon.
        foreach (var cell in Cells)
            cell.Button.Clicked += () => Pick(cell.WeaponData);
        ExitButton.Clicked += TakeShown;
        // Ammo or status may differ once a weapon is added, so the shown one is redrawn.
        this.Listen<PlayerAddWeaponEvent>(UpdateView);
    }

    protected override void OnDestroyed() => _weaponRender?.SceneObject.Destroy();

    /// <summary>
    /// Any ammo left gives Default, whatever WasAddAmmo says; only an empty weapon is told apart by
    /// that flag.
    /// </summary>
    private static ExitButtonViewStatus StatusOf(WeaponData data) =>
        !ProxyWeapon.NotAtAllAmmo(data) ? ExitButtonViewStatus.Default
        : data.WasAddAmmo ? ExitButtonViewStatus.AddAmmo
        : ExitButtonViewStatus.Unlock;

    private static void Close() => Facade.UI?.TryHide<UI_SelectWeapon>();

    private void Pick(WeaponData? data)
    {
        // A cell not yet set up passes null, which leaves the current choice in place.
        Shown = data ?? Shown;
        UpdateView();
    }

    private void TakeShown()
    {
        if (Shown is not null && ProxyWeapon.NotAtAllAmmo(Shown))
        {
            // Close goes along as a callback, and the return keeps the window open and the weapon
            // ungiven at this point.
            PlayerWeapons.OfferAmmo(Shown.WeaponConfig, "OkButtonAmmo", Close);
            return;
        }

        if (Shown is not null)
            PlayerWeapons.Give(Shown.WeaponConfig);
        Close();
    }
}
