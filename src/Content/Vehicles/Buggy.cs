/*
 * Defines a drivable car: its look, its solid hull and the parts that make it run.
 * Coachwork.Vehicle receives Build as a callback and calls it on a new root object, then adds what
 * vehicles share, such as health and the zone for getting in. Build shows and collides one model,
 * Shell, then hangs the engine sound, camera, driver and four wheels on the root. Wheel makes a
 * drawn tyre and a separate spring, and AddSkidMark gives it its trail, smoke and squeal. Shapes
 * are measured from a point on the ground midway between the axles, with +z ahead.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Kinds;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Vehicles;

/// <summary>The car: an open beach buggy on fat tyres.</summary>
public static class Buggy
{
    /// <summary>
    /// Static fields are set in the order they stand, so Build must not run before Shell and Tyre
    /// below have their values. A girth of 1.4 gives an enter zone of radius 3.4, once Coachwork
    /// has added its arm's reach of 2.
    /// </summary>
    public static readonly Template Template = Coachwork.Vehicle(
        "buggy",
        "Beach buggy",
        Shelf.Rides,
        hp: 400,
        girth: 1.4f,
        Build
    );

    /// <summary>
    /// Sizes the drawn tyre and the spring alike, and sets the height of the wheel's centre, so
    /// that the tread meets y = 0.
    /// </summary>
    private const float TyreRadius = 0.46f;
    /// <summary>
    /// Tyres 0.42 wide then span 0.71 to 1.13 on either side, just clear of the tub, whose flank is
    /// at 0.68.
    /// </summary>
    private const float HalfTrack = 0.92f;
    /// <summary>
    /// The axle rods and the wings use this too, so they follow the wheels when it changes.
    /// </summary>
    private const float HalfBase = 1.12f;

    /// <summary>
    /// Solid belongs in this list because Build hands the one shape both to Show and to Collide.
    /// </summary>
    private static readonly Model Shell = new(() => [Tub, Wings, Face, Cockpit, Tail, Solid]);

    /// <summary>
    /// Modelled upright, then laid over so that the axle runs along x. The tread blocks are centred
    /// at 0.425 and are 0.07 deep, so they end at exactly 0.46, the tyre radius. The parts widen
    /// towards the hub, from 0.42 to 0.5, or the inner ones would be hidden in the tyre.
    /// </summary>
    private static readonly Model Tyre = new(() =>
        Group(
                Drum(TyreRadius - 0.02f, 0.42f, bevel: 0.1f).Paint(Palette.Ink),
                Block(0.1f, 0.26f, 0.07f).At(0, 0, TyreRadius - 0.035f).Around(10).Paint(Palette.Ink.Lighter(0.08f)),
                Drum(0.26f, 0.44f, bevel: 0.02f).Paint(Palette.White),
                Block(0.07f, 0.46f, 0.2f).At(0, 0, 0.12f).Around(3).Paint(Palette.Red),
                Drum(0.08f, 0.5f).Paint(Surfaces.Steel)
            )
            .AlongX()
    );

    private static Surface Paint => Palette.Red.Glossy;

    /// <summary>
    /// A silhouette is a side view in (z, y) pairs, drawn out to the given width. The nose begins
    /// at z = 0.4 and the rear ends at -0.75, which leaves the gap for the seat; the side boxes run
    /// from -0.87 to 0.53 and so overlap both.
    /// </summary>
    private static Shape Tub =>
        [
            Box(1.3f, 0.22f, 3, 0.06f).On(0, 0.34f, 0).Paint(Surfaces.Iron),
            Silhouette(1.36f, [(0.4f, 0.5f), (1.62f, 0.5f), (1.7f, 0.78f), (1.35f, 0.98f), (0.4f, 1.1f)], 0.09f)
                .Paint(Paint),
            Silhouette(1.36f, [(-1.55f, 0.5f), (-0.75f, 0.5f), (-0.75f, 1.1f), (-1.45f, 1.02f)], 0.09f).Paint(Paint),
            Box(0.18f, 0.44f, 1.4f, 0.06f).On(0.59f, 0.5f, -0.17f).MirrorX().Paint(Paint),
            Beam(new(0.13f, 1.095f, 0.5f), new(0.13f, 0.99f, 1.32f), 0.16f, 0.02f).MirrorX().Paint(Palette.White),
            Drum(0.17f, 0.02f).AlongX().At(0.685f, 0.72f, -0.1f).MirrorX().Paint(Palette.White),
            Rod(new(-0.9f, 0.46f, HalfBase), new(0.9f, 0.46f, HalfBase), 0.06f).MirrorZ().Paint(Surfaces.Steel),
        ];

    /// <summary>
    /// One arch is drawn around z = 0, doubled at the two axles, then mirrored to make four. Its
    /// underside is at 1.06 and the tyre's top at 0.92, which leaves 0.14 for the springs to move
    /// in.
    /// </summary>
    private static Shape Wings =>
        Silhouette(
                0.52f,
                [
                    (-0.62f, 0.76f),
                    (-0.34f, 1.06f),
                    (0.34f, 1.06f),
                    (0.58f, 0.84f),
                    (0.64f, 0.9f),
                    (0.38f, 1.15f),
                    (-0.38f, 1.15f),
                    (-0.7f, 0.8f),
                ],
                0.025f
            )
            .At(0.89f, 0, 0)
            .Row(2, z: 2 * HalfBase)
            .MirrorX()
            .Paint(Palette.Yellow.Glossy);

    /// <summary>
    /// Bowl and lens are grouped before they are placed, so one offset and one mirroring serve the
    /// whole lamp.
    /// </summary>
    private static Shape Face =>
        [
            Group(Dome(0.17f).Pitch(-90).Paint(Surfaces.Steel), Drum(0.145f, 0.05f).AlongZ().Paint(Surfaces.Lamplight))
                .At(0.44f, 1.03f, 1.55f)
                .MirrorX(),
            Block(0.06f, 0.18f, 0.06f).Row(5, x: 0.13f).At(0, 0.69f, 1.66f).Paint(Palette.Ink),
            Capsule(0.08f, 1.7f).AlongX().At(0, 0.48f, 1.74f).Paint(Surfaces.Steel),
        ];

    /// <summary>
    /// The steering wheel and its column share the point (0, 1.24, 0.2), so move them together. The
    /// same goes for the roll bar and the two stays that run back from its top corners.
    /// </summary>
    private static Shape Cockpit =>
        [
            Box(0.8f, 0.16f, 0.7f, 0.06f).On(0, 0.54f, -0.3f).Paint(Palette.Brown),
            Box(0.8f, 0.7f, 0.16f, 0.06f).Pitch(-10).On(0, 0.6f, -0.66f).Paint(Palette.Brown),
            Ring(0.21f, 0.05f).Pitch(-65).At(0, 1.24f, 0.2f).Paint(Palette.Ink),
            Rod(new(0, 1.24f, 0.2f), new(0, 1.05f, 0.5f), 0.035f).Paint(Palette.Ink),
            Block(1.1f, 0.42f, 0.02f).Pitch(-22).At(0, 1.29f, 0.48f).Paint(Surfaces.Glass),
            Hoop(0.035f, 0.57f, new(0, 1.05f, 0.58f), new(0, 1.5f, 0.4f)).Paint(Surfaces.Steel),
            Hoop(0.055f, 0.55f, new(0, 1, -0.85f), new(0, 1.9f, -0.8f)).Paint(Palette.White.Glossy),
            Rod(new(0.55f, 1.85f, -0.8f), new(0.55f, 1, -1.4f), 0.04f).MirrorX().Paint(Palette.White.Glossy),
        ];

    /// <summary>
    /// The exhaust pipes end at z = -1.83, which is where Build sets the fumes. The pennant's first
    /// two corners lie on the slant of the aerial, so moving one means moving the other.
    /// </summary>
    private static Shape Tail =>
        [
            Box(0.62f, 0.3f, 0.46f).On(0, 1, -1.2f).Paint(Surfaces.Iron),
            Drum(0.08f, 0.2f).Row(3, x: 0.19f).On(0, 1.28f, -1.2f).Paint(Surfaces.Brass),
            Tube(0.085f, 0.5f, wall: 0.025f).AlongZ().At(0.3f, 0.62f, -1.58f).MirrorX().Paint(Surfaces.Steel),
            Box(0.2f, 0.13f, 0.08f).At(0.47f, 0.86f, -1.5f).MirrorX().Paint(Palette.Orange.Glowing),
            Box(0.42f, 0.18f, 0.05f).At(0, 0.84f, -1.51f).Paint(Palette.White),
            Rod(new(-0.55f, 1.85f, -0.8f), new(-0.55f, 2.6f, -0.98f), 0.012f).Paint(Palette.Ink),
            Silhouette(0.02f, [(-0.98f, 2.6f), (-0.92f, 2.34f), (-1.42f, 2.42f)]).At(-0.55f, 0, 0).Paint(Palette.Teal),
        ];

    /// <summary>Cut away at both ends so as to take a ramp, and ridged so as not to lie on its back.</summary>
    private static Shape Solid =>
        [
            Silhouette(
                    2.1f,
                    [(-1.2f, 0.3f), (1.2f, 0.3f), (1.8f, 0.48f), (1.8f, 1.05f), (-1.65f, 1.05f), (-1.65f, 0.48f)]
                )
                .Unseen(),
            Taper(1.3f, 0.85f, 1.6f, 0.1f, 1, bevel: 0).On(0, 1.05f, -0.3f).Unseen(),
        ];

    /// <summary>
    /// Foot and top are the midpoints between the two legs. With a halfWidth of 0.55 the pipe
    /// climbs at x = -0.55, crosses over and comes down at x = 0.55.
    /// </summary>
    private static Shape Hoop(float radius, float halfWidth, Vector3 foot, Vector3 top)
    {
        var side = Vector3.Right * halfWidth;
        return Pipe(radius, foot - side, top - side, top + side, foot + side);
    }

    private static void Build(SceneObject car)
    {
        car.Show(Shell);
        // Grip comes from the sprung wheels, so this low friction tells where the hull itself
        // scrapes against something, and lets it slide off.
        foreach (var solid in car.Collide(Shell.Shape))
            solid.Friction = 0.1f;
        // No rotation is locked, so the car can pitch and roll on its springs, and the angular
        // drag damps that.
        car.Add(
            new Body
            {
                Mass = 260,
                Drag = 0.42f,
                AngularDrag = 1.6f,
            }
        );

        // An object of its own, so that ActiveGO below can name the fumes apart from the car. It
        // sits at the mouth of the right-hand pipe.
        var fumes = car.AddChild("Fumes", new Vector3(0.3f, 0.62f, -1.85f));
        fumes.Add(Coachwork.Exhaust(size: 0.26f, rate: 16));
        car.Add(
            new VehicleSound
            {
                AudioSource = car.AddMotor(VehicleSounds.Putter),
                MinPitch = 0.7f,
                MaxPitch = 2.4f,
                PitchMultiplier = 0.075f,
            }
        );
        // The centre of mass, at 0.32, is below the wheel centres at 0.46, which makes the car
        // harder to tip over in a turn.
        car.Add(
            new Vehicle_Car
            {
                Camera = car.AddCamera(
                    new ChaseCamera
                    {
                        Subject = car.AddChild("Middle", Vector3.Up),
                        Offset = new Vector3(0, 2.3f, -6.2f),
                        Tilt = 12,
                        Sharpness = 5,
                    }
                ),
                ActiveGO = [car.AddDriver(new Vector3(0, 0.7f, -0.38f)), fumes],
                Wheels =
                [
                    Wheel(car, -1, isFront: true),
                    Wheel(car, 1, isFront: true),
                    Wheel(car, -1, isFront: false),
                    Wheel(car, 1, isFront: false),
                ],
                CenterOfMass = new Vector3(0, 0.32f, 0),
                MaxAcceleration = 305,
                BrakeAcceleration = 145,
                MaxSteerAngle = 28,
                TrailValue = 0.24f,
            }
        );
    }

    /// <summary>The rear tyres grip better, so that too fast a turn runs wide and does not spin.</summary>
    private static Vehicle_Car.Wheel Wheel(SceneObject car, float side, bool isFront)
    {
        // The point on the ground beneath the wheel, from which the other places differ in height
        // alone. The front left one, with a side of -1, is (-0.92, 0, 1.12).
        var foot = new Vector3(side * HalfTrack, 0, isFront ? HalfBase : -HalfBase);
        var spring = new RayWheel
        {
            Radius = TyreRadius,
            Frequency = 1.7f,
            Grip = isFront ? 2.4f : 2.6f,
        };
        // The tyre that is seen and the spring that carries the car are separate objects, with the
        // strut 0.22 above the tyre's centre.
        return new(
            car.AddPiece("Wheel", Tyre, foot with { Y = TyreRadius }),
            car.AddChild("Strut", foot with { Y = TyreRadius + 0.22f }).Add(spring)
        )
        {
            // Drive and brakes go to all four wheels, while a TurnMod of 0 keeps the rear pair
            // straight.
            ApplyForce = true,
            ApplyBreak = true,
            TurnMod = isFront ? 1 : 0,
            Trail = AddSkidMark(car.AddChild("Tread", foot with { Y = 0.13f })),
        };
    }

    /// <summary>
    /// Mark, smoke and squeal all start out idle and are handed to one Skid on the same object.
    /// </summary>
    private static Trail AddSkidMark(SceneObject tread)
    {
        var rubber = Palette.Ink.WithAlpha(0.45f);
        // The rubber keeps its strength over the first 0.6 of the gradient and then fades to
        // clear, so the mark has no hard end.
        var mark = new Trail
        {
            Width = 0.3f,
            Duration = 4,
            MinPointDistance = 0.4f,
            LiesFlat = true,
            IsEmitting = false,
            Color = new Gradient((0.6f, rubber), (1, rubber.WithAlpha(0))),
        };
        var smoke = tread.Add(Coachwork.Exhaust(size: 0.5f, rate: 22));
        // Exhaust makes a looping emitter, which must not start by itself here, or a parked car
        // would smoke at the wheels.
        smoke.PlaysWhenEnabled = false;
        // Enabling it starts the loop, but at no volume, so that has to be raised too before
        // anything is heard. The pitch spread keeps four tyres from squealing in unison.
        var squeal = new SoundSource
        {
            Clip = VehicleSounds.Squeal,
            Loops = true,
            PlaysWhenEnabled = true,
            PitchSpread = 0.1f,
            Volume = 0,
            Enabled = false,
        };
        // The trail and the squeal join the object while the Skid is being filled in, so they are
        // there before it.
        tread.Add(
            new Skid
            {
                Mark = tread.Add(mark),
                Smoke = smoke,
                Squeal = tread.Add(squeal),
            }
        );
        return mark;
    }
}
