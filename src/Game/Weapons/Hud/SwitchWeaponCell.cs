/*
 * Keeps a button showing the weapon that is paired with the one in hand. On each run the system
 * reads the partner from the held weapon's config and passes it to the open screen that has such a
 * cell. A click sends the stored config on through PlayerWeapons.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Hud;

public interface IUISwitchWeaponCell
{
    SwitchWeaponCell SwitchWeaponCell { get; }
}

/// <summary>The button that offers the partner of the weapon in the hand.</summary>
public sealed class SwitchWeaponCell : Component
{
    public required Button Button { get; init; }
    public required Image Icon { get; init; }

    public WeaponConfig? WeaponConfig { get; private set; }

    /// <summary>Without a weapon to offer, the cell hides.</summary>
    public void SetContent(WeaponConfig? config)
    {
        if (config != WeaponConfig)
            (WeaponConfig, Icon.Sprite) = (config, config?.Sprite);
        SceneObject.SetActive(config is not null);
    }

    protected override void OnCreated() => Button.Clicked += Switch;

    private void Switch()
    {
        if (WeaponConfig is { } config)
            PlayerWeapons.SwitchTo(config);
    }
}

public sealed class UI_SwitchWeaponCellSystem : EcsSystem
{
    protected override void Run()
    {
        // With no player or no weapon in hand this is null, which empties and hides the cell.
        var partner = PlayerWeapons.Holder?.CurrentWeaponData?.WeaponConfig.SwitchWeaponConfig;
        Facade.UI?.FindOpen<IUISwitchWeaponCell>()?.SwitchWeaponCell.SetContent(partner);
    }
}
