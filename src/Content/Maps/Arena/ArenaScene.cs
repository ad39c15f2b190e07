using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Maps.Arena;

/// <summary>The second sandbox map: a fort to be stormed, on an autumn evening. The fight is on from the start.</summary>
public static class ArenaScene
{
    /// <summary>In the camp, facing the gate, and just too far from it to be noticed.</summary>
    public static readonly Spot Spawn = new(0, 0, -68);

    private static readonly Model Ground = new(Holm.Ground);
    private static readonly Model Horizon = new(Holm.Horizon);
    private static readonly Lazy<Mesh> Sea = new(() => Waters.OpenSea(Holm.Ocean.Without(Holm.Land), Holm.SeaLevel));

    private static readonly Dictionary<string, Model> Districts = new()
    {
        ["Ramparts"] = new(Fort.Ramparts),
        ["Gatehouse"] = new(Fort.Gatehouse),
        ["Ward"] = new(Fort.Ward),
        ["Terrace"] = new(Fort.UpperWard),
        ["Keep"] = new(Fort.Stronghold),
        ["Approach"] = new(Holm.Approach),
        ["East woods"] = new(() => Holm.Woods(side: 1)),
        ["West woods"] = new(() => Holm.Woods(side: -1)),
    };

    public static readonly Template Scenery = new(
        "Scenery",
        scenery =>
        {
            scenery.Add(new Atmosphere { Daylight = Evening });
            scenery.AddLandscape(Districts, Ground, Horizon);
            scenery.AddChild("Sea").ShowWater(Sea.Value);
        }
    );

    public static Sprite Picture =>
        Snapshot.Of(
            new SceneDefinition("Arena scenery", scene => scene.Place(Scenery)),
            from: new(-9, 19, -60),
            lookAt: new(0, 5, 0)
        );

    public static SceneDefinition Definition => new(MapList.Arena.SceneName, Build);

    // Low over the attacker's left shoulder, so that it gilds the gate and the keep.
    private static Daylight Evening =>
        Daylight.Sunset with
        {
            SunHeight = 29,
            SunBearing = 222,
            SunStrength = 1.25f,
            SunColor = Color.Hex(0xFFD6A4),
            HazeDistance = 420,
        };

    private static void Build(Scene scene)
    {
        scene.FurnishSandbox(Spawn);
        scene.PlaceScenery(Scenery);
        scene.AddWater("Sea", Holm.Ocean.Without(Holm.Land).Select(plot => plot.Volume(Holm.SeaBed, Holm.SeaLevel)));
        scene.AddKillZone(Holm.Ocean.Grown(500).Volume(-60, -20));
        scene.AddWalkableArea(Holm.Land.Grown(12).Volume(-1, Fort.RoofHeight + 3));
        Garrison.Muster(scene);
        Garrison.Provision(scene);
        Garrison.LayOutPickUps(scene);
    }
}
