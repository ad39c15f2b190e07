/*
 * Builds the HUD of the firing range: a crosshair, a pause button, the controls for jumping and
 * guns, and a strip of all the guns. The parts go to one UI_FR_Ingame, added last.
 */
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.FiringRange;

namespace Brindlecove.Content.Screens.Huds;

public static class RangeHud
{
    public static readonly Template Template = new(nameof(UI_FR_Ingame), Build);

    private static void Build(SceneObject root)
    {
        var layout = new HudLayout(root);
        var crosshair = layout.Screen.Crosshair();
        layout.TopRight.PauseButton();
        layout.Jump();
        var fire = layout.FireStick();
        layout.GunButtons();

        // The weapon window and the switch cell lead to tools and beams, which do nothing in this world.
        var strip = layout.WeaponStrip(Guns.All);
        strip.SelectPanel.OpenSelectWeaponButton.SceneObject.SetActive(false);
        // Alpha hides the column while its contents still exist for the screen to hold. Switching
        // the object off would not do as well, since the layout's OnFoot condition already shows
        // and hides it.
        layout.BottomRight.SceneObject.Add(new WidgetGroup { Alpha = 0 });

        root.Add(
            new UI_FR_Ingame
            {
                MoveJoystick = layout.Move,
                RotateJoystick = layout.Look,
                ConditionVisibility = layout.Visibility,
                Crosshair = crosshair,
                WeaponAimJoystick = fire,
                SelectWeaponHud = strip,
                SwitchWeaponCell = layout.SwitchCell(),
                InteractionObjectHud = layout.Interaction(),
            }
        );
    }
}
