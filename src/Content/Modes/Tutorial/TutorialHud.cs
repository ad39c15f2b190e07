/*
 * Builds the tutorial's in-level interface. The template runs Build on a root object, where one
 * HudLayout makes the controls and a single UI_TutorialMode_Ingame component on the root then
 * receives them, so that the mode's code can reach them. Six of the controls are paired with a
 * hint hand from HandAt, which starts out hidden. The melee attack button takes another path and
 * writes its state straight to the HUD component.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Huds;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Tutorial.Hud;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.UIState;

namespace Brindlecove.Content.Modes.Tutorial;

public static class TutorialHud
{
    // Both are far from the keys of play, so that neither is pressed by accident.
    public const Key ReloadKey = Key.L;
    public const Key SkipKey = Key.K;

    public static readonly Template Template = new(nameof(UI_TutorialMode_Ingame), Build);

    private static void Build(SceneObject root)
    {
        var layout = new HudLayout(root);
        var crosshair = layout.While(HudLayout.OnFoot, layout.Screen.Area("Sights")).Crosshair();
        var reload = layout.TopRight.Button("Reload", Theme.Secondary, Icons.Reload).Bound(ReloadKey);
        var skip = layout.TopRight.Button("Skip", Theme.Accent, Icons.Next).Bound(SkipKey);
        layout.TopRight.Purse();
        layout.TopRight.PauseButton();

        // Only a legend: the mouse looks round without being pressed.
        var look = layout.Stretch(HudLayout.OnFoot).Row(4).Backed(Finish.Flat(Color.Clear), new Insets(8, 0));
        look.Icon(Icons.Mouse, 26);
        look.AddWord("Look");

        // The level-complete screen has no sheet to cover the bar with.
        layout.Controls.ClearsForPopups();

        // These parts are held in locals because each is used twice below: once as the control
        // itself and once as the place for its hand.
        var jump = layout.Jump();
        var (place, pickUp) = layout.ToolSticks();
        var fire = layout.FireStick();
        // The callback looks the HUD component up when the button changes, not now, because that
        // component is added to the root only further down.
        layout
            .ControlsWhile(new IsMeleeWeaponEquiped())
            .Hold("Attack", Key.MouseLeft, held => root.Require<AActionHud>().IsAttackButtonPressed = held);
        var driving = layout.Driving();

        // This comes last because it takes the finished controls. The hands and the spawn button
        // are made while the initializer runs, in the order written.
        root.Add(
            new UI_TutorialMode_Ingame
            {
                MoveJoystick = layout.Move,
                TutorialMoveJoystickObject = HandAt(layout.Move),
                RotateJoystick = layout.Look,
                ConditionVisibility = layout.Visibility,
                JumpButton = jump,
                JumpButtonTutorialHand = HandAt(jump),
                Crosshair = crosshair,
                WeaponAimJoystick = fire,
                WeaponAimJoystickTutorialHand = HandAt(fire),
                ToolJoystick1 = place,
                ToolJoystick1TutorialHand = HandAt(place),
                ToolJoystick2 = pickUp,
                ToolJoystick2TutorialHand = HandAt(pickUp),
                SelectObjectButton = layout.SpawnButton(),
                VehicleHolder = driving.Holder,
                VehicleEnterButton = driving.Enter,
                VehicleEnterButtonTutorialHand = HandAt(driving.Enter),
                VehicleAccelerateButton = driving.Accelerate,
                VehicleBreakButton = driving.Brake,
                SpeedText = driving.Speed,
                ReloadButton = reload,
                SkipButton = skip,
            }
        );
    }

    private static SceneObject HandAt(WidgetPart control)
    {
        // The hand is switched off before it is handed out, so a control shows no hint until
        // something activates its hand.
        var hand = control.HandFromAbove();
        hand.SetActive(false);
        return hand;
    }
}
