using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Weapons.Model;

/// <summary>On the root of every weapon's template, beside the component that says what kind of weapon it is.</summary>
public sealed class WeaponView : AEcsComponent<WeaponView>, IEquipListener
{
    private AmmoWatch _ammo;

    /// <summary>Where it sits under the holder's mount.</summary>
    public Vector3 EquipLocalPosition { get; init; }

    /// <summary>In degrees.</summary>
    public Vector3 EquipLocalRotation { get; init; }

    /// <summary>A display on the model, which is given the weapon's picture.</summary>
    public Image? UiIcon { get; init; }

    /// <summary>A display on the model, which counts the ammunition.</summary>
    public Label? AmmoText { get; init; }

    public void OnEquipped(WeaponHolder holder, WeaponData data)
    {
        SceneObject.LocalPosition = EquipLocalPosition;
        SceneObject.LocalEuler = EquipLocalRotation;
        UiIcon?.Sprite = data.WeaponConfig.Sprite;
    }

    internal void ShowAmmo(WeaponData data)
    {
        if (AmmoText is not null && _ammo.HasChanged(data))
            AmmoText.Text = ProxyWeapon.GetReserveText(data);
    }
}

/// <summary>A component on a weapon's root that has something to set up when the weapon is put in the hand.</summary>
public interface IEquipListener
{
    /// <summary>By now the weapon is a registered entity under the holder's mount.</summary>
    void OnEquipped(WeaponHolder holder, WeaponData data);
}

/// <summary>The kind of weapon that has a magazine as well as a reserve.</summary>
public interface IMagazineFed
{
    /// <summary>The size of the magazine. It is asked of the template.</summary>
    int GetAmmunitionTotal();
}
