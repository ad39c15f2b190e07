using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Hud;

/// <summary>Keeps the counters on the weapons themselves up to date.</summary>
public sealed class WeaponViewInfoPanelSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var weapon in World.With<RefComponent<WeaponView>, WeaponDataComponent>())
            weapon.Ref<WeaponView>().ShowAmmo(weapon.Get<WeaponDataComponent>().WeaponData);
    }
}
