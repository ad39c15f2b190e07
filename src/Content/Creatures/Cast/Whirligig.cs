/*
 * Builds a flying creature out of simple shapes, along with its voice, its one looping clip and
 * the separate Sting template. Models, eyes and clip sit in static fields that its copies share.
 * Embody is the way in: it hangs hips, head, rotor and gun under a new Model child, then hands
 * them to Beasts.Animate, which adds the limp death, health bar, voice and animator. The creature
 * must have its Health before Embody runs, because Animate requires it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Game.AI.Drones;
using Brindlecove.Game.Characters.Ragdolls;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Whirr: a clockwork bee in a flying cap, who keeps close to the player and stings from afar.</summary>
public static class Whirligig
{
    /// <summary>
    /// Lifts both the hips and the collision capsule, so a change here moves the look and the
    /// capsule together.
    /// </summary>
    private const float Clearance = 0.55f;

    private static readonly Voice Voice = Voice.Of("bee", 360, say => say.Drive(4).Echo(0.01f, 0.5f));
    /// <summary>
    /// Measured from the neck joint. The head's shapes and the eyes are both shifted by it, and so
    /// stay aligned.
    /// </summary>
    private static readonly Vector3 HeadMiddle = new(0, 0.02f, 0.14f);

    private static readonly Eyes Eyes = new()
    {
        Place = new(0.085f, 0.02f, 0.18f),
        Size = 0.065f,
        Frown = -6,
    };

    private static readonly Model Streak = new(() =>
        Drum(0.025f, 1, bevel: 0, sides: 6).AlongZ().Paint(Palette.Sky.Lighter(0.4f).Glowing)
    );

    public static readonly Template Sting = new(
        "Sting",
        sting =>
        {
            sting.Show(Streak).CastsShadow = false;
            sting.Add(new PierceTrail { FadeDelay = 0.08f, FadeSpeed = 45 });
            sting.Add(
                new SoundSource
                {
                    Clip = CreatureSounds.Zap,
                    PlaysWhenEnabled = true,
                    PitchSpread = 0.1f,
                    SpatialBlend = 1,
                }
            );
        }
    );

    /// <summary>
    /// Only the capsule is marked solid, so the stripes and brass fittings do not collide when it
    /// is limp.
    /// </summary>
    private static readonly Model Trunk = new(() =>
        [
            Capsule(0.2f, 0.56f, sides: 12).AlongZ().At(0, 0, -0.12f).Paint(Palette.Yellow.Glossy).Solid(),
            Drum(0.208f, 0.06f, sides: 12).AlongZ().Row(2, z: 0.13f).At(0, 0, -0.14f).Paint(Palette.Ink),
            Rod(new(0, 0.15f, -0.08f), new(0, 0.36f, -0.08f), 0.02f).Paint(Surfaces.Brass),
            Rod(new(0, 0, -0.38f), new(0, 0, -0.48f), 0.018f).Paint(Surfaces.Brass),
            Ring(0.05f, 0.025f, sides: 8).AlongX().At(0, 0.06f, -0.5f).MirrorY().Paint(Surfaces.Brass),
        ]
    );

    private static readonly Model Head = new(() =>
        Group(
                Ball(0.2f, sides: 12).Paint(Palette.Yellow.Lighter(0.25f)).Solid(),
                Dome(0.215f, sides: 12).Pitch(-32).At(0, 0.02f, 0).Paint(Palette.Teal),
                Ring(0.05f, 0.025f, sides: 8).Pitch(45).At(0.06f, 0.18f, 0.14f).MirrorX().Paint(Surfaces.Brass),
                Pipe(0.012f, new(-0.06f, -0.07f, 0.18f), new(0, -0.1f, 0.18f), new(0.06f, -0.07f, 0.18f))
                    .Paint(Palette.Ink)
            )
            .At(HeadMiddle)
    );

    /// <summary>
    /// Each blade is 0.44 long and centred 0.22 out, so its inner end meets the hub.
    /// </summary>
    private static readonly Model Rotor = new(() =>
        [
            Ball(0.04f, sides: 8).Paint(Palette.Red),
            Ball(0.22f, sides: 8).Scale(1, 0.07f, 0.3f).Pitch(14).At(0.22f, 0, 0).Around(3).Paint(Palette.White),
        ]
    );

    private static readonly Model Gun = new(() =>
        [
            Ball(0.08f, sides: 8).Paint(Surfaces.Iron),
            Cone(0.04f, 0.26f, topRadius: 0.02f).AlongZ().At(0, 0, 0.16f).Paint(Surfaces.Brass),
            Ball(0.035f, sides: 6).At(0, 0, 0.29f).Paint(Palette.Sky.Glowing),
        ]
    );

    /// <summary>
    /// The names in the clip must match the objects made in Embody. 2520 degrees is seven whole
    /// turns in 2 seconds, so the rotor's loop closes without a jump.
    /// </summary>
    private static readonly AnimatorController Controller = Acting.Controller(
        standUp: null,
        Clip.Loop(
            Cues.Idle,
            2,
            clip =>
                clip.Spin("Rotor", yaw: 2520).Bob("Hips", y: 0.04f, cycles: 2).Swing("Hips", roll: 7).Blink(at: 1.4f)
        )
    );

    public static Figure Embody(SceneObject creature)
    {
        var model = creature.AddChild("Model");
        // Without a Play, the hips get twice a limb's mass and no joint. They sit at 0.55 + 0.38 =
        // 0.93, near the middle of a capsule that spans 0.55 to 1.25.
        var hips = model.AddBone(SmartRagdoll.HipsName, Vector3.Up * (Clearance + 0.38f), Trunk);
        Eyes.AddTo(hips.AddBone("Head", Vector3.Forward * 0.06f, Head, Play.Neck), HeadMiddle);
        // A plain child and not a bone: it has no body or joint, and just follows the hips.
        hips.AddChild("Rotor", new Vector3(0, 0.37f, -0.08f)).Show(Rotor);

        // Shots leave from inside the capsule, which therefore never hides a target from it.
        var gun = hips.AddChild("Gun", Vector3.Down * 0.23f);
        gun.Show(Gun);
        model.Add(
            new SoundSource
            {
                Clip = CreatureSounds.Whirring,
                Loops = true,
                PlaysWhenEnabled = true,
                SpatialBlend = 1,
            }
        );
        // Comes after the bones, since the health bar looks for a child named Head and falls back
        // on the creature itself. Animate sets no muzzles, so the gun is added here.
        return model.Animate(
            hips,
            Controller,
            Voice,
            Palette.Lime,
            new(Height: 0.7f, Radius: 0.33f, Mass: 10, Clearance)
        ) with
        {
            Muzzles = [gun],
        };
    }
}
