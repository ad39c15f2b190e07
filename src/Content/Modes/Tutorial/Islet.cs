/*
 * Builds the round island on which a tutorial level is played, with its sea, its distant view and
 * the walls that keep the player in. The constructor only stores recipes for the models, and Raise
 * puts everything in the scene. The distances are counted outwards from the lawn's radius, so a
 * larger lawn pushes out the beach, the wall and the shallows together.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>A round lawn with a beach. Nobody swims in the tutorial, so an unseen wall stands in the shallows.</summary>
internal sealed class Islet
{
    public const float SeaLevel = -0.7f;

    private const float BeachWidth = 6;
    private const float Wading = 2;
    private const float Shelf = 34;
    private const float Ceiling = 30;
    private const int Sides = 32;

    private readonly float _radius;
    private readonly Daylight _daylight;
    private readonly Model _sights;
    private readonly Model _ground;
    private readonly Model _horizon;

    /// <param name="radius">Of the lawn, which is level with the origin.</param>
    /// <param name="bearing">Turns the far islands, so that each level has a view of its own.</param>
    public Islet(float radius, Daylight daylight, float bearing, Func<Shape> sights)
    {
        (_radius, _daylight) = (radius, daylight);
        _sights = new(() => [sights(), Shore()]);
        _ground = new(Ground);
        _horizon = new(() => Horizon().Yaw(bearing));
    }

    /// <summary>
    /// For a lawn of 20, the water starts at 26, the wall stands at 28 and the shallows end at 54.
    /// </summary>
    private float Waterline => _radius + BeachWidth;
    private Mesh Shallows => field ??= Waters.Atoll(Waterline, SeaLevel, _radius + Shelf);
    /// <summary>
    /// A square 2000 across with a hole cut for the shallows. The hole and Shallows use the same
    /// _radius + Shelf, so change both or neither. The mesh is made on first use and then kept.
    /// </summary>
    private Mesh Sea => field ??= Waters.OpenSea(Square(1000).Without(Square(_radius + Shelf)), SeaLevel);

    public void Raise(Scene scene)
    {
        scene.PlaceScenery(new Template("Scenery", Build));
        scene.Add("Bounds", bounds => bounds.Layer = Layers.IgnoreRaycast).Collide(Cage());
        scene
            .Add("Surf")
            .Add(
                new SoundSource
                {
                    Clip = Ambience.Sea,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Volume = 0.25f,
                }
            );
    }

    private static Plot Square(float half) => new(-half, -half, half, half);

    /// <summary>
    /// Measured from the origin whatever the lawn's radius, so a much larger islet would reach the
    /// boats, the nearer of which is about 104 away. The last step lowers the whole group, so
    /// heights here are above the sea.
    /// </summary>
    private static Shape Horizon() =>
        Group(
                Terrain.Island(80, 2).At(-170, 0, 270),
                Terrain.Island(110, 6).Yaw(20).At(130, 0, 400),
                Terrain.Island(60, 9).Yaw(60).At(290, 0, 90),
                Terrain.Island(70, 3).Yaw(-70).At(-310, 0, -40),
                Terrain.Island(75, 1).Yaw(160).At(70, 0, -320),
                Seaside.SailingBoat(Palette.Red).Scale(2).Yaw(70).At(-62, 0, 84),
                Seaside.SailingBoat(Palette.Blue).Scale(2).Yaw(-50).At(96, 0, 62),
                Landmarks.Balloon(Palette.Pink).At(-70, 34, 130)
            )
            .At(0, SeaLevel, 0);

    private void Build(SceneObject scenery)
    {
        scenery.Add(new Atmosphere { Daylight = _daylight });
        scenery.AddLandscape(new Dictionary<string, Model> { ["Sights"] = _sights }, _ground, _horizon);
        scenery.AddChild("Shallows").ShowWater(Shallows);
        scenery.AddChild("Sea").ShowWater(Sea);
    }

    private Shape Ground()
    {
        // Makes the slope meet the sea at the end of the beach: 0.7 * 34 / 6 is about 3.97 over
        // 34, which is a fall of 0.7 over the first 6. The cone is set 0.02 lower still, so its
        // top does not coincide with the lawn's.
        const float Depth = -SeaLevel * Shelf / BeachWidth;
        return
        [
            Cone(_radius + Shelf, Depth, _radius, Sides).On(0, -Depth - 0.02f, 0).Paint(Surfaces.Beach).Solid(),
            Drum(_radius, 1, bevel: 0, Sides).On(0, -1, 0).Paint(Surfaces.Turf).Solid(),
        ];
    }

    /// <summary>
    /// The first yaw turns a palm on its own spot, and the second carries it round the islet. The
    /// rocks and buoys stand outside the wall, out of reach.
    /// </summary>
    private Shape Shore() =>
        [
            Each(12, i => Plants.Palm(i).Yaw(i * 70).At(0, -0.15f, _radius + 1 + i % 2).Yaw(i * 30 + 17 + i % 3 * 4)),
            Each(7, i => Terrain.Rocks(1 + i % 3 * 0.5f, i).At(0, -1, Waterline + Wading + 3).Yaw(i * 51 + 40)),
            Seaside.Buoy().At(0, SeaLevel, Waterline + 11).Around(9),
        ];

    // With a lid, since a held jump goes on rising.
    private Shape Cage()
    {
        var reach = Waterline + Wading;
        // Sixteen blocks in a ring, each with its inner face at reach. To close the ring each must
        // be about 0.4 * reach wide, so half of reach makes them overlap. They run from -5 up to
        // 30, where the lid begins.
        return Group(
                Block(reach / 2, Ceiling + 5, 4).On(0, -5, reach + 2).Around(16),
                Square(reach + 4).Fill(Ceiling, Ceiling + 4)
            )
            .Unseen();
    }
}
