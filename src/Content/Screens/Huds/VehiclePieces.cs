/*
 * Builds the vehicle side of a HUD: pedals, getting in and out, the speedometer, weapon triggers,
 * and the buttons for stomping, flying and rolling. Each control sits in a stretch of the bar, or
 * on the screen, under a condition for the kind of vehicle or weapon. Buttons write flags to the
 * HUD's component, found on the root at the moment of the press, so that component may be added
 * after these pieces.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.UIState;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>What it takes to drive a car.</summary>
/// <param name="Holder">Holds the three buttons. No condition switches it, so a script may.</param>
/// <param name="Speed">For <see cref="ProxyUI.UpdateVehicleSpeed"/>.</param>
public sealed record DrivingControls(
    SceneObject Holder,
    ButtonHold Enter,
    ButtonHold Accelerate,
    ButtonHold Brake,
    Label Speed
);

/// <summary>The pieces of a HUD that are for vehicles.</summary>
public static class VehiclePieces
{
    extension(HudLayout layout)
    {
        /// <summary>Getting in and out, the pedals and the speedometer, for a HUD that is an <see cref="IDriveControls"/>.</summary>
        public DrivingControls Driving()
        {
            // Asks for the interface and not a given screen, so any HUD that implements it can use
            // the pedals.
            IDriveControls Hud() => layout.Screen.SceneObject.Require<IDriveControls>();

            // The holder has no condition of its own; the pedals and the enter button inside it
            // each have theirs. This leaves the holder's active state to a script without a
            // condition undoing it.
            var holder = layout.Controls.Row(layout.Controls.Spacing).Named("Driving");
            var pedals = layout.While(new IsVehicle_Car(), holder.Row(holder.Spacing));
            layout.SteersOnlyInACar();
            // Named arguments run in the order written, not that of the record, so "Go" is added
            // before "Brake, reverse".
            return new DrivingControls(
                holder.SceneObject,
                Accelerate: pedals.Hold("Go", Key.W, held => Hud().IsVehicleAccelerate = held),
                Brake: pedals.Hold("Brake, reverse", Key.S, held => Hud().IsVehicleBrake = held),
                Enter: layout.EnterButton(holder, () => Hud().IsVehicleMount = true),
                Speed: layout.Speedometer()
            );
        }

        /// <summary>The buttons of the sandbox's other vehicles.</summary>
        public void RidingAndFlying()
        {
            UI_Ingame Hud() => layout.Screen.SceneObject.Require<UI_Ingame>();

            layout.Stretch(new CanVehicleAttack1()).Tap("Stomp", Key.MouseLeft, () => Hud().IsVehicleAttack1 = true);
            layout.Stretch(new CanVehicleAttack2()).Tap("Kick", Key.MouseRight, () => Hud().IsVehicleAttack2 = true);

            // Held and not tapped, so each flag drops again when its key is released.
            var collective = layout.Stretch(new IsVehicle_Helicopter());
            collective.Hold("Up", Key.Space, held => Hud().IsHelicopterUp = held);
            collective.Hold("Down", Key.LeftControl, held => Hud().IsHelicopterDown = held);

            var roll = layout.Stretch(new IsVehicle_SpaceShip());
            roll.Hold("", Key.Q, held => Hud().IsSpaceshipLeft = held);
            roll.Hold("Roll", Key.E, held => Hud().IsSpaceshipRight = held);
        }

        public void Gunsight()
        {
            var ring = layout
                .Screen.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.15f), Finish.Round))
                .Sized(46)
                .At(Anchor.Center)
                .Named("Gunsight");
            (ring.BorderWidth, ring.BorderColor, ring.BlocksPointer) = (3, Color.White, false);
            layout.While(new IsVehicleWeaponPresent(1), ring);
        }

        // Each trigger has its own condition, so a vehicle with one weapon shows only the first.
        public (LookStick First, LookStick Second) VehicleTriggers() =>
            (
                layout.Stretch(new IsVehicleWeaponPresent(1)).Trigger("Fire", Key.MouseLeft),
                layout.Stretch(new IsVehicleWeaponPresent(2)).Trigger("Second weapon", Key.MouseRight)
            );

        /// <summary>A car's stick only steers, and W and S are its pedals' keys.</summary>
        private void SteersOnlyInACar()
        {
            // On foot the chip reads W, A, S, D and "Move"; in a car it reads A, D and "Steer".
            // The old word must be taken before the new one is added, because Word gives the last
            // child.
            var (stick, isCar) = (layout.Move, new IsVehicle_Car());
            layout.While(new Not(isCar), stick.Word);
            layout.While(new Not(isCar), stick.Cap(Key.W));
            layout.While(new Not(isCar), stick.Cap(Key.S));
            layout.While(isCar, stick.AddWord("Steer"));
        }

        /// <summary>Nobody gets in with their hands full.</summary>
        private ButtonHold EnterButton(Row holder, Action onTap)
        {
            // In a vehicle the button is there whatever else holds, or the player could not get
            // out. On foot it needs a vehicle nearby and nothing carried, so standing beside a car
            // with a crate in hand hides it.
            var canEnter = new And(new IsNearVehicle(), new Not(new IsObjectSelect()));
            var button = layout.While(new Or(new IsVehicle(), canEnter), holder.Row()).Tap("Get in", Key.F, onTap);
            layout.While(HudLayout.OnFoot, button.Word);
            layout.While(new IsVehicle(), button.AddWord("Get out"));
            // Replaces the rule that lights the button while held: it now glows when a vehicle is
            // near, as a prompt. With no shared data the comparison gives false and it stays dark.
            return button.LitWhile(() => Facade.SharedData?.World.With<PlayerNearVehicle>().HasAny == true);
        }

        private Label Speedometer()
        {
            // It takes the same corner as the BottomRight column, but the two never meet: that
            // column shows only on foot, and this dial only in a vehicle.
            var dial = layout.Screen.Column(0).Backed(Finish.Glass(), new Insets(8, 6)).Sized(132, 78);
            dial.At(Anchor.BottomRight, Theme.Margin, HudLayout.Floor).Named("Speedometer").ClearsForPopups();
            layout.While(new And(new IsVehicle(), new Not(new IsVehicle_Turret())), dial);
            // Only the number is returned; the unit is a label of its own, so updating the speed
            // leaves it alone.
            var speed = dial.Label("", Theme.Title);
            dial.Label("km/h", Theme.SmallOverlay);
            return speed;
        }
    }
}
