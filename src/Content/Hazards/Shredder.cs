/*
 * Builds a machine that draws in what enters the trigger before its mouth and blows shreds out of
 * a pipe on top. Colliders and the grinder sit on the root, and the drawn parts under the child
 * "Frame", so that the animation can shake the picture without moving what things collide with.
 * MeatGrinder does the pulling and gets the throat, spout, crumbs and animator from Build. Motor
 * watches its Process flag each update and switches the noise to match.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.World.Hazards;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Hazards;

/// <summary>A greedy toy that eats whatever comes onto its tongue, the player too, and blows it out as confetti.</summary>
public static class Shredder
{
    /// <summary>
    /// Animator parameter that moves between the two states below. Nothing in this class sets it;
    /// the grinder is handed the animator, so the name has to agree with the one that the grinder
    /// uses.
    /// </summary>
    private const string Eating = "Process";

    /// <summary>
    /// Both points are in the machine's own space. The rollers are placed relative to the throat,
    /// and the pipe takes its Z from the spout, so moving either point shifts those parts too.
    /// </summary>
    private static readonly Vector3 Throat = new(0, 0.62f, 0.55f);
    private static readonly Vector3 Spout = new(0, 3.05f, -0.55f);

    /// <summary>
    /// Serves twice, for collision on the root and for the picture on the frame. The body and side
    /// walls are marked solid, but the tongue is not.
    /// </summary>
    private static readonly Model Hull = new(() =>
        Group(
            Palette.Teal.Glossy,
            Box(2.5f, 1.75f, 1.4f, 0.16f).On(0, 0.1f, -0.45f).Solid(),
            Box(0.36f, 1.5f, 1.1f, 0.12f).On(1.07f, 0.1f, 0.5f).Solid().MirrorX(),
            Box(2.6f, 0.16f, 2.3f).On(0, 0, -0.05f).Paint(Surfaces.Hazard),
            Block(1.85f, 1.4f, 0.06f).On(0, 0.16f, 0.26f).Paint(Palette.Ink.Darker(0.4f)),
            Group(Box(1.3f, 0.12f, 1.3f).At(0, 0, 0.95f), Drum(0.65f, 0.12f).At(0, 0, 1.55f))
                .On(0, 0.06f, 0)
                .Paint(Palette.Pink.Glossy),
            Block(0.05f, 0.02f, 1.3f).At(0, 0.18f, 1.2f).Paint(Palette.Red),
            Group(Drum(0.5f, 0.1f).Paint(Palette.Yellow), Drum(0.16f, 0.2f).Paint(Palette.Red))
                .AlongX()
                .At(1.27f, 0.95f, -0.3f)
                .MirrorX(),
            Lathe([(0.3f, 1.8f), (0.24f, 2.6f), (0.5f, 3), (0.42f, 3), (0.15f, 2.6f)])
                .At(0, 0, Spout.Z)
                .Paint(Palette.Red.Glossy)
        )
    );

    /// <summary>
    /// The parts lie ahead of the origin, which acts as a hinge at the back, so that a swing in
    /// pitch opens and shuts the brow like a jaw.
    /// </summary>
    private static readonly Model Brow = new(() =>
        Group(
            Box(2.6f, 0.45f, 1.5f, 0.16f).At(0, 0.1f, 0.65f).Paint(Palette.Teal.Lighter(0.15f).Glossy),
            Cone(0.14f, 0.3f, sides: 4).Pitch(180).At(0, -0.25f, 1.25f).Row(6, x: 0.36f).Paint(Palette.White),
            Group(Ball(0.32f).Paint(Palette.White.Glossy), Ball(0.15f).At(-0.04f, 0, 0.22f).Paint(Palette.Ink.Glossy))
                .At(0.6f, 0.52f, 0.95f)
                .MirrorX()
        )
    );

    /// <summary>
    /// Six spikes to a ring stand 60 degrees apart, so turning each next ring by 30 sets them in
    /// the gaps of the one before. The seven rings run from -0.75 to 0.75, inside the drum's half
    /// length of 0.9.
    /// </summary>
    private static readonly Model Roller = new(() =>
        Group(
            Drum(0.2f, 1.8f).AlongX().Paint(Surfaces.Iron),
            Each(
                    7,
                    i =>
                        Cone(0.11f, 0.2f, sides: 4)
                            .At(0, 0.26f, 0)
                            .Around(6, Vector3.Right)
                            .Pitch(i * 30)
                            .At((i - 3) * 0.25f, 0, 0)
                )
                .Paint(Surfaces.Steel)
        )
    );

    private static readonly AnimatorController Moves = new(m =>
    {
        // The rollers turn in opposite senses, so their facing sides run the same way, as if
        // feeding something through. One turn takes 4 seconds here and half a second while
        // chewing.
        m.State(
                Clip.Loop(
                    "Wait",
                    4,
                    c => c.Spin("Upper", 360).Spin("Lower", -360).Swing("Brow", pitch: 2.5f, cycles: 2)
                )
            )
            .To("Chew", When.On(Eating));
        m.State(
                Clip.Loop(
                    "Chew",
                    0.5f,
                    c =>
                        c.Spin("Upper", 360)
                            .Spin("Lower", -360)
                            .Swing("Brow", pitch: 13, cycles: 2)
                            .Bob("Frame", x: 0.025f, y: 0.015f, cycles: 4)
                )
            )
            .To("Wait", When.Off(Eating));
    });

    public static readonly Template Template = Recipes.Entry("shredder", "Muncher", Shelf.Machines, Build);

    private static void Build(SceneObject machine)
    {
        machine.Collide(Hull.Shape);
        // Covers the brow where it rests: 1.75 + 0.1 up and -0.2 + 0.65 forward. It belongs to the
        // root and stays put while the drawn brow swings.
        machine.Add(new BoxCollider { Size = new(2.6f, 0.45f, 1.5f), Center = new(0, 1.85f, 0.45f) });
        // The feeding zone reaches from 0.3 to 2.6 forward, over the tongue and a little past its
        // round tip at 2.2.
        machine.Add(
            new BoxCollider
            {
                Size = new(1.6f, 1.4f, 2.3f),
                Center = new(0, 0.85f, 1.45f),
                IsTrigger = true,
            }
        );
        machine.Add<CollisionCollector>();

        var frame = machine.AddChild("Frame");
        frame.Show(Hull);
        frame.AddChild("Brow", new Vector3(0, 1.75f, -0.2f)).Show(Brow);
        frame.AddChild("Upper", Throat + Vector3.Up * 0.52f).Show(Roller);
        frame.AddChild("Lower", Throat + Vector3.Down * 0.14f).Show(Roller);

        // Throat and spout hang on the root and not on the frame, so the shaking does not move the
        // points that the grinder works with.
        var throat = machine.AddChild("Throat", Throat);
        var spout = machine.AddChild("Spout", Spout);
        // Turns the spout's forward direction almost straight up, leaning 10 degrees to the front.
        spout.LocalEuler = new Vector3(-80, 0, 0);
        var grinder = new MeatGrinder
        {
            AttractionDummy = throat,
            AttractionMoveSpeed = 1.3f,
            AttractionScaleSpeed = 1.8f,
            AttractionDestroyRadius = 0.12f,
            DelaySpawnEffect = 0.9f,
            EndProcessEffectData = new SpawnEffectData(HazardEffects.Shreds, FlourishEffects.Seconds),
            EndProcessEffectDummy = spout,
            ProcessEffects = [throat.Add(Crumbs())],
            Animator = machine.Add(new Animator { Controller = Moves }),
        };
        // The arguments are evaluated first, so the grinder and the sound source are already on
        // the machine when the motor that holds them is added.
        machine.Add(
            new Motor(
                machine.Add(grinder),
                machine.Add(
                    new SoundSource
                    {
                        Clip = HazardSounds.Grinding,
                        Loops = true,
                        SpatialBlend = 1,
                    }
                )
            )
        );
    }

    /// <summary>
    /// Does not play when enabled, since it is one of the grinder's process effects and would
    /// otherwise shed crumbs while idle.
    /// </summary>
    private static ParticleEmitter Crumbs() =>
        new()
        {
            Look = ParticleLook.Chip,
            PlaysWhenEnabled = false,
            Loops = true,
            Rate = 45,
            Shape = EmitterShape.Cone(50, radius: 0.4f),
            Speed = (2, 5),
            Gravity = 9,
            Size = (0.06f, 0.15f),
            Spin = (200, 700),
            Lifetime = (0.35f, 0.6f),
            Colors = [Palette.Wood, Palette.Yellow, Palette.White],
        };

    private sealed class Motor(MeatGrinder grinder, SoundSource noise) : Component
    {
        protected override void OnUpdate()
        {
            // A delta of zero means that game time stands still, and then the noise stops even
            // though the grinder is still in its process.
            var isGrinding = grinder.Process && Time.Delta > 0;
            // Starts the noise only if it is silent, because calling Play each update would keep
            // restarting the clip.
            if (isGrinding && !noise.IsPlaying)
                noise.Play();
            else if (!isGrinding)
                noise.Stop();
        }
    }
}
