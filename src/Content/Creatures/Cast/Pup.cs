/*
 * Builds a four-legged dog and puts its Figure together by hand. Embody hangs the head and four
 * legs from the hips as bones, and the ears and tail as plain children, then adds limp death, a
 * ragdoll, a health bar and a voice before returning the Animator with the body's measures. The
 * Controller plays clips written by GetUp, Sit and Bound, which address the parts by the names
 * Embody gives them. Its stand-up clip brings the dog from a sprawl back to its rest pose.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Ragdolls;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Biscuit: a small long dog in a neckerchief, mostly ears.</summary>
public static class Pup
{
    private static readonly Voice Voice = Voice.Of("pup", 430, say => say.Drive(2));

    /// <summary>
    /// Follows from the leg: 0.05 down to the joint and 0.2 to the base of the paw add up to 0.25,
    /// so the paws touch the ground. Change them together.
    /// </summary>
    private const float HipHeight = 0.25f;

    private static readonly Vector3 HeadMiddle = new(0, 0.1f, 0.06f);
    /// <summary>
    /// Lets a leg turn 70 degrees either way about the sideways axis, which is as far as GetUp's
    /// opening sprawl turns them.
    /// </summary>
    private static readonly Play Paw = new(Vector3.Right, -70, 70, 35);
    private static readonly Eyes Eyes = new()
    {
        Place = new(0.062f, 0.04f, 0.122f),
        Size = 0.04f,
        Frown = -12,
        Brows = Palette.Brown,
    };

    /// <summary>
    /// The brown patches have a radius of 0.132 against the body's 0.125, so they show just above
    /// the coat instead of sinking into it.
    /// </summary>
    private static readonly Model Trunk = new(() =>
        [
            Capsule(0.125f, 0.58f, sides: 10).AlongZ().Paint(Coat).Solid(),
            Ball(0.1f, sides: 8).At(0, -0.03f, 0.205f).Paint(Palette.White),
            Dome(0.132f, sides: 10).Scale(1, 1, 0.3f).Row(3, z: 0.1f).At(0, 0, -0.07f).Paint(Palette.Brown),
            Group(
                    Palette.Teal,
                    Ring(0.1f, 0.05f, sides: 10),
                    Cone(0.07f, 0.12f, sides: 4).Pitch(115).At(0, -0.03f, 0.14f)
                )
                .Pitch(30)
                .At(0, 0.08f, 0.21f),
        ]
    );

    private static readonly Model Head = new(() =>
        Group(
                Ball(0.145f, sides: 12).Paint(Coat).Solid(),
                Capsule(0.065f, 0.22f, sides: 8).AlongZ().At(0, -0.04f, 0.14f).Paint(Palette.White),
                Ball(0.034f, sides: 8).At(0, -0.015f, 0.245f).Paint(Palette.Ink.Glossy),
                Box(0.05f, 0.018f, 0.08f).Pitch(40).At(0, -0.112f, 0.2f).Paint(Palette.Pink)
            )
            .At(HeadMiddle)
    );

    private static readonly Model Ear = new(() =>
        Ball(0.11f, sides: 8).Scale(0.28f, 1, 0.65f).At(0, -0.09f, 0).Paint(Palette.Brown)
    );

    private static readonly Model Tail = new(() =>
        [
            Rod(Vector3.Zero, new(0, 0.15f, -0.09f), 0.032f, 0.024f).Paint(Coat),
            Ball(0.035f, sides: 8).At(0, 0.16f, -0.095f).Paint(Palette.White),
        ]
    );

    private static readonly Model Leg = new(() =>
        [
            Capsule(0.045f, 0.23f, sides: 8).At(0, -0.08f, 0).Paint(Coat).Solid(),
            Box(0.095f, 0.055f, 0.12f, bevel: 0.022f).On(0, -0.2f, 0.015f).Paint(Palette.White),
        ]
    );

    private static readonly AnimatorController Controller = Acting.Controller(
        Clip.Once(Acting.StandUp, 0.9f, GetUp),
        Clip.Loop(Cues.Idle, 3, Sit),
        Clip.Loop(Cues.Run, 0.3f, Bound)
    );

    /// <summary>
    /// A property, worked out on each read, so the models above can use it whatever order the
    /// static fields are set in.
    /// </summary>
    private static Color Coat => Color.Mix(Palette.Wood, Palette.Orange, 0.35f);

    public static Figure Embody(SceneObject creature)
    {
        var model = creature.AddChild("Model");
        var hips = model.AddBone(SmartRagdoll.HipsName, Vector3.Up * HipHeight, Trunk);
        var head = hips.AddBone("Head", new Vector3(0, 0.08f, 0.22f), Head, Play.Neck);
        Eyes.AddTo(head, HeadMiddle);
        hips.AddChild("Tail", new Vector3(0, 0.05f, -0.26f)).Show(Tail);
        foreach (var (side, sign) in Bones.Sides)
        {
            // The head's shape sits at HeadMiddle inside its bone, so the ears add the same
            // offset; sign mirrors them across the middle.
            head.AddChild("Ear" + side, HeadMiddle + new Vector3(0.145f * sign, 0.07f, -0.01f)).Show(Ear);
            hips.AddBone("Fore" + side, new Vector3(0.08f * sign, -0.05f, 0.17f), Leg, Paw);
            hips.AddBone("Hind" + side, new Vector3(0.08f * sign, -0.05f, -0.18f), Leg, Paw);
        }

        creature.DiesLimp(hips);
        creature.Add(new SmartRagdoll { Type = RagdollType.Generic, HipsBoneTransform = hips });
        creature.AddHealthBar(0.85f, Palette.Lime);
        // Require needs a Health on the creature by now, and nothing here adds one by name, so
        // this stays after the calls that set up its death and health bar.
        model.AddVoice(Voice, creature.Require<Health>());
        return new Figure
        {
            Animator = model.Add(new Animator { Controller = Controller }),
            Height = 0.56f,
            Radius = 0.26f,
            Mass = 12,
        };
    }

    private static void Sit(ClipWriter clip)
    {
        // The hips tip back by 24 and the forelegs turn 22 the other way, which keeps them within
        // 2 degrees of upright. The hind legs add their -58 to the hips' -24 and end up almost
        // flat, as in a sitting dog.
        clip.At(0)
            .Move("Hips", y: -0.035f)
            .Turn("Hips", -24)
            .Turn("Head", 10)
            .TurnBoth("Fore", 22)
            .TurnBoth("Hind", -58, 15)
            .TurnBoth("Ear", 10, 0, 14)
            .Turn("Tail", -15);
        clip.Swing("Tail", roll: 35, cycles: 11).Swing("Head", yaw: 12, roll: 14).Bob("Head", y: 0.004f, cycles: 9);
        clip.Blink(at: 2);
    }

    private static void Bound(ClipWriter clip)
    {
        clip.At(0).Move("Hips", y: 0.04f).TurnBoth("Ear", 45, 0, 55).Turn("Tail", -30);
        // Fore and hind pairs swing in opposite senses, so the body gathers and stretches; the
        // lags let the hind legs, and still more the ears, trail behind.
        clip.Flap("Fore", 55).Flap("Hind", -55, lag: 0.08f).Flap("Ear", roll: 35, lag: 0.3f);
        clip.Bob("Hips", y: -0.04f)
            .Swing("Hips", pitch: 9, lag: 0.25f)
            .Swing("Head", pitch: -8, lag: 0.25f)
            .Swing("Tail", roll: 20);
    }

    private static void GetUp(ClipWriter clip)
    {
        clip.At(0).Move("Hips", y: -0.12f).Turn("Head", 20).TurnBoth("Fore", -70).TurnBoth("Hind", 70);
        clip.At(0.35f).Rest();
        // Four shakes at 0.45, 0.54, 0.63 and 0.72 s roll the hips 16, -16, 16 and -16. They must
        // end before the clip does at 0.9 s, where the last Rest undoes the final tilt.
        for (var shake = 0; shake < 4; shake++)
            clip.At(0.45f + 0.09f * shake).Turn("Hips", roll: shake % 2 == 0 ? 16 : -16).TurnBoth("Ear", roll: 70);
        clip.AtEnd().Rest();
    }
}
