using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Content.Screens.Huds;

public static class SandboxHud
{
    public static readonly Template Template = new(
        "UI_Ingame",
        root =>
        {
            var hud = root.AsArea();
            root.Add<CaptureCursor>();
            root.Add(
                new UI_Ingame
                {
                    RotateJoystick = hud.Child(new LookStick { FollowsMouse = true }),
                    MoveJoystick = hud.MoveStick().At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
                    ToolJoystick1 = hud.Child(new LookStick()).Hidden(),
                    ToolJoystick2 = hud.Child(new LookStick()).Hidden(),
                    WeaponAimJoystick = hud.Child(new LookStick()).Hidden(),
                    VehicleWeapon0AimJoystick = hud.Child(new LookStick()).Hidden(),
                    VehicleWeapon1AimJoystick = hud.Child(new LookStick()).Hidden(),
                }
            );
        }
    );
}
