/*
 * Places the harbour's working contraptions and wires up the pads that answer whoever steps on
 * them. HarbourScene calls Furnish while it builds; after that, Celebrate and Drop run from the
 * trigger zones of the two pads. Positions come from HarbourPlaces, which the shapes in Quays read
 * too, so a place changed there moves the working part together with the scenery drawn from it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Maps.Contraptions;
using Brindlecove.Content.Props;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.World.Water;
using Brindlecove.Game.World.Zones;
using static Brindlecove.Content.Maps.Harbour.HarbourPlaces;

namespace Brindlecove.Content.Maps.Harbour;

/// <summary>Everything in the harbour that carries, throws, burns or answers.</summary>
internal static class HarbourWorks
{
    private const int Prize = 25;

    /// <summary>
    /// In order of travel from TubeMouth to TubeEnd. The tube climbs to 15.5 over the basin, and
    /// its last bend shares the end's z of 22, so it comes in straight from the east and down 1.7
    /// onto the warehouse roof.
    /// </summary>
    private static readonly Vector3[] TubeBends =
    [
        new(20, 4.5f, -7),
        new(23, 11, 3),
        new(21, 15, 17),
        new(20, 15, 34),
        new(9, 15.5f, 44),
        new(-5, 13, 36),
        new(-13, 11, 24),
        new(-24, 9.2f, 22),
    ];

    public static void Furnish(Scene scene)
    {
        scene.AddElevator(RoofElevator, RoofFloors);
        scene.AddElevator(TowerElevator, TowerFloors);
        scene.AddLift(LiftFoot, LiftTop);
        scene.AddFan(Fan);
        scene.AddPortals("Lighthouse", PortalIn, PortalOut);
        scene.AddTube(TubeMouth, TubeBends, TubeEnd, Palette.Orange, seconds: 5);
        scene.AddLinkedTubes(NearStub, FarStub, Palette.Green);
        scene.AddWater("Upside-down pool", SkyWater).Add<InverseWaterTag>();
        scene.AddFerryStop(FerryStop, MapList.Yard);
        AddCourse(scene);
        AddCargoDrop(scene);
        AddCoals(scene);
    }

    private static void AddCourse(Scene scene)
    {
        scene.AddSweeper(Stage(8));
        scene.AddPendulum(Stage(15));
        scene.AddPuncher(Stage(22));
        scene.AddPendulum(Stage(28, yaw: 180));
        scene.AddSweeper(Stage(34));
        scene.AddPad(Finish, "FINISH", Palette.Yellow, new TriggerZoneComponent { OnEnterEvents = [Celebrate] });

        // Keeps a stage on the middle line of the boardwalk, x -16, so that only its distance
        // north has to be given.
        static Spot Stage(float z, float yaw = 0) => new(Course.Center.X, 0, z, yaw);
    }

    private static void Celebrate()
    {
        FlourishEffects.Confetti.PlayAt(Finish.Position + new Vector3(0, 1, 2.5f));
        SoundSource.PlayEverywhere(Jingles.Win);
        ProxyReward.AddEvents([new GiveInventoryItems(Items.Coins(Prize))]);
    }

    private static void AddCargoDrop(Scene scene)
    {
        Template[] cargo = [Crates.Crate, Toys.RubberDuck, Crates.Cask, Furniture.Piano];
        var drops = cargo.Select(prop => (Action)(() => Drop(prop)));
        scene.AddPad(
            CargoPad,
            "DROP CARGO",
            Palette.Red,
            new TriggerZoneComponent { EnterCycle = true, OnEnterEvents = [.. drops] }
        );
    }

    /// <summary>
    /// Lets the prop go at y 6, one under the hook. The pad is at z 5 and the hook at 16, so cargo
    /// comes down at least 10 away from the pad, over open water.
    /// </summary>
    private static void Drop(Template prop)
    {
        // Without shared data there is no world to put the prop in, so nothing drops and nothing
        // sounds.
        if (Facade.SharedData is not { } shared)
            return;

        // Never quite in the same place, or it would land on the one before.
        var place = DerrickHook + new Vector3(Rand.Range(-1f, 1f), -1, Rand.Range(-1f, 1f));
        EcsFactory.CreateObject(prop, shared.World, place, Quaternion.Yaw(Rand.Range(0f, 360f)));
        FlourishEffects.Poof.PlayAt(place);
        SoundSource.PlayEverywhere(FairSounds.Launch);
    }

    private static void AddCoals(Scene scene)
    {
        scene.AddDamageZone(Coals.Volume(0, 1.5f), new DamageZone { Damage = 6 });
        // The plot is 5 by 5, so a cone of radius 2.2 stays inside it. The harm comes from the
        // zone above, which reaches up to 1.5.
        var flames = PlumeEffects.Flames();
        (flames.Shape, flames.Rate) = (EmitterShape.Cone(4, radius: 2.2f).Upwards, 110);
        var fire = scene.Add("Flames", Coals.Center);
        fire.Add(flames);
        fire.Add(
            new SoundSource
            {
                Clip = Ambience.Fire,
                Loops = true,
                PlaysWhenEnabled = true,
                SpatialBlend = 1,
                Earshot = new Earshot(4, 20),
            }
        );
    }
}
