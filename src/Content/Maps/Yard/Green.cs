using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The open lawn where the player arrives, the square behind it and the lookout at its far corner.</summary>
internal static class Green
{
    public static readonly Spot Lookout = new(-17, 0, 23, yaw: 180);

    public static readonly Plot Mown = new(-13.5f, -18, 13.5f, 27);

    /// <summary>Takes the place of the plain turf within <see cref="Mown"/>.</summary>
    public static Shape Stripes() =>
        Each(
            9,
            i =>
                (Mown with { West = Mown.West + i * 3, East = Mown.West + i * 3 + 3 })
                    .Fill(-1, 0)
                    .Paint(Color.Mix(Palette.Lime, Palette.Green, i % 2 * 0.22f).With(Pattern.Turf))
        );

    public static Shape Lawn() =>
        [
            Roads.Footpath(
                3,
                (0, -19),
                (-9, -17),
                (-13, -11),
                (-13, 14),
                (-11, 22),
                (-5, 26.5f),
                (0, 27),
                (5, 26.5f),
                (11, 22),
                (13, 14),
                (13, -11),
                (9, -17),
                (0, -19)
            ),
            Roads.Footpath(3, (0, 27), (0, 29.4f)),
            Drum(3.6f, 0.06f, 0, 24).At(0, 0, -16).Paint(Palette.White),
            Drum(3.3f, 0.08f, 0, 24).At(0, 0, -16).Paint(Surfaces.Paving),
            Street.Lamp().Row(2, z: 19).At(15, 0, 3).MirrorX(),
            Street.Bench().Yaw(-90).At(15.4f, 0, 6).MirrorX(),
            new Plot(-11, -12, 11, 22).Scatter(45, Plants.Meadow),
            Lookout.Put(Landmarks.Lookout()),
            Roads.Footpath(2.6f, (-13, 14), (-17, 17), (-17, 20.5f)),
            Plants.Bush(2).At(-20.6f, 0, 20),
            Plants.Bush(4).At(-13.4f, 0, 25.8f),
        ];

    public static Shape Square() =>
        Group(
                Drum(11.4f, 0.05f, 0, 24).Paint(Palette.White),
                Drum(11, 0.07f, 0, 24).Paint(Surfaces.Paving),
                Roads.Footpath(4, (0, 15), (0, -21.4f)),
                Roads.Footpath(3, (-19, 0), (14, 0)),
                Street.Fountain(),
                Group(Street.Lamp().At(0, 0, 10), Street.Bench().Yaw(180).At(0, 0, 9.6f).Yaw(-14)).Yaw(40).Around(4),
                Street.Bunting(new(6.4f, 4, 7.7f), new(7.7f, 4, -6.4f)).Around(2),
                Street.Stall("FRUIT", Palette.Orange).At(0, 0, -8.5f).Yaw(25),
                Street.Stall("ICES", Palette.Pink).At(0, 0, -8.5f).Yaw(-25),
                Plants.Tree(5, Palette.Pink).At(-9, 0, -14),
                Plants.Tree(6).At(9, 0, -14.5f),
                Plants.Tree(7, Palette.Orange).At(12.5f, 0, 7),
                Plants.Hedge(6).At(6.5f, 0, -19.5f).MirrorX(),
                new Plot(3, -18, 12, -11.5f).Scatter(14, Plants.Meadow).MirrorX()
            )
            .At(0, 0, -34);

    /// <summary>A stage with tall steps on one side, a gentle ramp on another and one too steep to stand on.</summary>
    public static Shape Playground() =>
        [
            Terrain.Patch(1, 4, Surfaces.Beach).Scale(17, 1, 6.5f).At(34, 0, -22.5f),
            Block(6, 3, 6).On(34, 0, -22).Paint(Surfaces.Masonry).Solid(),
            Block(6.1f, 0.2f, 6.1f).On(34, 2.82f, -22).Paint(Surfaces.Planks),
            Each(
                    9,
                    step =>
                        Block(1.2f, (step + 1) * YardPlaces.StepHeight, 4)
                            .On(20.8f + step * 1.2f, 0, -22)
                            .Paint(Color.Mix(Palette.Yellow, Palette.Red, step / 8f))
                )
                .Solid(),
            Structures.JumpRamp(5, 3, 12, Palette.Teal).Yaw(-90).At(49, 0, -22),
            Structures.JumpRamp(5, 3, 2.2f, Palette.Purple).At(34, 0, -27.2f),
            Structures.Railing(3, Palette.White, (31.2f, -19.2f), (36.8f, -19.2f)),
            Street.Flag(4, Palette.Purple).At(36.8f, 3, -19.2f),
        ];
}
