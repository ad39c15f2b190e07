/*
 * Builds two kinds of ride through pipes: AddTube makes a long one-way run between two spots, and
 * AddLinkedTubes a pair of short stubs, each of which leads to the other. Both hang a TubePortal
 * on an object at the mouth, give it a swirl to enter by through AddMouth, and camera tracks
 * through AddDolly. Axis, Landing and Eyes turn a mouth's spot into the points that tracks and
 * exits are made of, so the pipe that is seen and the path that is ridden stay in line. Paths of a
 * long run are in the scene's coordinates, those of a stub in its own.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Players;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Cameras;
using Brindlecove.Game.World.Tubes;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

/// <summary>Pipes that swallow whoever looks into them. A mouth's spot lies on the floor and faces out of the pipe.</summary>
public static class Tubes
{
    private const float Radius = 1;
    private const float MouthHeight = PlayerTemplates.EyeHeight - 0.3f;
    private const float StubLength = 2.4f;
    private const float HoopSpacing = 2.2f;

    /// <summary>
    /// Five discs with radii from 0.9 down to 0.18. The smaller ones are thicker, 0.12 against
    /// 0.04, so each stands out in front of the one round it instead of being buried in it.
    /// </summary>
    private static readonly Model Swirl = new(() =>
        Each(5, ring => Drum(0.9f - ring * 0.18f, 0.04f + ring * 0.02f, 0, 14).Paint(SwirlColor(ring).Glowing))
            .AlongZ()
            .At(0, MouthHeight, -0.15f)
    );

    private static readonly Model Arrival = new(() =>
        Ring(0.85f, 0.12f, 14).AlongZ().At(0, MouthHeight, 0).Paint(Surfaces.Lamplight)
    );

    extension(Scene scene)
    {
        /// <summary>A one-way run of hoops and glass that sets the rider down in front of its far end.</summary>
        /// <param name="bends">The points that it passes through on the way.</param>
        public TubePortal AddTube(Spot mouth, Vector3[] bends, Spot end, Color color, float seconds = 3)
        {
            var tube = scene.Mark("Tube", mouth);
            // Offsets of -StubLength put a point straight behind each mouth, so the pipe leaves
            // both ends squarely before it bends. With no bends it runs directly between those two
            // points.
            Vector3[] pipe = [Axis(mouth, 0), Axis(mouth, -StubLength), .. bends, Axis(end, -StubLength), Axis(end, 0)];
            var run = scene.Add("Tube run");
            // The far mouth is only part of the run's model. It gets no swirl and no trigger,
            // which is what makes the ride one-way.
            run.Show(Model.Of([Run(run.Add(new DollyTrack(pipe)), color), end.Put(Mouth(color))]));
            return tube.Add(
                new TubePortal
                {
                    TubeMode = true,
                    MoveTime = seconds,
                    InGO = AddMouth(tube, Mouth(color)),
                    In = AddDolly(run, [Axis(mouth, 1.5f), .. pipe, Eyes(end)]),
                    ExitPoint = scene.Mark("Tube exit", Landing(end)),
                }
            );
        }

        /// <summary>Two short pipes, each 2.5 m deep: in at either is out at the other.</summary>
        public (TubePortal, TubePortal) AddLinkedTubes(Spot one, Spot other, Color color, float seconds = 0.5f)
        {
            // Both must exist before either can be linked, so Linked is filled in afterwards,
            // crosswise.
            var (first, second) = (AddStub(scene, one, color, seconds), AddStub(scene, other, color, seconds));
            (first.Linked, second.Linked) = (second, first);
            return (first, second);
        }
    }

    private static TubePortal AddStub(Scene scene, Spot spot, Color color, float seconds)
    {
        var tube = scene.Mark("Linked tube", spot);
        // The tracks are children of the tube, which already stands at the spot, so their points
        // are worked out from a mouth at the origin. Using the real spot here would apply its
        // position and rotation twice.
        var here = new Spot(Vector3.Zero);

        // Each track is ridden for half its length, so its middle lies at the pipe's far end.
        var (outside, deep) = (Eyes(here), Axis(here, 0.5f - StubLength));
        // Mirrors the outside point through the deep one, so that the deep one is exactly midway.
        // Along z that is 1.6, -1.9 and -5.4, with 3.5 m on either side. The last point lies
        // beyond the pipe's end and serves only to balance the track.
        var beyond = deep * 2 - outside;
        return tube.Add(
            new TubePortal
            {
                MoveTime = seconds,
                InGO = AddMouth(tube, [Mouth(color), Stub(color)]),
                OutGO = tube.AddChild("Arrival", glow => glow.Show(Arrival)),
                In = AddDolly(tube, [outside, deep, beyond]),
                Out = AddDolly(tube, [beyond, deep, outside]),
                ExitPoint = scene.Mark("Tube exit", Landing(spot)),
            }
        );
    }

    /// <summary>Only the swirl starts a ride: the pipe round it is scenery, to be looked at and climbed on.</summary>
    private static SceneObject AddMouth(SceneObject tube, Shape pipe)
    {
        tube.AddChild("Pipe", part => part.Solid(Model.Of(pipe))).AsFixture();
        // The drum is a little narrower than the pipe and 0.1 m in front of the mouth, so a rider
        // touches it before the swirl. It belongs to the tube, which carries the TubePortal, while
        // the pipe's own collision is kept on a child.
        tube.Collide(Drum(Radius * 0.9f, 0.1f, 0, 8).AlongZ().At(0, MouthHeight, 0.1f));
        tube.AsFixture();
        return tube.AddChild("Swirl", swirl => swirl.Show(Swirl));
    }

    /// <summary>
    /// Puts two cameras on one track. The ride camera looks at the object that carries the second,
    /// so its view follows wherever that one is on the track. Both start disabled, and the returned
    /// TubeDolly holds them in that order.
    /// </summary>
    private static TubeDolly AddDolly(SceneObject parent, Vector3[] path)
    {
        var rails = parent.AddChild("Track");
        var track = rails.Add(new DollyTrack(path));
        var ahead = rails.AddChild("Ahead");
        var view = rails.AddChild("Ride camera");
        var camera = new VirtualCamera
        {
            Enabled = false,
            Track = track,
            LookAt = ahead,
            LookDamping = 0.08f,
            FieldOfView = 85,
            BlendSeconds = 0.2f,
            FarClip = 2000,
        };
        view.Add(camera);
        // The cue fires when the camera goes from disabled to enabled, so the whistle sounds once
        // for each ride and not on every frame of it.
        view.Add(new SoundCue(FairSounds.Whistle, () => camera.Enabled));
        return new TubeDolly(
            camera,
            ahead.Add(
                new VirtualCamera
                {
                    Enabled = false,
                    Priority = 0,
                    Track = track,
                }
            )
        );
    }

    private static Shape Mouth(Color color) =>
        [
            Group(
                    Tube(Radius + 0.3f, 0.5f, wall: 0.35f, sides: 14).At(0, -0.2f, 0).Paint(color.Glossy).Solid(),
                    Tube(Radius + 0.1f, 0.6f, wall: 0.15f, sides: 14).At(0, -0.7f, 0).Paint(Palette.White)
                )
                .AlongZ()
                .At(0, MouthHeight, 0),
            Box(1.8f, 0.3f, 1.1f).On(0, 0, -0.45f).Paint(Surfaces.Iron),
        ];

    /// <summary>
    /// The coloured pipe is 1.4 m long and centred 1.7 m in, so it runs from 1 m to 2.4 m, carrying
    /// on where the white part of Mouth ends. The ink disc closes it at StubLength.
    /// </summary>
    private static Shape Stub(Color color) =>
        Group(
                Tube(Radius + 0.1f, StubLength - 1, wall: 0.15f, sides: 14)
                    .At(0, -(StubLength + 1) / 2, 0)
                    .Paint(color.Glossy)
                    .Solid(),
                Ring(Radius - 0.08f, 0.08f, 14).Row(3, y: 0.55f).At(0, -1.3f, 0).Paint(Surfaces.Lamplight),
                Drum(Radius + 0.2f, 0.15f, 0, 14).At(0, -StubLength, 0).Paint(Palette.Ink)
            )
            .AlongZ()
            .At(0, MouthHeight, 0);

    /// <summary>
    /// Cuts the track into equal steps and puts a hoop and a length of glass on each. A track
    /// shorter than HoopSpacing gives no steps and so an empty shape.
    /// </summary>
    private static Shape Run(DollyTrack middle, Color color)
    {
        const int Samples = 50;
        // Adds up 50 straight pieces, which comes out slightly short of the true length where the
        // track bends.
        var length = Enumerable
            .Range(0, Samples)
            .Sum(i => Vector3.Distance(middle.PointAt((float)i / Samples), middle.PointAt((i + 1f) / Samples)));
        // Rounding down stretches the steps a little rather than leaving a gap at the end: 30 m
        // gives 13 hoops, about 2.3 m apart.
        var hoops = (int)(length / HoopSpacing);
        return Each(
            hoops,
            i =>
            {
                // The glass is as long as the distance between its own two points, so neighbouring
                // pieces meet even where the steps differ in length. The cast keeps the division
                // from rounding down to 0.
                var (from, to) = (middle.PointAt((float)i / hoops), middle.PointAt((i + 1f) / hoops));
                return Group(
                        Tube(Radius + 0.08f, 0.3f, wall: 0.14f, sides: 10).Paint(i % 2 == 0 ? color : Palette.White),
                        Tube(Radius, Vector3.Distance(from, to), wall: 0.02f, sides: 10)
                            .Paint(color.Lighter(0.4f).WithAlpha(0.16f).Glossy)
                    )
                    .AlongZ()
                    .Between(from, to);
            }
        );
    }

    private static Color SwirlColor(int ring) =>
        Color.Mix(ring % 2 == 0 ? Palette.Purple : Palette.Pink, Palette.Ink, ring * 0.2f);

    /// <summary>
    /// A point on the pipe's centre line. Positive distances lie in front of the mouth, negative
    /// ones inside the pipe.
    /// </summary>
    private static Vector3 Axis(Spot mouth, float outwards) =>
        mouth.Position + mouth.Rotation * new Vector3(0, MouthHeight, outwards);

    /// <summary>
    /// Keeps the mouth's rotation, so whoever lands 1.6 m in front of it faces away from the pipe.
    /// </summary>
    private static Spot Landing(Spot mouth) =>
        mouth with
        {
            Position = mouth.Position + mouth.Rotation * Vector3.Forward * 1.6f,
        };

    private static Vector3 Eyes(Spot mouth) => Landing(mouth).Position + Vector3.Up * PlayerTemplates.EyeHeight;
}
