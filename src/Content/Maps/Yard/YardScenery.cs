using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>All of the yard that never moves. Each district is one mesh, so that what is out of sight is not drawn.</summary>
public static class YardScenery
{
    private static readonly Model Ground = new(Island.Ground);
    private static readonly Model Horizon = new(Island.Horizon);

    private static readonly Dictionary<string, Model> Districts = new()
    {
        ["Lawn"] = new(Green.Lawn),
        ["Square"] = new(Green.Square),
        ["Playground"] = new(Green.Playground),
        ["Front row"] = new(Village.FrontRow),
        ["Back row"] = new(Village.BackRow),
        ["Lido"] = new(Lido.Build),
        ["Works"] = new(BuildingSite.Grounds),
        ["Half-built block"] = new(BuildingSite.Shell),
        ["Road"] = new(Circuit.Road),
        ["Garage"] = new(Circuit.Garage),
        ["Promenade"] = new(Seafront.Promenade),
        ["Harbour"] = new(Seafront.Harbour),
        ["West verge"] = new(Verges.West),
        ["East verge"] = new(Verges.East),
        ["South verge"] = new(Verges.South),
        ["West crags"] = new(Island.WestCrags),
        ["East crags"] = new(Island.EastCrags),
        ["South crags"] = new(Island.SouthCrags),
        ["Hills"] = new(Island.Hills),
    };

    private static readonly Lazy<Mesh[]> Water = new(() =>
        [
            Waters.OpenSea(Island.Ocean.Grown(500).Without(Island.Inshore), Island.SeaLevel),
            Waters.Shallows(Island.Waterline, Island.Inshore.North),
            Waters.Pond(Lido.Basin, Lido.WaterLevel),
        ]
    );

    /// <summary>Each child with colliders is one district. Place it at the origin, where <see cref="YardPlaces"/> hold.</summary>
    public static readonly Template Template = new(
        "Scenery",
        scenery =>
        {
            // From over the player's right shoulder at the spawn, so that it falls on the fronts of the houses.
            scenery.Add(new Atmosphere { Daylight = Daylight.Noon with { SunBearing = 148, HazeDistance = 380 } });

            scenery.AddLandscape(Districts, Ground, Horizon);
            foreach (var water in Water.Value)
                scenery.AddChild("Water").ShowWater(water);
        }
    );
}
