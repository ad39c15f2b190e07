using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Weapons.Aiming;

/// <summary>On the player while the weapon's control is held.</summary>
public struct AimComponent;

/// <summary>On the player in the frame in which it is let go.</summary>
public struct FinishAim;

public sealed class PlayerAimSystem : EcsSystem
{
    protected override void Run()
    {
        var isAiming = Events.PlayerInput.JoystickWeaponAim.Active;
        foreach (var player in World.With<ControlledByPlayer>())
            if (isAiming)
                player.Set<AimComponent>();
            else if (player.Has<AimComponent>())
                player.Set<FinishAim>().Del<AimComponent>();
    }
}
