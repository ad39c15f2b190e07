using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.Weapons.Rig;

/// <summary>Hands the frame's input to the first-person rig.</summary>
public sealed class AdvancedWeaponCharacterSystem : GameSystem
{
    protected override void Run()
    {
        var input = Events.PlayerInput;
        foreach (var entity in World.With<RefComponent<AdvancedWeaponCharacter>, RefComponent<CharacterMovement>>())
        {
            var rig = entity.Ref<AdvancedWeaponCharacter>();
            rig.AxisLook = LookOf(input);
            rig.AxisMovement = input.JoystickMove.Direction;
            rig.Running = entity.Ref<CharacterMovement>().IsRun && rig.CanRun();
            rig.UpdateCameras();
        }
    }

    /// <summary>A finger that holds the trigger or a tool turns the view as well.</summary>
    private static Vector2 LookOf(in PlayerInputData input) =>
        input.JoystickRotate.Direction
        + Held(input.JoystickWeaponAim)
        + Held(input.JoystickTool1)
        + Held(input.JoystickTool2);

    private static Vector2 Held(PlayerInputData.JoystickData stick) => stick.Active ? stick.Direction : Vector2.Zero;
}
