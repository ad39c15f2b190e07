/*
 * Builds three machines that hit players: a turning boom, a swinging buoy and a punching glove.
 * Each is a still frame that carries the animator, made by AddFrame, and a moving child made by
 * AddStriker, which deals the blow. The clips reach that child by the name in Striker. The boom
 * and buoy loop for ever, while the glove waits for its plate's trigger to set off the animator.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.World.Obstacles;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

/// <summary>Padded machines that knock people about. Each lies across a way that runs along its spot's z.</summary>
public static class Obstacles
{
    private const string Striker = "Striker";
    /// <summary>
    /// The name ties two ends together: the obstacle is told to use this parameter, and the
    /// Punching controller waits for it.
    /// </summary>
    private const string IsSprung = "IsSprung";
    private const float PivotHeight = 6;

    private static readonly Model Hub = new(() =>
        [
            Drum(0.55f, 0.5f, 0, 10).On(0, 0, 0).Paint(Surfaces.Hazard).Solid(),
            Drum(0.25f, 0.9f, 0, 8).On(0, 0, 0).Paint(Surfaces.Iron),
            Ball(0.42f, 10).At(0, 0.85f, 0).Paint(Palette.Yellow.Glossy),
        ]
    );

    /// <summary>
    /// Seven drums 0.8 long, centred from -2.4 to 2.4, make a boom that reaches 2.8 m each way. The
    /// unseen capsule gives it one smooth body, without seams between the drums to catch on.
    /// </summary>
    private static readonly Model Boom = new(() =>
        Group(
                Each(7, i => Drum(0.28f, 0.8f, 0.06f, 10).At(0, (i - 3) * 0.8f, 0).Paint(Stripe(i))),
                Capsule(0.28f, 5.6f).Unseen()
            )
            .AlongX()
    );

    /// <summary>
    /// The legs start 1.5 m below the spot, so they still meet the ground where it falls away.
    /// </summary>
    private static readonly Model Gallows = new(() =>
        Group(
            Palette.Blue,
            Beam(new(4.6f, -1.5f, 0), new(4.6f, PivotHeight, 0), 0.4f).MirrorX().Solid(),
            Box(9.8f, 0.5f, 0.5f).At(0, PivotHeight + 0.2f, 0).Paint(Surfaces.Hazard)
        )
    );

    /// <summary>
    /// Modelled hanging from its origin, so that turning the striker swings it. From a pivot at 6
    /// the ball's lowest point is 6 - 4.8 - 0.95 = 0.25 m above the ground.
    /// </summary>
    private static readonly Model Buoy = new(() =>
        [
            Rod(Vector3.Zero, new(0, -4, 0), 0.07f).Paint(Surfaces.Iron),
            Ball(0.95f, 14).At(0, -4.8f, 0).Paint(Palette.Red.Glossy).Solid(),
            Ring(0.93f, 0.2f, 14).At(0, -4.8f, 0).Paint(Palette.White),
        ]
    );

    private static readonly Model Sheath = new(() =>
        [
            Box(1.8f, 2.2f, 2.2f).On(-3.7f, 0, 0).Paint(Palette.Purple).Solid(),
            Block(1.9f, 0.3f, 2.3f).On(-3.7f, 1.7f, 0).Paint(Surfaces.Hazard),
            Block(4, 0.06f, 1.8f).Paint(Surfaces.Hazard),
        ]
    );

    private static readonly Model Glove = new(() =>
        [
            Box(0.7f, 1.4f, 1.7f, 0.3f).Paint(Palette.Red.Glossy).Solid(),
            Drum(0.5f, 0.3f, 0, 10).AlongX().At(-0.45f, 0, 0).Paint(Palette.White),
        ]
    );

    private static readonly AnimatorController Sweeping = AnimatorController.Playing(
        Clip.Loop("Sweep", 3.2f, c => c.Spin(Striker, yaw: 360))
    );

    /// <summary>
    /// At 42 degrees the ball's centre is 4.8 * sin 42 = 3.2 m out and its side about 4.2, just
    /// inside the legs, whose inner faces are at 4.4. A wider swing or a longer rod would strike
    /// them.
    /// </summary>
    private static readonly AnimatorController Swinging = AnimatorController.Playing(
        Clip.Loop("Swing", 3, c => c.Swing(Striker, roll: 42))
    );

    /// <summary>
    /// The glove draws back a little as a warning, shoots 4 m across, holds there and then returns
    /// slowly. From its rest at x -2.4 it ends at 1.6, which covers most of the plate. The clip
    /// runs to its end before Ready looks at the parameter again.
    /// </summary>
    private static readonly AnimatorController Punching = new(m =>
    {
        m.State("Ready").To("Punch", When.On(IsSprung));
        m.State(
                Clip.Once(
                    "Punch",
                    1.3f,
                    c =>
                    {
                        c.At(0.08f).Move(Striker, x: -0.2f);
                        c.At(0.36f).Move(Striker, x: 4);
                        c.At(0.6f).Move(Striker, x: 4);
                        c.AtEnd().Rest();
                    }
                )
            )
            .Then("Ready");
    });

    extension(Scene scene)
    {
        /// <summary>A boom at knee height that goes round, 2.8 m out, and throws back the way one came.</summary>
        public DamageObstacle AddSweeper(Spot spot) =>
            AddStriker(AddFrame(scene, "Sweeper", spot, Hub, Sweeping), Boom, new(0, 0.85f, 0), new(0, 1, -0.9f));

        /// <summary>A buoy that swings from side to side under a frame 10 m wide.</summary>
        public DamageObstacle AddPendulum(Spot spot) =>
            AddStriker(
                AddFrame(scene, "Pendulum", spot, Gallows, Swinging),
                Buoy,
                new(0, PivotHeight, 0),
                new(1, 1, 0)
            );

        /// <summary>A glove that shoots out from the left at whatever comes near its striped plate.</summary>
        public DamageObstacle AddPuncher(Spot spot)
        {
            // The trigger reaches 2.6 m along the way on either side, while the painted plate ends
            // at 0.9, so the glove starts before its victim stands in front of it.
            var frame = AddFrame(scene, "Puncher", spot, Sheath, Punching);
            var plate = frame.SceneObject.AddChild("Plate");
            plate.MakeTrigger(new Bounds(new(-2, 0.1f, -2.6f), new(2, 2, 2.6f)));
            return AddStriker(
                frame,
                Glove,
                new(-2.4f, 1.1f, 0),
                new(1, 0.8f, 0),
                plate.Add<ActivationObstacleTrigger>()
            );
        }
    }

    /// <summary>
    /// Even numbers are red, so with seven drums both ends of the boom are red.
    /// </summary>
    private static Surface Stripe(int number) => (number % 2 == 0 ? Palette.Red : Palette.White).Glossy;

    private static Animator AddFrame(Scene scene, string name, Spot spot, Model model, AnimatorController motion)
    {
        var frame = scene.Mark(name, spot);
        frame.Solid(model);
        return frame.AsFixture().Add(new Animator { Controller = motion });
    }

    /// <summary>
    /// The throwing direction is given in the frame's space and turned to world space once, here,
    /// so the frame must already face its final way. It follows the frame and not the striker: the
    /// boom throws people back along -z whatever its angle. Without a trigger the obstacle relies
    /// on a looping clip.
    /// </summary>
    private static DamageObstacle AddStriker(
        Animator frame,
        Model model,
        Vector3 place,
        Vector3 throwing,
        ActivationObstacleTrigger? trigger = null
    )
    {
        // The body is kinematic because the animation drives it, and a collision must not push it
        // off its path.
        var striker = frame.SceneObject.AddChild(Striker, place);
        striker.Solid(model);
        striker.Add(new Body { IsKinematic = true });
        striker.AsFixture().Add<DamageObstacleCollider>();
        striker.Add<Boing>();
        return striker.Add(
            new DamageObstacle
            {
                Force = 7,
                ForceMode = ForceMode.VelocityChange,
                ForceDirection = frame.SceneObject.DirectionToWorld(throwing),
                CharacterAddVelocity = 26,
                ActivationTrigger = trigger,
                ActivationAnimator = frame,
                AnimationBoolParameter = IsSprung,
            }
        );
    }

    /// <summary>
    /// Sits on the striker itself, beside the body and the colliders, and plays its sound where the
    /// contact happened.
    /// </summary>
    private sealed class Boing : Component, IContactListener
    {
        public void OnContact(Contact contact) => SoundSource.PlayAt(FairSounds.Boing, contact.Point);
    }
}
