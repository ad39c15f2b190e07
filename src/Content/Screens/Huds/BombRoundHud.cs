/*
 * Builds the HUD of the bomb round from the shared pieces of HudLayout and hands each of them to
 * one UI_BR_Ingame on the root. That component is added last, because it needs the finished
 * widgets; the jump and gun buttons look up their HUD only when pressed, so they can be made
 * before it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.BombRound;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Content.Screens.Huds;

public static class BombRoundHud
{
    public static readonly Template Template = new(nameof(UI_BR_Ingame), Build);

    private static void Build(SceneObject root)
    {
        var layout = new HudLayout(root);
        layout.DamageFlash();
        layout.TopRight.PauseButton();
        layout.Jump();
        var fire = layout.FireStick();
        layout.GunButtons();
        var clock = layout.Screen.Counter("", Icons.Clock).At(Anchor.Top, 0, Theme.Margin);
        // The score and the round results are added to this column as the initializer below runs,
        // and the enemy counter joins TopLeft after it. Moving those lines changes the order of
        // the children.
        var standing = layout.TopLeft.Column(6).Backed(Finish.Glass(), 10);

        // Visibility is taken before some pieces are made, which works because it is a view of the
        // layout's own growing list.
        root.Add(
            new UI_BR_Ingame
            {
                MoveJoystick = layout.Move,
                RotateJoystick = layout.Look,
                ConditionVisibility = layout.Visibility,
                WeaponAimJoystick = fire,
                Crosshair = layout.Screen.Crosshair(),
                Clock = root.Add(new RoundClock { GameTimerText = clock.Caption, StartTimerText = layout.Countdown() }),
                GoalText = layout.Screen.Label("", Theme.Overlay).Sized(520, 32).At(Anchor.Top, 0, 72),
                GoalCenterText = layout.Screen.Label("", Theme.Banner).Sized(620, 80).At(Anchor.Center, 0, 170),
                Counter = standing.Score(Theme.Overlay),
                RoundResults = standing.RoundResults(),
                EnemyCountText = layout.TopLeft.Counter("", Icons.Skull).Caption,
                WeaponsHud = layout.WeaponBar(),
                SwitchWeaponCell = layout.SwitchCell(),
                InteractionObjectHud = layout.Interaction(),
                PlayerHealth = layout.Health(),
            }
        );
    }
}
