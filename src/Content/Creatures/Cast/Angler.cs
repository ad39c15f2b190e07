/*
 * Models, animates and voices a floating fish whose lamp fires a laser. Embody builds a small tree
 * of bones and children, hangs the models on it, and hands it to Animate together with the clips
 * and the body's measures. The clips find their parts by the names given in Embody, so renaming a
 * part means changing the clips too. The lamp is the muzzle, and BeamHum keeps its sound in step
 * with the laser.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Weapons.Beams;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Glimmergill: an anglerfish that has taken to the air, and burns things with her lamp.</summary>
public static class Angler
{
    /// <summary>
    /// Room beneath the body. The hips are placed 0.5 above it, at 2, which is the middle of a
    /// figure of height 1.
    /// </summary>
    private const float Clearance = 1.5f;

    private static readonly Voice Voice = Voice.Of("angler", 210, say => say.Tremolo(26, 0.8f));
    private static readonly Color Light = Color.Mix(Palette.Red, Palette.Pink, 0.15f);
    private static readonly Color Skin = Color.Mix(Palette.Blue, Palette.Purple, 0.35f);
    /// <summary>
    /// The head's bone sits at the hips and its shapes are pushed forward by this much, so the head
    /// swings about the hips. The eyes and the lamp add the same offset to stay lined up with it.
    /// </summary>
    private static readonly Vector3 HeadMiddle = new(0, 0, 0.25f);
    private static readonly Vector3 LampPlace = new(0, 0.55f, 0.72f);

    private static readonly Eyes Eyes = new()
    {
        Place = new(0.2f, 0.21f, 0.38f),
        Size = 0.12f,
        White = Palette.Yellow.Lighter(0.4f).Glowing,
        Frown = 22,
    };

    private static readonly Model Trunk = new(() =>
        [
            Cone(0.4f, 0.7f, topRadius: 0.1f, sides: 10).Pitch(-90).At(0, 0, -0.22f).Paint(Skin).Solid(),
            Silhouette(0.04f, [(0.1f, 0.3f), (0, 0.68f), (-0.15f, 0.42f), (-0.28f, 0.52f), (-0.48f, 0.1f)])
                .Paint(Palette.Pink),
            Ball(0.045f, sides: 6)
                .Row(3, x: 0.065f, z: 0.15f)
                .At(0.28f, 0, -0.22f)
                .MirrorX()
                .Paint(Palette.Sky.Glowing),
        ]
    );

    private static readonly Model Head = new(() =>
        Group(
                Ball(0.48f, sides: 14).Paint(Skin).Solid(),
                Ball(0.34f, sides: 10).Scale(1.1f, 0.5f, 1).At(0, -0.08f, 0.17f).Paint(Palette.Ink),
                Pipe(0.025f, new(0, 0.45f, 0.05f), new(0, 0.75f, 0.2f), new(0, 0.83f, 0.48f), LampPlace)
                    .Paint(Skin.Darker(0.3f)),
                Ball(0.12f, sides: 10).At(LampPlace).Paint(Light.Lighter(0.25f).Glowing)
            )
            .At(HeadMiddle)
    );

    /// <summary>
    /// Seven teeth fan out from -66 to 66 degrees in steps of 22. Even i gives the four long ones,
    /// odd i the three short ones between them.
    /// </summary>
    private static readonly Model Jaw = new(() =>
        Group(
                Dome(0.46f, sides: 14).Scale(1, -0.7f, 1).Paint(Palette.Sky),
                Each(7, i => Cone(0.05f, i % 2 == 0 ? 0.22f : 0.13f, sides: 5).On(0, 0, 0.4f).Yaw((i - 3) * 22))
                    .Paint(Palette.White)
            )
            .At(0, 0, 0.25f)
    );

    /// <summary>
    /// Drawn outwards along x from a root at x = 0, so that a scale of -1 turns it into the other
    /// fin without moving the root.
    /// </summary>
    private static readonly Shape FinShape = Slab(
            0.04f,
            [(0, 0.14f), (0.75f, 0.2f), (0.6f, -0.05f), (0.66f, -0.25f), (0.42f, -0.25f), (0.36f, -0.42f), (0, -0.12f)]
        )
        .Paint(Palette.Pink);

    private static readonly Model RightFin = new(() => FinShape);
    private static readonly Model LeftFin = new(() => FinShape.Scale(-1, 1, 1));

    private static readonly Model Tail = new(() =>
        Silhouette(0.05f, [(0.05f, 0), (-0.42f, 0.38f), (-0.28f, 0), (-0.42f, -0.38f)]).Paint(Palette.Pink)
    );

    private static readonly AnimatorController Controller = Acting.Controller(
        standUp: null,
        Clip.Loop(Cues.Idle, 2.4f, Drift),
        Clip.Loop(Cues.Run, 0.5f, Swim),
        Clip.Loop(Cues.Attack, 1.6f, Glare)
    );

    public static Figure Embody(SceneObject creature)
    {
        var model = creature.AddChild("Model");
        // The clips address this bone as "Hips", so the shared name has to go on matching that
        // text.
        var hips = model.AddBone(SmartRagdoll.HipsName, new Vector3(0, Clearance + 0.5f, -0.2f), Trunk);
        var head = hips.AddBone("Head", Vector3.Zero, Head, Play.Waist);
        Eyes.AddTo(head, HeadMiddle);
        head.AddChild("Jaw", new Vector3(0, -0.17f, 0.17f)).Show(Jaw);
        hips.AddChild("FinR", new Vector3(0.38f, 0.05f, 0.05f)).Show(RightFin);
        hips.AddChild("FinL", new Vector3(-0.38f, 0.05f, 0.05f)).Show(LeftFin);
        hips.AddChild("Tail", Vector3.Back * 0.55f).Show(Tail);

        // Not on the head, where it would go on shining from her remains.
        var lamp = model.AddChild("Lamp", hips.LocalPosition + HeadMiddle + LampPlace);
        // Prepared but not started here; BeamHum decides when it sounds.
        var hum = lamp.Add(
            new SoundSource
            {
                Clip = CreatureSounds.Searing,
                Loops = true,
                SpatialBlend = 1,
            }
        );
        lamp.Add(new BeamHum(lamp.AddLaser(Light, width: 0.16f), hum));

        // A height of 1 with a radius of 0.5 makes the capsule a ball. The muzzle is set on the
        // result, so that attacks leave from the lamp.
        return model.Animate(
            hips,
            Controller,
            Voice,
            Palette.Red,
            new(Height: 1, Radius: 0.5f, Mass: 20, Clearance),
            hat: 0.35f
        ) with
        {
            Muzzles = [lamp],
        };
    }

    private static void Drift(ClipWriter clip)
    {
        // Whole numbers of cycles bring each part back to where it began, so the loop closes
        // without a jerk. Four flaps in 2.4 take 0.6 each.
        clip.Bob("Hips", y: 0.1f).Flap("Fin", roll: 28, cycles: 4).Swing("Tail", yaw: 22, cycles: 2);
        clip.Swing("Jaw", pitch: 6, cycles: 2).Swing("Head", yaw: 10).Blink(at: 1.5f);
    }

    /// <summary>
    /// The hips are used twice without a clash: Bob moves them and Swing turns them.
    /// </summary>
    private static void Swim(ClipWriter clip) =>
        clip.Bob("Hips", y: 0.04f)
            .Swing("Hips", yaw: 7)
            .Flap("Fin", roll: 42, cycles: 2)
            .Swing("Tail", yaw: 38, lag: 0.2f);

    private static void Glare(ClipWriter clip)
    {
        // Sets the glare itself: the jaw 26 degrees open and the eyes squeezed to 0.65 of their
        // height.
        clip.At(0).Turn("Jaw", 26).Scale(Eyes.Name, 1, 0.65f, 1);
        // The clip loops, so the cry comes again with each round of 1.6.
        clip.At(0.02f).Event(Demeanour.CryEvent);
        clip.Flap("Fin", roll: 22, cycles: 10).Swing("Jaw", pitch: 5, cycles: 12).Swing("Tail", yaw: 14, cycles: 6);
    }

    private sealed class BeamHum(Laser laser, SoundSource hum) : Component
    {
        protected override void OnUpdate()
        {
            // Checked on each update. With the beam off the hum is stopped; with it on, Play is
            // called only when silent, so a running loop is not begun again.
            if (!laser.LineRenderer.Enabled)
                hum.Stop();
            else if (!hum.IsPlaying)
                hum.Play();
        }
    }
}
