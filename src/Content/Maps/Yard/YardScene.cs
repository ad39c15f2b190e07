/*
 * Builds the yard in one pass: sandbox fittings and scenery, then ladder, water and kill zone,
 * then what the other Yard classes furnish, and last the surf and the ferry stop. Positions come
 * mostly from YardPlaces, which hold only while the scenery lies at the origin.
 */
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Maps.Yard;

/// <summary>The first sandbox map: a sunny building site by the sea.</summary>
public static class YardScene
{
    public static Sprite Picture =>
        Snapshot.Of(
            new SceneDefinition("Yard scenery", scene => scene.Place(YardScenery.Template)),
            from: new(-4, 15, -26),
            lookAt: new(-2, 4, 30)
        );

    public static SceneDefinition Definition => new(MapList.Yard.SceneName, Build);

    private static void Build(Scene scene)
    {
        scene.FurnishSandbox(YardPlaces.Spawn);
        scene.PlaceScenery(YardScenery.Template);
        // LadderFoot stands 0.7 m back from the lookout's side, so the same distance forward puts
        // the ladder against it.
        scene.AddLadder(new Spot(YardPlaces.LadderFoot.Position + Vector3.Forward * 0.7f), Landmarks.LookoutHeight);
        scene.AddWater("Pool", YardPlaces.Pool);
        scene.AddWater("Sea", YardPlaces.Sea);
        scene.AddKillZone(YardPlaces.KillZone);
        YardResidents.Furnish(scene);
        YardStacks.Furnish(scene);
        YardQuests.Furnish(scene);
        YardPlaythings.Furnish(scene);
        YardPickUps.Furnish(scene);
        YardFleet.Furnish(scene);
        scene.AddSurf(new Vector3(0, 0, 70));
        scene.AddFerryStop(YardPlaces.FerryStop, MapList.Harbour);
    }
}
