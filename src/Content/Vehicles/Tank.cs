/*
 * Assembles the tank: its models, the looping clip that rolls its tracks and the scene object that
 * Build fills. The hull and the turret hang from the root separately, so that Vehicle_Armor can
 * turn one without the other. Each track has its own Animator, so the two can run at different
 * speeds. The track measures below feed the hull model, the cleats, the clip and the placing of
 * the wheels, and these fit together only while they share those constants.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Kinds;
using Brindlecove.Game.World.Vehicles.Weapons;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Vehicles;

/// <summary>A tubby tin tank with a wind-up key, a cannon and a gatling.</summary>
public static class Tank
{
    /// <summary>
    /// Build is handed over here and not run, since the static fields below it are not yet set at
    /// this point.
    /// </summary>
    public static readonly Template Template = Coachwork.Vehicle(
        "tank",
        "Wind-up tank",
        Shelf.Armour,
        hp: 1200,
        girth: 1.5f,
        Build
    );

    private const float TrackRadius = 0.46f;
    /// <summary>
    /// This is the distance between the centres of the front and back sprockets, and so the length
    /// of the flat stretch of track.
    /// </summary>
    private const float TrackRun = 2.26f;
    private const float HalfTrack = 1.12f;
    private const int CleatsRound = 10;
    /// <summary>
    /// The gap between cleats is the sprocket's rim shared among ten: 6.283 * 0.46 / 10, or about
    /// 0.289. The flat rows use the same gap, so cleats pass evenly from wheel to row.
    /// </summary>
    private const float CleatStep = MathF.Tau * TrackRadius / CleatsRound;

    // One cleat takes the place of the next, and the clip lasts as many seconds as that is metres.
    private static readonly Clip Roll = Clip.Loop(
        "Roll",
        CleatStep,
        c =>
        {
            // Each wheel turns by a whole number of its own repeats, so the loop has no visible
            // jump. The sprockets turn 36 degrees, one cleat out of ten, and the idler 72, one
            // bolt out of five.
            c.Spin("Front", 360f / CleatsRound).Spin("Back", 360f / CleatsRound).Spin("Idler", 72);
            // The upper row moves forward and the lower one back by one cleat. The linear ease
            // keeps their speed even, as any other would make the track pulse at each loop.
            c.At(0).Move("Upper").Move("Lower");
            c.AtEnd(Ease.Linear).Move("Upper", z: CleatStep).Move("Lower", z: -CleatStep);
        }
    );

    private static readonly AnimatorController Rolling = new(m =>
    {
        // The clip covers as many metres as it has seconds, so a rate of 1 moves the cleats at 1
        // metre a second. The sign is turned, so a negative AnimSpeed rolls the track forwards.
        m.State(Roll).SpeedFrom(ATwoSidedVehicle.AnimSpeed, times: -1);
        m.Default(ATwoSidedVehicle.AnimSpeed, 0);
    });

    /// <summary>
    /// The outlines are side views, given a width across the tank. The group is one track with its
    /// guard, built at HalfTrack and mirrored, and Build puts the moving parts at the same
    /// distance.
    /// </summary>
    private static readonly Model Hull = new(() =>
        [
            Silhouette(
                    1.7f,
                    [(-1.3f, 0.3f), (1.1f, 0.3f), (1.6f, 0.8f), (1, 1.28f), (-1.2f, 1.28f), (-1.5f, 0.9f)],
                    0.08f
                )
                .Paint(Tin),
            Group(
                    Silhouette(
                            0.74f,
                            [
                                (-1.7f, 0.82f),
                                (-1.35f, 1.04f),
                                (1.35f, 1.04f),
                                (1.7f, 0.82f),
                                (1.74f, 0.9f),
                                (1.38f, 1.15f),
                                (-1.38f, 1.15f),
                                (-1.74f, 0.9f),
                            ],
                            0.025f
                        )
                        .Paint(Palette.Lime.Glossy),
                    Block(0.54f, 2 * TrackRadius - 0.06f, TrackRun).At(0, TrackRadius + 0.03f, 0).Paint(Palette.Ink),
                    Ball(0.04f, sides: 6).Row(6, z: 0.48f).At(0.26f, 1.15f, 0).Paint(Surfaces.Brass),
                    Box(0.26f, 0.2f, 0.2f).On(0, 1.14f, 1.2f).Paint(Surfaces.Iron),
                    Block(0.19f, 0.13f, 0.04f).At(0, 1.24f, 1.3f).Paint(Surfaces.Lamplight),
                    Drum(0.17f, 0.6f).AlongZ().On(0, 1.15f, -0.95f).Paint(Palette.Red.Glossy)
                )
                .At(HalfTrack, 0, 0)
                .MirrorX(),
            Beam(new(0, 0.87f, 1.53f), new(0, 1.24f, 1.07f), 1.2f, 0.03f).Paint(Surfaces.Hazard),
            Drum(0.85f, 0.2f).On(0, 1.24f, 0).Paint(Surfaces.Iron),
        ]
    );

    private static readonly Model Top = new(() =>
        [
            Ball(0.98f).Scale(1, 0.62f, 1.08f).Paint(Tin),
            Ring(0.97f, 0.12f).Scale(1, 1, 1.08f).Paint(Palette.Yellow.Glossy),
            Tube(0.46f, 0.3f, wall: 0.08f).At(0, 0.55f, -0.15f).Paint(Palette.Lime.Glossy),
            Drum(0.39f, 0.04f).At(0, 0.62f, -0.15f).Paint(Palette.Ink),
            Ball(0.38f).At(0, 0.08f, 0.85f).Paint(Surfaces.Iron),
            Rod(new(-0.6f, 0.3f, -0.5f), new(-0.7f, 1.4f, -0.7f), 0.015f).Paint(Palette.Ink),
            Ball(0.07f).At(-0.7f, 1.4f, -0.7f).Paint(Palette.Red),
        ]
    );

    /// <summary>
    /// AddCannon takes the muzzle's place from the far end of this model, so lengthening the barrel
    /// moves the muzzle too.
    /// </summary>
    private static readonly Model Cannon = new(() =>
        Group(
                Drum(0.17f, 1.7f).On(0, 0, 0).Paint(Tin),
                Drum(0.22f, 0.5f).On(0, 0.2f, 0).Paint(Palette.Lime.Glossy),
                Tube(0.26f, 0.36f, wall: 0.09f).On(0, 1.55f, 0).Paint(Palette.Orange.Glossy),
                Drum(0.17f, 0.02f).On(0, 1.75f, 0).Paint(Palette.Ink)
            )
            .AlongZ()
    );

    /// <summary>
    /// The shaft lies along Z through the origin, which is the axis that Build spins it on. Off
    /// that line the key would wobble.
    /// </summary>
    private static readonly Model WindingKey = new(() =>
        Group(
            Surfaces.Brass,
            Drum(0.06f, 0.6f).AlongZ().At(0, 0, -0.25f),
            Ring(0.19f, 0.11f).At(0.24f, 0, -0.6f).MirrorX()
        )
    );

    /// <summary>
    /// 2.26 / 0.289 is 7.8, which rounds to 8 cleats. The row is set back by half a step so that,
    /// as it rolls one step forward, it strays no more than half a cleat from the middle.
    /// </summary>
    private static readonly Model Cleats = new(() =>
        Cleat.Row((int)MathF.Round(TrackRun / CleatStep), z: CleatStep).At(0, 0, -CleatStep / 2)
    );
    /// <summary>
    /// These cleats stand at the same height from the axle as the flat rows in AddTrack, so the
    /// belt looks unbroken where they meet.
    /// </summary>
    private static readonly Model Sprocket = new(() =>
        [
            Drum(TrackRadius - 0.03f, 0.56f, bevel: 0).AlongX().Paint(Palette.Ink),
            Cleat.At(0, TrackRadius - 0.01f, 0).Around(CleatsRound, Vector3.Right),
            RoadWheel(bolts: CleatsRound),
        ]
    );
    private static readonly Model Idler = new(() => RoadWheel(bolts: 5));

    private static Surface Tin => Palette.Green.Glossy;
    private static Shape Cleat => Block(0.64f, 0.08f, 0.15f).Paint(Palette.Slate);

    /// <summary>
    /// The bolts are what shows the wheel turning, so their number must agree with the angle in
    /// Roll.
    /// </summary>
    private static Shape RoadWheel(int bolts) =>
        Group(
                Drum(0.33f, 0.62f, bevel: 0.02f).Paint(Palette.Yellow.Glossy),
                Drum(0.11f, 0.7f, bevel: 0, sides: 10).Paint(Surfaces.Iron),
                Block(0.06f, 0.65f, 0.08f).At(0, 0, 0.22f).Around(bolts).Paint(Palette.Brown)
            )
            .AlongX();

    private static void Build(SceneObject tank)
    {
        // Round, since the hull turns within it, and dished, so that it rides up kerbs and ramps.
        tank.Collide(Lathe([(1.15f, 0), (1.72f, 0.45f), (1.72f, 1.05f), (0.6f, 2.1f)], sides: 12))[0].Friction = 0.25f;
        // Rotation is not locked here, so the low centre of mass and the angular drag are what
        // steady the tank on slopes.
        tank.Add(
            new Body
            {
                Mass = 300,
                AngularDrag = 4,
                CenterOfMass = Vector3.Up * 0.1f,
            }
        );

        var hull = tank.AddPiece("Hull", Hull);
        var (left, right) = (AddTrack(hull, -HalfTrack), AddTrack(hull, HalfTrack));
        // The turret is a child of the tank and not of the hull, so it does not swing round when
        // the hull turns.
        var top = tank.AddPiece("Top", Top, Vector3.Up * 1.7f);
        var vehicle = tank.Add(
            new Vehicle_Armor
            {
                Camera = tank.AddAimingCamera(top, new Vector3(0, 3.1f, -8.6f)),
                ActiveGO = [top.AddDriver(new Vector3(0, 0.25f, -0.15f), scale: 0.9f)],
                ExitPoint = hull.AddChild("Exit", Vector3.Left * 2.6f),
                BodyGO = hull,
                TopGO = top,
                AnimatorL = left,
                AnimatorR = right,
                CheckPointL = left.SceneObject,
                CheckPointR = right.SceneObject,
                SpeedMax = 11,
                SpeedAccel = 2.5f,
                TurnSpeed = 85,
                TopTurnSpeed = Coachwork.EyeTurnSpeed,
                MinForwardAngle = -32,
                MaxForwardAngle = 10,
            }
        );
        tank.Add(
            new VehicleWeaponController
            {
                Weapons =
                [
                    top.AddCannon(Cannon, new Vector3(0, 0.08f, 0.9f)),
                    top.AddGatling(new Vector3(0.72f, 0.32f, 0.55f)),
                ],
            }
        );
        tank.Add(
            new VehicleSound
            {
                AudioSource = tank.AddMotor(VehicleSounds.Clockwork),
                MinPitch = 0.7f,
                PitchMultiplier = 0.7f,
            }
        );

        var key = hull.AddPiece("Key", WindingKey, new Vector3(0, 0.95f, -1.4f));
        // With a driver the key idles at 70 degrees a second and quickens with speed, the same way
        // round in reverse. At a speed of 11 it asks for 4470, and once the driver is gone Whirls
        // takes about 5 seconds to bring that to rest.
        key.Whirls(Vector3.Forward, () => vehicle.HasDriver ? 70 + 400 * MathF.Abs(vehicle.Speed) : 0);
    }

    /// <summary>
    /// The names given here are the ones that Roll moves. The extra 0.03 sets the track on the
    /// ground: the lower cleats hang 0.45 below the axle and are 0.04 deep from their middle, which
    /// makes 0.49, the height of the axle.
    /// </summary>
    private static Animator AddTrack(SceneObject hull, float x)
    {
        var track = hull.AddChild("Track", new Vector3(x, TrackRadius + 0.03f, 0));
        track.AddPiece("Front", Sprocket, Vector3.Forward * TrackRun / 2);
        track.AddPiece("Back", Sprocket, Vector3.Back * TrackRun / 2);
        track.AddPiece("Idler", Idler);
        track.AddPiece("Upper", Cleats, Vector3.Up * (TrackRadius - 0.01f));
        // The lower row starts one step ahead because Roll carries it backwards. It goes from half
        // a cleat ahead of the middle to half a cleat behind, the mirror of the upper row.
        track.AddPiece("Lower", Cleats, new Vector3(0, 0.01f - TrackRadius, CleatStep));
        return track.Add(new Animator { Controller = Rolling });
    }
}
