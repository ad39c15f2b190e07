/*
 * Replaces the frame's input while the player's entity carries a LockInput. PlayerInputLockSystem
 * has to run after PlayerInputSystem, which would otherwise raise the full input over the locked
 * one, and before the systems that must feel the lock.
 */
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Characters.Controls;

/// <summary>On the player's entity, silences every control but the sticks that it ignores.</summary>
public readonly record struct LockInput(
    bool IgnoreRotation = false,
    bool IgnoreJoystickTool1 = false,
    bool IgnoreJoystickTool2 = false,
    bool IgnoreJoystickWeaponAim = false
);

public sealed class PlayerInputLockSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<ControlledByPlayer, LockInput>())
            Events.Raise(Locked(Events.PlayerInput, player.Get<LockInput>()));
    }

    /// <summary>
    /// Builds from an empty struct, so a control not named here is off, walking included. With
    /// IgnoreRotation alone, only JoystickRotate gets through.
    /// </summary>
    private static PlayerInputData Locked(in PlayerInputData input, LockInput locks) =>
        new()
        {
            JoystickRotate = locks.IgnoreRotation ? input.JoystickRotate : default,
            JoystickTool1 = locks.IgnoreJoystickTool1 ? input.JoystickTool1 : default,
            JoystickTool2 = locks.IgnoreJoystickTool2 ? input.JoystickTool2 : default,
            JoystickWeaponAim = locks.IgnoreJoystickWeaponAim ? input.JoystickWeaponAim : default,
        };
}
