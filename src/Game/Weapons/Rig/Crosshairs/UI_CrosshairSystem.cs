using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.Weapons.Rig.Crosshairs;

/// <summary>A HUD that has a crosshair.</summary>
public interface IUICrosshair
{
    Crosshair Crosshair { get; }
}

/// <summary>Comes after the projectiles' impacts, or it would never see a hit.</summary>
public sealed class UI_CrosshairSystem : GameSystem
{
    protected override void Run()
    {
        if (Facade.UI is not { } screens || !screens.TryGetOpen<IUICrosshair>(out var hud))
            return;

        hud.Crosshair.UpdateHitView(Events.Has<EnemyDamagedByPlayer>());
        foreach (var entity in World.With<RefComponent<AdvancedWeaponCharacter>, RefComponent<CharacterMovement>>())
            hud.Crosshair.UpdateView(entity.Ref<AdvancedWeaponCharacter>(), entity.Ref<CharacterMovement>());
    }
}
