/*
 * Builds the display shown during a round and the screen that ends it. BuildHud and BuildEnd make
 * the widgets and pass them to UI_HS_Ingame and UI_HS_EndGame, which receive them ready made.
 * Survivors and Goals make the lists that both screens use, each with a cell template for its
 * entries. The end screen holds two Verdicts, one for each side, and each has a Fanfare that plays
 * a jingle by whether its laurels are showing.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Huds;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.HideAndSeek.Screens;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>What is shown during a round of hide-and-seek, and after it.</summary>
public static class RoundScreens
{
    /// <summary>
    /// The face has no sprite yet and is left to SurvivorInfoCell. At 44 in a badge of 52 it keeps
    /// 4 clear on each side, just outside the border of 3. The dark cover is made after the face so
    /// that it lies on top.
    /// </summary>
    private static readonly Template SurvivorCell = new(
        nameof(SurvivorInfoCell),
        root =>
        {
            var badge = root.AsArea().Sized(52).Panel(Finish.Flat(Color.White, Finish.Round));
            (badge.BorderWidth, badge.BorderColor) = (3, Palette.Ink);
            var face = badge.Icon(null, 44);
            var snuffed = badge.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.8f), Finish.Round));
            snuffed.Icon(Icons.Close, 32).Tinted(Theme.Danger);
            root.Add(
                new SurvivorInfoCell
                {
                    Back = badge,
                    Icon = face,
                    KilledView = snuffed.SceneObject,
                }
            );
        }
    );

    /// <summary>
    /// Two whole lines share the same space, one for an open goal and one for a done goal. Both
    /// labels are handed over, because each line needs the same description.
    /// </summary>
    private static readonly Template GoalCell = new(
        nameof(HideAndSeekRoomGoalCell),
        root =>
        {
            var cell = root.AsArea().Sized(330, 40);
            var (open, openText) = GoalLine(cell, Finish.Glass(12), Icons.Flag, Theme.Accent);
            var (done, doneText) = GoalLine(cell, Finish.Flat(Palette.Green, 12), Icons.Tick, Color.White);
            root.Add(
                new HideAndSeekRoomGoalCell
                {
                    DescriptionTexts = [openText, doneText],
                    NotCompleteView = open,
                    CompleteView = done,
                }
            );
        }
    );

    public static readonly Template Hud = new(nameof(UI_HS_Ingame), BuildHud);
    public static readonly Template End = new(nameof(UI_HS_EndGame), BuildEnd);

    private static void BuildHud(SceneObject root)
    {
        var layout = new HudLayout(root);
        layout.Dot();
        layout.TopRight.PauseButton();
        var top = layout.Screen.Column(8).Wide(420).At(Anchor.Top, 0, Theme.Margin);
        // Made before UI_HS_Ingame, so the timer enters the top column ahead of the row that
        // Survivors adds to it. Building it inside the initialiser, after the survivors, would put
        // the timer below them.
        var clock = new RoundClock
        {
            GameTimerText = top.Counter("", Icons.Clock).Caption,
            StartTimerText = layout.Countdown(),
        };
        root.Add(
            new UI_HS_Ingame
            {
                MoveJoystick = layout.Move,
                RotateJoystick = layout.Look,
                ConditionVisibility = layout.Visibility,
                Clock = root.Add(clock),
                InteractionObjectHud = layout.Interaction(),
                SurvivorInfosPanel = Survivors(top),
                RoomGoalsHud = Goals(layout.TopLeft),
                // Clear while the monster is far off, plain from a dozen metres, and strong once it is close enough to
                // strike. Red when it is after the player, dusky when it is only near.
                DangerVignette = root.Add(
                    new DangerVignette
                    {
                        Vignette = layout.Backdrop.Vignette(Color.Clear, isDeep: true),
                        NearMonsterDistance = 4,
                        FarMonsterDistance = 24,
                        HasDangerNearMonsterColor = Theme.Danger.WithAlpha(0.9f),
                        HasDangerFarMonsterColor = Theme.Danger.WithAlpha(0),
                        NotDangerNearMonsterColor = Palette.Purple.WithAlpha(0.75f),
                        NotDangerFarMonsterColor = Palette.Purple.WithAlpha(0),
                    }
                ),
            }
        );
    }

    private static void BuildEnd(SceneObject root)
    {
        var screen = root.AsArea();
        screen.Shade(0.7f);
        // Both verdicts fill the same place on the screen. Each side's panel component goes on its
        // own verdict's Root, so one can be shown without the other.
        var (hiding, seeking) = (new Verdict(screen), new Verdict(screen));
        var survivor = new UI_HS_SurvivorEndGamePanel
        {
            ReasonText = hiding.Reason,
            CompleteView = hiding.Laurels,
            Goals = Goals(hiding.Details),
        };
        var monster = new UI_HS_MonsterEndGamePanel
        {
            ReasonText = seeking.Reason,
            CompleteView = seeking.Laurels,
            SurvivorInfosPanel = Survivors(seeking.Details),
        };
        root.Add(
            new UI_HS_EndGame
            {
                SurvivorPanel = hiding.Root.Add(survivor),
                MonsterPanel = seeking.Root.Add(monster),
                ContinueButton = screen
                    .Button("Continue", icon: Icons.Play)
                    .Sized(260, 68)
                    .At(Anchor.Center, 0, -230)
                    .Dismisses(),
            }
        );
    }

    private static SurvivorInfosPanel Survivors(WidgetPart parent)
    {
        // The row both carries the component and holds its cells. Its height of 52 matches the
        // size of SurvivorCell.
        var row = parent.Row(6).Tall(52).SceneObject;
        return row.Add(
            new SurvivorInfosPanel { CellPrefab = SurvivorCell.Read<SurvivorInfoCell>(), CellsHolder = row }
        );
    }

    private static HideAndSeekRoomGoalsHud Goals(WidgetPart parent)
    {
        // As wide as GoalCell, so change the two together.
        var list = parent.Column(6).Wide(330).SceneObject;
        return list.Add(
            new HideAndSeekRoomGoalsHud { CellPrefab = GoalCell.Read<HideAndSeekRoomGoalCell>(), CellsHolder = list }
        );
    }

    /// <summary>
    /// Returns the line's object, to be shown or hidden, and its label, to be filled. The label
    /// grows into what is left: of 330, the insets take 20, the icon 24 and the gap 8, which leaves
    /// 278.
    /// </summary>
    private static (SceneObject View, Label Text) GoalLine(Area cell, Panel finish, Sprite icon, Color tint)
    {
        var line = cell.Row(8).Backed(finish, new Insets(10, 0));
        line.Icon(icon, 24).Tinted(tint);
        return (line.SceneObject, line.Label("", Theme.SmallOverlay.Left).Grow());
    }

    /// <summary>What the two sides' endings have in common.</summary>
    private sealed class Verdict
    {
        public Verdict(Area screen)
        {
            var area = screen.Area("Verdict");
            var laurels = area.Sunburst(460).At(Anchor.Center, 0, 170);
            laurels.Icon(Icons.Trophy, 110).Tinted(Palette.Yellow).At(Anchor.Center, 0, 30);
            (Root, Laurels) = (area.SceneObject, laurels.SceneObject);
            Reason = area.Label("", Theme.Banner).Sized(700, 84).At(Anchor.Center, 0, 90);
            // Spans from 30 down to -170, below the reason, which ends at 48, and above the
            // Continue button, which starts at -196. Four goals fit in the 200 (4 * 40 + 3 * 6 =
            // 178), but a fifth would need 224.
            Details = area.Column(gather: Anchor.Top).Sized(420, 200).At(Anchor.Center, 0, -70);
            // Comes last, since Fanfare takes the laurels made above.
            Root.Add(new Fanfare(Laurels));
        }

        public SceneObject Root { get; }
        public SceneObject Laurels { get; }
        public Label Reason { get; }
        public Column Details { get; }
    }

    /// <summary>
    /// Judges the outcome by the laurels, the same object the side's panel gets as its
    /// CompleteView. It looks when it starts and not when it is built, so the laurels must be shown
    /// or hidden before then: active plays the win, inactive the loss.
    /// </summary>
    private sealed class Fanfare(SceneObject laurels) : Component
    {
        protected override void OnStarted() =>
            SoundSource.PlayEverywhere(laurels.IsActive ? Jingles.Win : Jingles.Lose);
    }
}
