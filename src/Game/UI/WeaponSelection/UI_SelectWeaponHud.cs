using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.UI.WeaponSelection;

public struct OpenSelectWeaponWindowEvent : ISingleEvent;

public interface IUISelectWeaponHud
{
    UI_SelectWeaponHud SelectWeaponHud { get; }
}

public readonly record struct WeaponHudCellData(WeaponConfig WeaponConfig, WeaponCell WeaponCell);

/// <summary>A HUD's strip of weapons that are always to hand, and its way into the weapon window.</summary>
public sealed class UI_SelectWeaponHud : Component
{
    public required WeaponHudCellData[] CellDatas { get; init; }
    public required UI_SelectWeaponHudPanel SelectPanel { get; init; }

    /// <summary>The holder whose records the cells show.</summary>
    public WeaponHolder? Holder { get; private set; }

    public void SetContent(WeaponHolder holder)
    {
        Holder = holder;
        foreach (var (config, cell) in CellDatas)
            cell.SetContent(holder.GetOrCreateWeaponData(config));
    }

    public void UpdateView(WeaponData? equipped, WeaponData selectable)
    {
        foreach (var (_, cell) in CellDatas)
            cell.UpdateView(equipped);
        SelectPanel.WeaponCell.SetContent(selectable);
        SelectPanel.WeaponCell.UpdateView(equipped);
    }
}

/// <summary>Shows whichever of the window's weapons was last in the hand, and opens the window.</summary>
public sealed class UI_SelectWeaponHudPanel : Component
{
    public required WeaponCell WeaponCell { get; init; }
    public required Button OpenSelectWeaponButton { get; init; }

    protected override void OnCreated() =>
        OpenSelectWeaponButton.Clicked += () => Facade.SharedData?.EventsBus.Raise<OpenSelectWeaponWindowEvent>();
}
