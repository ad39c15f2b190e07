/*
 * Assembles the harbour from the shapes of Quays and Docks and the places in HarbourPlaces. Land,
 * horizon and water surfaces are gathered into one template, placed both by Build, for the map
 * that is played, and by the bare scene that the two pictures are taken of. Build then adds what
 * the template only shows: water volumes, limits, contraptions and cargo.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Content.Maps.Harbour;

/// <summary>The third sandbox map: quays round a basin at sunset, full of things that move whoever comes near.</summary>
public static class HarbourScene
{
    private static readonly Model Ground = new(Quays.Ground);
    private static readonly Model Horizon = new(Quays.Horizon);

    private static readonly Dictionary<string, Model> Districts = new()
    {
        ["Waterfront"] = new(Quays.Waterfront),
        ["Town"] = new(Quays.Town),
        ["Headlands"] = new(Quays.Headlands),
        ["West quay"] = new(Docks.West),
        ["East quay"] = new(Docks.East),
        ["Point"] = new(Docks.Point),
        ["Basin"] = new(Docks.Basin),
    };

    /// <summary>
    /// Three surfaces: the sea, cut out round the land, and the two faces of the sky pool at 3.6
    /// and 6.4. They are built when a scene first needs them and kept for the next one.
    /// </summary>
    private static readonly Lazy<Mesh[]> Water = new(() =>
        [
            Waters.OpenSea(Ocean.Grown(500).Without([.. Land]), SeaLevel),
            Waters.Pond(SkyPool, SkyWater.Min.Y),
            Waters.Pond(SkyPool, SkyWater.Max.Y),
        ]
    );

    public static readonly Template Scenery = new(
        "Scenery",
        scenery =>
        {
            scenery.Add(
                new Atmosphere
                {
                    Daylight = Daylight.Sunset with { SunBearing = 252, SunHeight = 20, HazeDistance = 380 },
                }
            );
            scenery.AddLandscape(Districts, Ground, Horizon);
            foreach (var water in Water.Value)
                scenery.AddChild("Water").ShowWater(water);
        }
    );

    public static Sprite Picture => Snapshot.Of(Still, from: new(-6, 14, -34), lookAt: new(2, 8, 30), fieldOfView: 55);

    /// <summary>The view out to sea, where nobody can go yet.</summary>
    public static Sprite PictureOfIsles => Snapshot.Of(Still, from: new(-14, 7, 112), lookAt: new(50, 26, 300));

    private static SceneDefinition Still => new("Harbour scenery", scene => scene.Place(Scenery));

    public static SceneDefinition Definition => new(MapList.Harbour.SceneName, Build);

    private static void Build(Scene scene)
    {
        scene.FurnishSandbox(Spawn);
        scene.PlaceScenery(Scenery);
        // These volumes stop at 500 from the middle, while the drawn sea runs on to 1000. Both
        // leave out the same Land, so a plot added there is cut from each.
        scene.AddWater("Sea", Ocean.Without([.. Land]).Select(plot => plot.Volume(SeaBed, SeaLevel)));
        scene.AddSurf(new Vector3(0, 0, 25));
        scene.AddKillZone(Ocean.Grown(500).Volume(-60, -20));
        // From y -1 to 10.5, which takes in the warehouse roof at 7.5 but not the sea, whose
        // surface is at -1.1.
        scene.AddWalkableArea(new Plot(-54, -54, 54, 82).Volume(-1, RoofHeight + 3));
        HarbourWorks.Furnish(scene);
        HarbourCargo.Furnish(scene);
    }
}
