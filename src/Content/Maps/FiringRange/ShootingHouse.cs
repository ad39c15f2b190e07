/*
 * Fills the house from RangeScenery with its game. Build puts up 14 targets, ten in the rooms, two
 * on the roof and two behind hedges, then adds the FR_Mode_House that holds the stages and writes
 * to the sign, and last ties the start button to it. Everything becomes a child of the house
 * object, at positions taken from RangeScenery.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Modes.FiringRange;
using static Brindlecove.Content.Art.Shapes;
using static Brindlecove.Content.Maps.FiringRange.RangeScenery;

namespace Brindlecove.Content.Maps.FiringRange;

/// <summary>The targets, the score and the button that starts a run.</summary>
internal static class ShootingHouse
{
    /// <summary>
    /// The number of targets asked for grows from 1 to 2 to 4, well within the 14 that Build puts
    /// up.
    /// </summary>
    private static readonly FR_Mode_House.Stage[] Stages =
    [
        new(Steps: 4, TargetCount: 1, ShowTime: 3.5f, ShowDelay: 0.6f),
        new(Steps: 4, TargetCount: 2, ShowTime: 3.5f, ShowDelay: 0.9f),
        new(Steps: 3, TargetCount: 4, ShowTime: 3, ShowDelay: 0.7f),
    ];

    /// <summary>
    /// The rings shrink from 0.75 to 0.18 while their thickness grows from 0.1 to 0.13, so each
    /// inner one shows in front of the last. The unseen drum is 0.14 thick and covers them all,
    /// which gives shots one plain disc to hit. The model's origin is the foot of the post, and
    /// AddTarget relies on that.
    /// </summary>
    private static readonly Model Bullseye = new(() =>
        [
            Box(0.12f, 1.1f, 0.08f).On(0, 0, 0.06f).Paint(Palette.Wood),
            Each(
                4,
                ring =>
                    Drum(0.75f - ring * 0.19f, 0.1f + ring * 0.01f, bevel: 0, sides: 20)
                        .AlongZ()
                        .At(0, 1.55f, 0)
                        .Paint(
                            (
                                ring == 3 ? Palette.Yellow
                                : ring == 1 ? Palette.White
                                : Palette.Red
                            ).Glowing
                        )
            ),
            Drum(0.75f, 0.14f, bevel: 0, sides: 10).AlongZ().At(0, 1.55f, 0).Unseen(),
        ]
    );

    public static void Build(SceneObject house)
    {
        for (var bay = 0; bay < Bays; bay++)
        for (var floor = 0; floor < 2; floor++)
            AddTarget(house, new Vector3(BayMiddle(bay), floor * Storey + 0.15f, HouseFront + 0.4f));

        // Comes to (10, 7.5, 19.4). The two roof targets slide towards each other, from 10 to 4
        // and from -10 to -4, and so never cross.
        var roof = new Vector3(HouseWidth / 2 - 1, 2 * Storey + 0.3f, HouseFront + 0.4f);
        AddTarget(house, roof, slide: -6);
        AddTarget(house, roof with { X = -roof.X }, slide: 6);
        // CopySign starts each target near its hedge's outer end and slides it inwards. For the
        // hedge at x = -7.5 that is from -10.5 to -4.5, which stays behind its 8 m of leaves.
        foreach (var hedge in Hedges)
            AddTarget(
                house,
                hedge + new Vector3(MathF.CopySign(3, hedge.X), 0.15f, 0.7f),
                slide: -MathF.CopySign(6, hedge.X)
            );

        var range = house.Add(
            new FR_Mode_House
            {
                TextStat = AddSign(house),
                Stages = Stages,
                HitSound = InterfaceSounds.Coin,
            }
        );
        AddStartButton(house).Clicked += range.StartStages;
    }

    /// <summary>
    /// Since the model stands on its origin, turning it by 90 about x lays it down round its foot,
    /// behind a parapet or hedge. A slide of 0 leaves Move with no distance to go.
    /// </summary>
    private static void AddTarget(SceneObject house, Vector3 foot, float slide = 0)
    {
        var target = house.AddChild("Target", foot);
        target.Solid(Bullseye);
        // Kinematic, because the target is moved by its turns and slides and must not fall or be
        // knocked away.
        target.Add(new Body { IsKinematic = true });
        target.Add<CollisionCollector>();
        target.Add(
            new FR_Target
            {
                ShowRotate = new(target, Vector3.Zero, Time: 0.2f),
                HideRotate = new(target, new Vector3(90, 0, 0), Time: 0.2f),
                Move = new(target, Vector3.Right * slide, Speed: 2),
            }
        );
    }

    private static Label AddSign(SceneObject house)
    {
        var sign = house.AddChild("Sign", Sign);
        // At this scale the area of 150 by 76 is 6 m by 3.04 m, which fits the board of 6.6 by 3.3
        // that House draws behind it.
        sign.LocalScale = new Vector3(0.04f);
        sign.Add<WorldCanvas>();
        return sign.AsArea().Sized(150, 76).Label("", Theme.Title).Tinted(Palette.Yellow);
    }

    private static Button AddStartButton(SceneObject house)
    {
        var canvas = house.AddChild("Start button").Add(new Canvas { Order = -1 });
        return canvas
            .Button("Start", icon: Icons.Play)
            .Sized(180, 56)
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin)
            .Bound(Key.E);
    }
}
