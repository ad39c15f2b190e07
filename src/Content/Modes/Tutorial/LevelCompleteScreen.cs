/*
 * Lays out the widgets for a finished level and wires them into a reward component. The template's
 * builder makes the title, the row of level cells and the claim button on one screen area, then
 * hands over those the component has to drive. AddCell repeats the pattern on a smaller scale: it
 * builds one cell in the given row and returns the component holding its parts and its two sets of
 * colours.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Modes.Tutorial.Completion;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>Frames the <see cref="PrizeChest"/>, which dims the level behind itself.</summary>
public static class LevelCompleteScreen
{
    /// <summary>
    /// Set by hand, not read from the lessons: six cells are built however many lessons there are.
    /// </summary>
    private const int Cells = 6;

    public static readonly Template Template = new(
        nameof(UI_TutorialMode_Reward),
        root =>
        {
            var screen = root.AsArea();
            screen.Shade(0);
            screen.Label("Level complete!", Theme.Banner).Tinted(Palette.Yellow).At(Anchor.Top, 0, 14);
            var levels = screen.Row(14).At(Anchor.Top, 0, 104);
            var claim = screen.Button("Claim", icon: Icons.Tick).Sized(240, 68).At(Anchor.Bottom, 0, 50);
            root.Add(
                new UI_TutorialMode_Reward
                {
                    ClaimButton = claim.Dismisses(),
                    TutorialLevelCells = [.. Enumerable.Range(0, Cells).Select(_ => AddCell(levels))],
                    MoveRewardsPoint = screen.Area("Purse").Sized(0).At(Anchor.TopRight, 150, 50).SceneObject,
                }
            );
        }
    );

    private static UI_TutorialLevelCell AddCell(Row levels)
    {
        var cell = levels.Area("Level").Sized(52);
        // Reaches 5 units past the face on each side, 62 across against 52, and is added first so
        // that the face leaves just a yellow rim of it showing.
        var halo = cell.Panel(Finish.Flat(Palette.Yellow, Finish.Round)).Inset(-5);
        var face = cell.Panel(Finish.Flat(Palette.Slate, Finish.Round));
        return cell.SceneObject.Add(
            new UI_TutorialLevelCell
            {
                Icon = face.Icon(null, 30).At(Anchor.Center),
                Background = face,
                CurrentCompleteView = halo.SceneObject,
                CompleteIconColor = Color.White,
                CompleteBackgroundColor = Theme.Primary,
                DefaultIconColor = Palette.Stone,
                DefaultBackgroundColor = Palette.Slate,
            }
        );
    }
}
