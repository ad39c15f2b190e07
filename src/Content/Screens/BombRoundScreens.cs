/*
 * Builds the screens of the bomb round mode: choosing a side, the end of a round and the end of a
 * match. All pairs each screen's name with the method that fills its root. Those methods lay out
 * the widgets, then add a UI component that receives the buttons, labels and objects it will work
 * with. Both outcomes of a round or match are built in advance and hidden, through Verdict, and
 * the score and round marks are shared by the two end screens.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.BombRound;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.BombRound;

namespace Brindlecove.Content.Screens;

/// <summary>The choice of a side, and the results of a round and of a match.</summary>
public static class BombRoundScreens
{
    /// <summary>The coins for a match that is won.</summary>
    public const int Prize = 150;

    /// <summary>
    /// One mark in the row of round results. The tick and the cross lie on the same spot, both
    /// hidden, so until one is shown only the dark disc is seen.
    /// </summary>
    private static readonly Template RoundMark = new(
        nameof(RoundResults_Icon),
        root =>
        {
            var place = root.AsArea().Sized(32);
            place.Panel(Finish.Flat(Palette.Ink.WithAlpha(0.45f), Finish.Round)).Inset(3);
            root.Add(
                new RoundResults_Icon
                {
                    Win = Mark(place, Theme.Primary, Icons.Tick),
                    Lose = Mark(place, Theme.Danger, Icons.Close),
                }
            );
        }
    );

    /// <summary>
    /// The names come from the component types through nameof, so renaming one of those classes
    /// renames its template too.
    /// </summary>
    public static readonly IReadOnlyList<Template> All =
    [
        new(nameof(UI_BR_SelectGame), SelectGame),
        new(nameof(UI_BR_RoundEnd), RoundEnd),
        new(nameof(UI_BR_GameEnd), GameEnd),
    ];

    extension(WidgetPart parent)
    {
        // Adds an empty row and gives its component the mark to use as a prefab. The row's height
        // of 32 matches the mark's size, so change both together.
        public RoundResults RoundResults() =>
            parent
                .Row(6)
                .Tall(32)
                .SceneObject.Add(new RoundResults { IconPrefab = RoundMark.Read<RoundResults_Icon>() });

        /// <summary>The score between the sides' names.</summary>
        public Label Score(TextLook look)
        {
            // The row is filled from left to right, so the label has to be made between the two
            // pills. It starts empty, and only it is returned, for the caller to fill.
            var row = parent.Row();
            row.Pill("Bombers", Palette.Red);
            var score = row.Label("", look);
            row.Pill("Guards", Palette.Blue);
            return score;
        }
    }

    /// <summary>
    /// Returns the disc's scene object, not the panel, because RoundResults_Icon takes objects for
    /// Win and Lose. The icon is a child of the disc and is shown or hidden with it.
    /// </summary>
    private static SceneObject Mark(Area place, Color color, Sprite icon)
    {
        var disc = place.Panel(Finish.Flat(color, Finish.Round)).Hidden();
        (disc.BorderWidth, disc.BorderColor) = (2, Palette.White);
        disc.Icon(icon, 18);
        return disc.SceneObject;
    }

    private static void SelectGame(SceneObject root)
    {
        // The choice is made with buttons, so the cursor has to be free. The sides can also be
        // picked with the keys 1 and 2, and Escape is bound to the lobby button.
        root.Add<FreeCursor>();
        var screen = root.AsArea();
        screen.Vignette(Palette.Ink.WithAlpha(0.7f));
        screen.Label("Choose your side", Theme.Banner).At(Anchor.Top, 0, 56);
        screen.LobbyButton().Bound(Key.Escape).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        var sides = screen.Row(48).At(Anchor.Center, 0, -40);
        root.Add(
            new UI_BR_SelectGame
            {
                BombButton = Side(
                    sides,
                    "Bombers",
                    Bots.Bombers[0],
                    Palette.Red,
                    Key.Digit1,
                    "Arm a bomb by looking at it from close by, and defend it until it blows."
                ),
                GuardButton = Side(
                    sides,
                    "Guards",
                    Bots.Guards[0],
                    Palette.Blue,
                    Key.Digit2,
                    "Hunt the bombers down. If a bomb is armed, run and look at it to defuse it."
                ),
            }
        );
    }

    /// <summary>
    /// Makes one side's card from top to bottom: portrait, orders, button. The portrait is a
    /// snapshot of the member passed in, which is the first of that side's bots, so neither list
    /// may be empty.
    /// </summary>
    private static Button Side(Row sides, string name, Template member, Color color, Key key, string orders)
    {
        var card = sides.Column(10).Backed(Finish.Paper(), new Insets(18, 18, 18, 30)).Wide(310);
        card.Panel(Finish.Flat(color.Lighter(0.7f), 18)).Tall(250).Picture(Snapshot.Of(member));
        card.Label(orders, Theme.Caption).Tall(64);
        return card.Button(name, color).Bound(key);
    }

    private static void RoundEnd(SceneObject root)
    {
        var popup = root.AsArea().Popup("Round over", 500);
        // The initialiser runs in the order written and each line also adds a widget to the popup,
        // so moving a line changes the layout as well as the assignment.
        root.Add(
            new UI_BR_RoundEnd
            {
                WinGO = Verdict(popup, "Round won!", Icons.GoldStar, Color.White, isWin: true).SceneObject,
                LoseGO = Verdict(popup, "Round lost", Icons.Skull, Palette.Slate, isWin: false).SceneObject,
                ResultReasonText = popup.Label("", Theme.Strong),
                EnemyKilled = popup.Label("", Theme.Caption),
                Counter = popup.Score(Theme.Heading),
                RoundResults = popup.RoundResults(),
                ContinueButton = ContinueButton(popup),
            }
        );
    }

    private static void GameEnd(SceneObject root)
    {
        var popup = root.AsArea().Popup("Match over", 500, color: Theme.Secondary);
        // Made ahead of the component because the prize row must be added to it first. It also
        // keeps victory the first verdict in the popup.
        var victory = Verdict(popup, "Victory!", Icons.Trophy, Palette.Orange, isWin: true);
        // This only displays the prize. The text is built from the constant, so it reads +150 and
        // follows a change to Prize.
        victory.Row().Counter($"+{Prize}", Icons.Coin);
        root.Add(
            new UI_BR_GameEnd
            {
                WinGO = victory.SceneObject,
                LoseGO = Verdict(popup, "Defeat", Icons.Skull, Palette.Slate, isWin: false).SceneObject,
                Counter = popup.Score(Theme.Heading),
                RoundResults = popup.RoundResults(),
                ContinueButton = ContinueButton(popup),
            }
        );
    }

    /// <summary>
    /// Makes one outcome, hidden at first, and returns its column so that a caller can add more
    /// rows, as the victory does for its coins. A win differs by its sunburst and its jingle.
    /// </summary>
    private static Column Verdict(Popup popup, string text, Sprite icon, Color tint, bool isWin)
    {
        var verdict = popup.Column(6).Hidden();
        var stage = verdict.Area().Tall(110);
        if (isWin)
            stage.Sunburst(200);
        stage.Icon(icon, 92).Tinted(tint);
        verdict.Label(text, Theme.Heading);
        // The jingle belongs to the verdict's own object and plays on being enabled, so showing an
        // outcome also sounds it.
        verdict.SceneObject.Add(new SoundSource { Clip = isWin ? Jingles.Win : Jingles.Lose, PlaysWhenEnabled = true });
        return verdict;
    }

    /// <summary>
    /// Shared by both end screens, so they close in the same way.
    /// </summary>
    private static Button ContinueButton(Popup popup) => popup.Button("Continue", icon: Icons.Play).Dismisses();
}
