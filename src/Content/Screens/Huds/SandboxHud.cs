/*
 * Builds the sandbox HUD, the fullest of them, with purse, shop, quests, tools, weapons and
 * vehicles. Every control is made at once and then shown or hidden by its condition, so the order
 * of the calls sets the order along the bar. Held and tapped buttons write flags on UI_Ingame,
 * while the sticks and displays are handed to it in the initializer at the end.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Input;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.UIState;

namespace Brindlecove.Content.Screens.Huds;

public static class SandboxHud
{
    public static readonly Template Template = new("UI_Ingame", Build);

    private static void Build(SceneObject root)
    {
        var layout = new HudLayout(root);
        // A function and not a value, because UI_Ingame is added only at the end of the build; the
        // buttons call it when pressed.
        UI_Ingame Hud() => root.Require<UI_Ingame>();
        root.Add(PicturesAhead.OfSandbox);

        layout.DamageFlash();
        // The area around the crosshair is what the condition switches, so the crosshair itself
        // stays free for its own component to control.
        var crosshair = layout
            .While(new Or(HudLayout.OnFoot, new IsVehicleWeaponPresent(1)), layout.Screen.Area("Sights"))
            .Crosshair();
        layout.Gunsight();
        layout.CursorHint();
        layout.TopLeft.MapQuestList();
        layout.TopRight.Purse();
        layout.TopRight.HudButton(Icons.Shop).OpensShop();
        layout.TopRight.HudButton(Icons.Gift).OpensLootBoxes();
        layout.TopRight.DailyQuestsButton();
        layout.TopRight.ClearAllButton();
        layout.TopRight.PauseButton();

        var jump = layout.Jump();
        // Tapping only asks for a run. The lamp is then given a new rule and follows whether the
        // player really runs, not whether the key is down.
        layout
            .Stretch(HudLayout.OnFoot)
            .Tap("Run", Key.LeftShift, () => Hud().IsRunButtonPressed = true)
            .LitWhile(IsPlayerRunning);

        var (place, pickUp) = layout.ToolSticks();
        // The left key has no word of its own, so the two arrows read as one control, "Turn".
        // Delete repeats, raising its flag in every frame while the key is held.
        var holding = layout.ControlsWhile(new IsObjectSelect());
        holding.Hold("", Key.Left, held => Hud().IsObjectTurnL = held);
        holding.Hold("Turn", Key.Right, held => Hud().IsObjectTurnR = held);
        holding.Tap("Delete", Key.Delete, () => Hud().IsObjectDelete = true, keyRepeats: true);

        var fire = layout.FireStick();
        layout.GunButtons();
        // The left mouse button also fires, places and stomps. Hidden controls do not hear their
        // keys, so the conditions decide which of these a click reaches.
        layout
            .ControlsWhile(new IsMeleeWeaponEquiped())
            .Tap("Attack", Key.MouseLeft, () => Hud().IsAttackButtonPressed = true);
        layout
            .ControlsWhile(new IsDetonatorEquiped())
            .Tap("Detonate", Key.MouseLeft, () => Hud().IsDetonatorButton = true);

        layout.RidingAndFlying();
        var triggers = layout.VehicleTriggers();
        // Only the speed label is needed from the result here, as the buttons write to the HUD by
        // themselves.
        var driving = layout.Driving();

        root.Add(
            new UI_Ingame
            {
                MoveJoystick = layout.Move,
                RotateJoystick = layout.Look,
                ConditionVisibility = layout.Visibility,
                Crosshair = crosshair,
                JumpButton = jump,
                ToolJoystick1 = place,
                ToolJoystick2 = pickUp,
                TutorHand2 = place.HandFromAbove(),
                WeaponAimJoystick = fire,
                VehicleWeapon0AimJoystick = triggers.First,
                VehicleWeapon1AimJoystick = triggers.Second,
                SpeedTxt = driving.Speed,
                UIPlayerHealth = layout.Health(),
                InteractionObjectHud = layout.Interaction(),
                SelectObjectButton = layout.SpawnButton(),
                SwitchWeaponCell = layout.SwitchCell(),
                SelectWeaponHud = layout.WeaponStrip(Armoury.Strip),
                StartSelectAnotherObjectPoint = layout.HintPoint(70),
                StartFirstUseRewardPoint = layout.HintPoint(130),
            }
        );
    }

    /// <summary>
    /// The pattern gives false when there is no shared data or the player's entity is not valid, so
    /// the player is read only when it is there.
    /// </summary>
    private static bool IsPlayerRunning() =>
        Facade.SharedData is { PlayerEntity: { IsValid: true } player } && player.Ref<Player>().Movement.IsRun;
}
