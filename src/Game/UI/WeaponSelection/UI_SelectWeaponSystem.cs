/*
 * Works out on each run which of the window's weapons is the current choice, then uses it both as
 * the window's first pick and in the HUD's panel. Without a UI, a holder or such a choice, the run
 * does nothing.
 */
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.UI.WeaponSelection;

/// <summary>Opens the weapon window when asked, and keeps the HUD's strip in step with the player.</summary>
public sealed class UI_SelectWeaponSystem : EcsSystem
{
    private WeaponConfig? _lastSelectWeaponConfig;

    protected override void Init() => _lastSelectWeaponConfig = Facade.Settings.WeaponsConfig.StartUISelectWeapon;

    protected override void Run()
    {
        if (
            Facade.UI is not { } ui
            || PlayerWeapons.Holder is not { } holder
            || Selectable(holder) is not { } selectable
        )
            return;

        // A request made while the window is already open is ignored, so the player's pick in it
        // is not reset.
        if (Events.Has<OpenSelectWeaponWindowEvent>() && !ui.IsOpen<UI_SelectWeapon>())
            OpenWindow(ui, holder, selectable);
        if (ui.FindOpen<IUISelectWeaponHud>()?.SelectWeaponHud is not { } hud)
            return;

        // The cells are filled again only when the holder changes, whereas the view below is
        // refreshed on every run.
        if (hud.Holder != holder)
            hud.SetContent(holder);
        hud.UpdateView(holder.CurrentWeaponData, selectable);
    }

    private static void OpenWindow(UIMain ui, WeaponHolder holder, WeaponData selectable)
    {
        var window = ui.Get<UI_SelectWeapon>();
        // Filled before it is shown, so that it opens on the current choice.
        window.SetContent(holder, selectable);
        window.Show();
        ProxyAds.AddTryShowAdsInterstitialEvent("open select weapon");
    }

    /// <summary>Whichever of the window's weapons was last in the hand.</summary>
    private WeaponData? Selectable(WeaponHolder holder)
    {
        // A held weapon outside the window's list leaves the remembered one as it was: after a
        // listed rifle, drawing an unlisted knife still yields the rifle.
        if (
            holder.CurrentWeaponData?.WeaponConfig is { } held
            && Facade.Settings.WeaponsConfig.UISelectWeapons.Contains(held)
        )
            _lastSelectWeaponConfig = held;
        return _lastSelectWeaponConfig is { } config ? holder.GetOrCreateWeaponData(config) : null;
    }
}
