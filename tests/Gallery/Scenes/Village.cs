/*
 * Builds an island with two rows of houses along a paved street, a wood behind them, and barrels
 * and lamps by the road. Land and House return shapes that are shown together as one, while the
 * trees and barrels are separate objects that share a model. After that a single callback moves
 * the camera and a bouncing ball. Subclasses change only the Daylight, which sets the atmosphere
 * and decides whether the lamps give light, or build on top of the finished scene.
 */
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Gallery.Scenes;

/// <summary>An island the size and weight of a map, for judging the light and timing the renderer. The camera strolls.</summary>
internal class Village : Exhibit
{
    /// <summary>
    /// The yaw comes after the offset, so it swings each lump round the trunk as they climb. Lump 2
    /// sits 4 metres up, turned by 280 degrees.
    /// </summary>
    private static readonly Model Tree = new(() =>
        [
            Cone(0.35f, 3, topRadius: 0.2f).Paint(Palette.Brown).On(0, 0, 0),
            Each(5, i => Lump(1.5f, seed: i, corners: 40).At(0.9f, 3.2f + 0.4f * i, 0).Yaw(140 * i))
                .Paint(Palette.Green),
        ]
    );

    private static readonly Model Barrel = new(() =>
        [Drum(0.4f, 1.1f).Paint(Palette.Red.Glossy), Ring(0.4f, 0.06f).Row(2, y: 0.5f).Paint(Surfaces.Iron)]
    );

    protected virtual Daylight Daylight => Daylight.Noon;

    protected override void Build(Scene scene)
    {
        scene.Add("Air").Add(new Atmosphere { Daylight = Daylight });
        var sea = Show(scene, Block(1800, 0.01f, 1800).Paint(Palette.Teal.WithAlpha(0.8f)), new Vector3(0, -0.6f, 0));
        // The with expression makes a copy, so the shared water material keeps its own setting.
        sea.Material = Material.Water with { IsTwoSided = false };
        // Even numbers stand at x = -6 and odd ones at 18, on either side of the street. House 5
        // is at (18, 0, -33).
        Show(scene, [Land(), Each(24, i => House(i).At(i % 2 * 24 - 6, 0, i / 2 * 11 - 55))]);

        for (var i = 0; i < 260; i++)
            scene.Add("Tree", new Vector3(Rand.Range(26f, 125), 0, Rand.Range(-70f, 70))).Show(Tree);
        // The height is half a barrel's 1.1 metres, which stands it on the ground.
        for (var i = 0; i < 60; i++)
            scene.Add("Barrel", new Vector3(Rand.Range(1f, 13), 0.55f, Rand.Range(-60f, 60))).Show(Barrel);
        // The lamps alternate between x = 2 and x = 11, just outside the paving, which runs from
        // 2.5 to 10.5.
        for (var i = 0; i < 8; i++)
            AddLamp(scene, new Vector3(2 + i % 2 * 9, 0, i * 9 - 56));

        var ball = Show(scene, Ball(0.6f).Paint(Palette.Blue.Glossy)).SceneObject;
        var camera = AddCamera(scene, new Vector3(7, 1.8f, -68), new Vector3(-6, 3, -40)).SceneObject;
        EveryFrame(
            scene,
            () =>
            {
                // The camera moves along the world's z axis at 3 metres a second, not along its
                // line of sight.
                camera.Position += Vector3.Forward * Time.Delta * 3;
                // The camera has already moved, so the ball keeps exactly 7 metres ahead in z. Its
                // centre swings between 0.6, its radius, and 1.6, touching down about every 1.6
                // seconds.
                ball.Position = new Vector3(4, 0.6f + MathF.Abs(MathF.Sin(2 * Time.Now)), camera.Position.Z + 7);
            }
        );
    }

    /// <summary>
    /// The paving's top is 0.03 above the turf, so the two surfaces don't flicker where they
    /// overlap.
    /// </summary>
    private static Shape Land() =>
        [
            Block(150, 2, 150).Paint(Surfaces.Turf).At(62, -1, 0),
            Block(8, 2, 140).Paint(Surfaces.Paving).At(6.5f, -0.97f, 0),
            Block(14, 2, 150).Paint(Surfaces.Beach).Roll(6).At(-19.8f, -1.75f, 0),
            Each(12, i => Lump(9 + i % 3 * 4, seed: i).At(i * 16 - 50, 0, 90 + i % 2 * 9)).Paint(Surfaces.Cliff),
        ];

    /// <summary>
    /// The number picks the look: house 5 has plank walls, as 5 is no multiple of 3, and a red
    /// roof, as 5 % 4 is 1. The window frames and panes run right through the house and stick out a
    /// little further than what they cover, so one box makes a window on both sides.
    /// </summary>
    private static Shape House(int number) =>
        [
            Box(6, 3.6f, 7).Paint(number % 3 == 0 ? Surfaces.Bricks : Palette.White.With(Pattern.Planks)).On(0, 0, 0),
            Taper(7.2f, 2.4f, 8, 0.1f, 8)
                .Paint((number % 4 < 2 ? Palette.Red : Palette.Blue).With(Pattern.Shingles))
                .On(0, 3.6f, 0),
            Box(6.2f, 1.3f, 1.2f).Paint(Palette.Brown).Row(2, z: 3).At(0, 2, 0),
            Block(6.24f, 1, 0.9f).Paint(Surfaces.Pane).Row(2, z: 3).At(0, 2, 0),
            Box(0.08f, 0.9f, 0.2f).Paint(Palette.White).Row(20, z: 0.4f).On(4.5f, 0, 0).MirrorX(),
        ];

    private void AddLamp(Scene scene, Vector3 position)
    {
        Shape lamp =
        [
            Drum(0.07f, 3).Paint(Surfaces.Iron).On(0, 0, 0),
            Ball(0.25f).Paint(Surfaces.Lamplight).At(0, 3.2f, 0),
        ];
        Show(scene, lamp, position);
        // Only dusk adds real lights, at the height of the lamp's ball. At other times the lamps
        // cost no lighting.
        if (Daylight == Daylight.Dusk)
            scene.Add("Light", position + new Vector3(0, 3.2f, 0)).Add(new PointLight { Range = 9 });
    }
}

internal sealed class VillageAtSunset : Village
{
    protected override Daylight Daylight => Daylight.Sunset;
}

internal sealed class VillageAtDusk : Village
{
    protected override Daylight Daylight => Daylight.Dusk;
}
