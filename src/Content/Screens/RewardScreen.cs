/*
 * Builds the reward screen: a dark shade, a sunburst, a title, a grid for the prizes and a claim
 * button that also dismisses it. The grid starts empty. UI_Reward receives the grid's object as
 * CellParent and the cell template's UI_RewardCell as CellPrefab, which is all it needs to fill
 * the grid at run time.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.UI.Rewards;

namespace Brindlecove.Content.Screens;

public static class RewardScreen
{
    private static readonly Template Cell = new(
        nameof(UI_RewardCell),
        root =>
        {
            var card = root.AsArea().Panel(Finish.Card());
            var stage = card.Panel(Finish.Flat(Palette.Yellow.Lighter(0.6f), radius: 11))
                .Inset(new Insets(6, 6, 6, 44));
            // Icon and text start blank and are filled through these references. The label reaches
            // 43 up from the card's bottom edge (3 + 40), just short of the stage, which stops at
            // 44.
            root.Add(
                new UI_RewardCell
                {
                    Icon = stage.Picture().Inset(10),
                    Text = card.Label("", Theme.Heading.Wrapped).Sized(132, 40).At(Anchor.Bottom, 0, 3),
                    ScaleUpObject = card.SceneObject.Add(new ScaleUpObject { Type = Pulses.PopIn }),
                }
            );
        }
    );

    // It has no sheet: the prizes stand in the light, however many there are.
    public static readonly Template Template = new(
        nameof(UI_Reward),
        root =>
        {
            var screen = root.AsArea();
            screen.Shade(0.78f);
            screen.Sunburst(620);
            var stack = screen.Column(28).Wide(1120).At(Anchor.Center);
            stack.Label("Reward!", Theme.Banner).Tinted(Palette.Yellow);
            var prizes = stack.Grid(144, 176);
            prizes.AlignsLastRow = true;
            root.Add(
                new UI_Reward
                {
                    CellParent = prizes.SceneObject,
                    CellPrefab = Cell.Read<UI_RewardCell>(),
                    ClaimButton = stack.Button("Claim", icon: Icons.Tick).Sized(240, 68).Dismisses(),
                }
            );
            // Sits on the screen's root, so enabling the screen is what starts the jingle.
            root.Add(new SoundSource { Clip = Jingles.Reward, PlaysWhenEnabled = true });
        }
    );
}
