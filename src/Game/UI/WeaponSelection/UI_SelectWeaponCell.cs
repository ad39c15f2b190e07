/*
 * Stands for one weapon in the weapon window, pairing its fixed config with the record that a
 * holder keeps for it.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.UI.WeaponSelection;

public sealed class UI_SelectWeaponCell : Component
{
    public required WeaponConfig WeaponConfig { get; init; }
    public required Button Button { get; init; }
    public required SceneObject SelectView { get; init; }
    public Image? WeaponIcon { get; init; }
    public Label? WeaponNameText { get; init; }

    /// <summary>
    /// Null until SetupView has run; the window compares it with its shown weapon to mark the
    /// selection.
    /// </summary>
    public WeaponData? WeaponData { get; private set; }

    public void SetupView(WeaponHolder holder)
    {
        WeaponData = holder.GetOrCreateWeaponData(WeaponConfig);
        WeaponIcon?.Sprite = WeaponConfig.Sprite;
        WeaponNameText?.Text = WeaponConfig.Title;
    }
}
