/*
 * Holds the pieces that several HUDs share, as methods on HudLayout that add widgets to the right
 * corner or to the bar of controls. Buttons of the bar write flags on the AActionHud found on the
 * root, while sticks, labels and components are returned for the HUD's screen to keep. Conditions
 * passed to the layout decide when each control is there, which lets one key serve several
 * controls.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Buffs;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.UI.UIState;
using Brindlecove.Game.UI.Vitals;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>What several HUDs have, each piece in its own place. Controls line up in the order in which they are added.</summary>
public static class HudPieces
{
    /// <summary>Empty hands can place things too.</summary>
    private static readonly UIStateCondition HoldsTool = new Or(new IsToolEquiped(), new Not(new HasEquipWeapon()));

    extension(HudLayout layout)
    {
        // Looked up anew at each press, since these pieces are built before the HUD's component is
        // added to the root. Reading it during the build would be too early.
        private AActionHud Hud => layout.Screen.SceneObject.Require<AActionHud>();

        // Uses Stretch, because ControlsWhile would also demand OnFoot and so cancel the horse and
        // the robot. The flag follows the key, true on the press and false on the release.
        public ButtonHold Jump() =>
            layout
                .Stretch(new Or(HudLayout.OnFoot, new IsVehicle_Horse(), new IsVehicle_Robot()))
                .Hold("Jump", Key.Space, held => layout.Hud.IsJumpButtonPressed = held);

        public (LookStick Place, LookStick PickUp) ToolSticks() =>
            (
                layout.ToolStick(Key.MouseLeft, "Place", "Release to place"),
                layout.ToolStick(Key.MouseRight, "Hold to pick up", "Release to drop")
            );

        /// <summary>While something is carried, the stick that carries it says how to let go, and the other makes way.</summary>
        private LookStick ToolStick(Key key, string word, string carryingWord)
        {
            // With nothing carried, both slots show. Once the right button has picked something
            // up, isFree fails, but that slot stays because its own stick is pressed, and its word
            // becomes "Release to drop"; the slot for the left button goes.
            var slot = layout.Controls.Row();
            var stick = slot.Trigger(word, key);
            var (carries, isFree) = (new IsObjectSelect(), new Not(new IsObjectSelect()));
            layout.While(new And(HudLayout.OnFoot, HoldsTool, new Or(isFree, new IsPressed(stick))), slot);
            // Must come before AddWord: Word is the last child, so afterwards it would give the
            // carrying word instead.
            layout.While(isFree, stick.Word);
            layout.While(carries, stick.AddWord(carryingWord));
            return stick;
        }

        public LookStick FireStick() =>
            layout
                .ControlsWhile(new Or(new IsShootableWeaponEquiped(), new IsAdvancedShootableWeaponEquiped()))
                .Trigger("Fire", Key.MouseLeft);

        public void GunButtons()
        {
            // Tap reports only the press, so these flags are raised here and, unlike the jump's,
            // not lowered on release.
            var gun = layout.ControlsWhile(new IsAdvancedShootableWeaponEquiped());
            gun.Tap("Aim", Key.MouseRight, () => layout.Hud.IsAimButtonPressed = true);
            gun.Tap("Reload", Key.R, () => layout.Hud.IsReloadButtonPressed = true);
            gun.Tap("Inspect", Key.I, () => layout.Hud.IsInspectButtonPressed = true);
        }

        // Starts empty and hidden, and is shown by whoever receives the label.
        public Label Countdown() =>
            layout
                .Screen.Label("", Theme.Banner)
                .Tinted(Palette.Yellow)
                .Sized(120, 80)
                .At(Anchor.Center, 0, 95)
                .Hidden();

        public void Dot()
        {
            var dot = layout
                .Screen.Panel(Finish.Flat(Color.White, Finish.Round))
                .Sized(8)
                .At(Anchor.Center)
                .Named("Dot");
            (dot.BorderWidth, dot.BorderColor, dot.BlocksPointer) = (1.5f, Palette.Ink.WithAlpha(0.7f), false);
        }

        /// <summary>For a HUD with buttons that have no key, and so need the cursor. A popup frees it anyway.</summary>
        public void CursorHint()
        {
            // The key cap is only a picture; no binding is added here.
            var hint = layout.Screen.Row(6).Tall(24).At(Anchor.TopRight, Theme.Margin, 106).ClearsForPopups();
            hint.KeyCap(Key.LeftAlt);
            hint.Label("Cursor", Theme.SmallOverlay);
        }

        public void DamageFlash()
        {
            // The rim goes in the backdrop so that it tints the view behind the controls. Its
            // alpha starts at 0.5, peaks at 0.85 and falls in a straight line to 0, so 0.575 on
            // the curve gives 0.425.
            var rim = layout.Backdrop.Vignette(Theme.Danger).SceneObject;
            rim.Add(
                new DamageFlash
                {
                    PlayerDamageCG = rim.Add<WidgetGroup>(),
                    PlayerDamageTime = 0.45f,
                    PlayerDamageAlpha = Curve.Linear((0, 0.5f), (0.15f, 0.85f), (1, 0)),
                }
            );
        }

        public UI_PlayerHealth Health()
        {
            // Added before the health row so that it comes first in the column. The row below is
            // filled exactly: a heart of 38, a gap of 6 and a bar of 156 make 200.
            var effects = layout.BottomLeft.Row(6, Anchor.BottomLeft).Sized(200, 54).Showing(BuffIcons.Large);
            var row = layout.BottomLeft.Row(6).Sized(200, ControlBar.Height);
            row.Icon(Icons.RedHeart, 38);
            var bar = row.Bar(Theme.Danger, height: 28).Wide(156);
            // The negative offset lifts the shield past the top edge of the health bar. It starts
            // with no fill, so none shows until the component sets it.
            var shield = bar.Panel(Finish.Flat(Palette.Sky, Finish.Round)).Sized(144, 8).At(Anchor.Top, 0, -10);
            shield.Fill = 0;
            return row.SceneObject.Add(
                new UI_PlayerHealth
                {
                    CurrentHealth = bar.Level,
                    HealthText = bar.Caption,
                    CurrentAbsorb = shield,
                    BuffIconHolder = effects,
                }
            );
        }

        public UI_SelectObjectButton SpawnButton()
        {
            // The picture's lower inset of 34 keeps it clear of the legend, which is 34 tall. That
            // leaves 108 by 86 of the face for the picture.
            var face = layout.BottomRight.Panel(Finish.Slate()).Sized(120, 124).Named("Spawn");
            var picture = face.Picture().Inset(new Insets(6, 4, 6, 34));
            var legend = face.Row(6).Tall(34).At(Anchor.Bottom, 0, 4);
            legend.KeyCap(Key.Tab);
            legend.Label("Spawn", Theme.SmallOverlay);
            face.SceneObject.Add(new Binding(Key.Tab));
            return face.SceneObject.Add(
                new UI_SelectObjectButton
                {
                    Button = face.SceneObject.Add<Button>(),
                    SelectButtonIcon = picture,
                    SelectButtonCountText = face.Label("", Theme.Overlay).Sized(30).At(Anchor.TopLeft, 2, 2),
                    NewSelectButtonPanel = face.CountBadge(),
                    TutorialHand = face.HandFromAbove(),
                }
            );
        }

        /// <summary>Where a hint sets out from: so far above the middle of the screen.</summary>
        public SceneObject HintPoint(float y) =>
            layout.Screen.Area("Hint").Sized(0).At(Anchor.Center, 0, y).SceneObject;
    }

    /// <summary>
    /// Lets a stick serve as a condition, so that a control can stay visible for as long as it is
    /// held. It asks the stick and ignores the player's state.
    /// </summary>
    private sealed class IsPressed(Stick stick) : UIStateCondition
    {
        public override bool IsDone(UIEventPlayerState state) => stick.IsPressed;
    }
}
