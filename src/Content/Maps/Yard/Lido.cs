using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The swimming pool, with stairs out at its east end and a slide in at its west.</summary>
internal static class Lido
{
    public const float Bottom = -3.2f;
    public const float WaterLevel = -0.2f;
    public const float SlideHeight = 5;
    public const float SlideX = -44.6f;

    public static readonly Plot Basin = new(-40, -45, -23, -33);
    public static readonly Plot Hole = Basin.Grown(0.5f);

    private static readonly Surface Tiles = Palette.Sky.With(Pattern.Tiles) with { Gloss = 0.4f };

    public static Shape Build() =>
        [
            Pool(),
            Slide().Yaw(90).At(SlideX, 0, -42),
            DivingBoard().At(-32, 0, Basin.South),
            Seaside.SunTrap(Palette.Red).Yaw(180).At(-33, 0, -29.8f),
            Seaside.SunTrap(Palette.Yellow).Yaw(180).At(-26, 0, -29.8f),
            Seaside.SunTrap(Palette.Blue).At(-25.5f, 0, -48.2f),
            Plants.Palm(1).At(-17, 0, -44),
            Plants.Palm(4).At(-42, 0, -26.5f),
            Plants.Hedge(20).At(-29, 0, -52),
            Street.Signpost("POOL", Palette.Blue).Yaw(70).At(-17, 0, -31.5f),
        ];

    private static Shape Pool() =>
        [
            Hole.Fill(Bottom - 1, Bottom).Paint(Tiles).Solid(),
            Basin.Rim(0.5f, Bottom, 0).Paint(Tiles).Solid(),
            Basin.Grown(-0.06f).Rim(0.7f, -0.08f, 0.06f).Paint(Palette.White),
            Hole.Rim(4.5f, -0.1f, 0.035f).Paint(Palette.Sand.Lighter(0.3f).With(Pattern.Tiles)),
            Block(9, 0.03f, 0.3f).Row(3, z: 3).At(Basin.Center + new Vector3(-2.5f, Bottom, 0)).Paint(Palette.Blue),
            Structures
                .Stairs(6, -Bottom, Palette.White)
                .Yaw(90)
                .At(Basin.East + Bottom * Structures.StairRun, Bottom, Basin.Center.Z),
        ];

    // Steeper than anyone can stand on, with a short run-out over the water.
    private static Shape Slide()
    {
        var (top, knee, lip) = (
            new Vector3(0, SlideHeight, 1.75f),
            new Vector3(0, 0.7f, 5.4f),
            new Vector3(0, 0.6f, 5.9f)
        );
        static Shape Chute(Vector3 from, Vector3 to) =>
            Group(
                    Block(2.2f, 0.16f, Vector3.Distance(from, to)).At(0, -0.08f, 0).Paint(Palette.Yellow.Glossy),
                    Box(0.22f, 0.65f, Vector3.Distance(from, to) + 0.3f)
                        .At(1.2f, 0.12f, 0)
                        .MirrorX()
                        .Paint(Palette.Red.Glossy)
                )
                .Between(from, to)
                .Solid();
        return
        [
            Block(3.5f, 0.25f, 3.5f).At(0, SlideHeight - 0.125f, 0).Paint(Surfaces.Planks).Solid(),
            Block(0.24f, SlideHeight + 3.2f, 0.24f).On(1.66f, 0, 1.66f).Around(4).Paint(Palette.White).Solid(),
            Taper(4.4f, 1.6f, 4.4f, 0, 0)
                .On(0, SlideHeight + 3.2f, 0)
                .Paint(Palette.Red.With(Pattern.Shingles))
                .Solid(),
            Structures.Railing(SlideHeight, Palette.White, (1.66f, 1.66f), (1.66f, -1.66f), (-1.66f, -1.66f)),
            Structures
                .RailedStairs(2.6f, SlideHeight, Palette.Blue.Lighter(0.25f), Palette.White)
                .Yaw(90)
                .At(-1.75f - SlideHeight * Structures.StairRun, 0, 0),
            Chute(top, knee),
            Chute(knee, lip),
        ];
    }

    private static Shape DivingBoard() =>
        Group(
                Box(1.2f, 0.24f, 1.2f).On(0, 0, -1.6f).Paint(Palette.Slate),
                Box(1.1f, 0.1f, 4.6f).On(0, 0.2f, 0).Paint(Palette.Orange)
            )
            .Solid();
}
