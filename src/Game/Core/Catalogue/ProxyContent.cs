using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Core.Catalogue;

/// <summary>What follows when the player picks from the catalogue. Outside a scene's world, nothing does.</summary>
public static class ProxyContent
{
    public static void SelectContent(ContentComponent entry)
    {
        if (Facade.SharedData is not { } shared)
            return;

        switch (entry.ContentData)
        {
            case ObjectPlaceContentData:
                shared.SelectedObject = entry.SceneObject.Require<ObjectPlaceHelper>();
                break;
            case WeaponContentData weapon:
                Equip(weapon.Config, entry.FreeUsesLeft(shared), shared);
                break;
        }

        Facade.UI?.FindOpen<IUISelectObjectButton>()?.SelectObjectButton.UpdateView();
        var count = ++Facade.State.ContentsState.GetOrCreate(entry.Id).ItemPickedCount;
        ProxyAnalytics.ItemPicked(entry.Id, entry.Title, entry.Tag1, entry.Tag2, count);
    }

    /// <summary>Puts the placing tool back in the player's hands.</summary>
    public static void SelectContentWeapon()
    {
        if (Facade.Settings.WeaponsConfig.StartWeapons is [var placingTool, ..])
            Facade.SharedData?.EventsBus.Raise(new EquipWeaponEvent(placingTool));
    }

    /// <summary>What is in a gun's magazine is among the uses that are left.</summary>
    private static void Equip(WeaponConfig weapon, int usesLeft, ASharedData shared)
    {
        var loaded = PlayerWeapons.Holder?.GetOrCreateWeaponData(weapon).CurrentAmmoCount ?? 0;
        shared.EventsBus.Raise(new EquipWeaponEvent(weapon, Math.Max(usesLeft - loaded, 0), IsForceSetAmmo: true));
    }
}
