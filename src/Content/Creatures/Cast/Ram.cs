/*
 * Builds a ram that warns, charges and butts. Embody hangs the head and four legs from a woolly
 * trunk, calls Animate, and returns its figure with a steam emitter added as the wind-up effect.
 * HornPiece and HornPoint together trace the horns as a tapering coil, which the head's model
 * mirrors. The clip writers at the end feed the Controller: PawTheGround for the warning, Gallop
 * for the charge and Butt for the blow, with events marking where an attack starts and ends.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Ragdolls;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Rumpus: a ram who is mostly wool, horns and grievance.</summary>
public static class Ram
{
    /// <summary>
    /// Names the galloping clip in the Controller; it is public so that other code can ask for that
    /// clip without repeating the text.
    /// </summary>
    public const string Charge = "Charge";

    private static readonly Voice Voice = Voice.Of("ram", 125, say => say.Tremolo(11, 0.85f).Drive(2));
    private static readonly Vector3 HeadMiddle = new(0, 0.02f, 0.2f);
    private static readonly Play Haunch = new(Vector3.Right, -65, 65, 30);

    private static readonly Eyes Eyes = new()
    {
        Place = new(0.12f, 0.08f, 0.23f),
        Size = 0.075f,
        Frown = 28,
    };

    /// <summary>
    /// Seven tufts in a row stand about 51 degrees apart, so a roll of 26 per row sets the middle
    /// row's tufts in the gaps of the first, and the third row falls almost in line with the first
    /// again.
    /// </summary>
    private static readonly Model Fleece = new(() =>
        Group(
            Palette.White,
            Capsule(0.42f, 1.3f, sides: 10).AlongZ().Solid(),
            Each(
                3,
                row => Ball(0.24f, sides: 8).At(0, 0.29f, (row - 1) * 0.35f).Around(7, Vector3.Forward).Roll(row * 26)
            ),
            Ball(0.13f, sides: 8).At(0, 0.22f, -0.7f),
            Ring(0.27f, 0.09f, sides: 10).Pitch(70).At(0, 0.06f, 0.6f).Paint(Palette.Red),
            Cone(0.1f, 0.16f, topRadius: 0.05f).At(0, -0.28f, 0.7f).Paint(Surfaces.Brass)
        )
    );

    private static readonly Model Head = new(() =>
        Group(
                Ball(0.28f, sides: 12).Paint(Palette.Slate).Solid(),
                Box(0.3f, 0.22f, 0.28f, bevel: 0.08f).At(0, -0.11f, 0.24f).Paint(Palette.Slate.Lighter(0.25f)),
                Ball(0.03f, sides: 6).At(0.06f, -0.07f, 0.375f).MirrorX().Paint(Palette.Ink),
                Block(0.16f, 0.04f, 0.03f).At(0, -0.17f, 0.37f).Paint(Palette.White),
                Ball(0.13f, sides: 8).Row(2, x: 0.14f).At(0, 0.25f, 0.02f).Paint(Palette.White),
                Each(9, HornPiece).MirrorX().Paint(Surfaces.Brass)
            )
            .At(HeadMiddle)
    );

    private static readonly Model Leg = new(() =>
        [
            Capsule(0.09f, 0.55f, sides: 8).At(0, -0.22f, 0).Paint(Palette.Slate).Solid(),
            Cone(0.12f, 0.12f, topRadius: 0.09f, sides: 8).On(0, -0.52f, 0).Paint(Palette.Ink),
        ]
    );

    private static readonly AnimatorController Controller = Acting.Controller(
        standUp: null,
        Clip.Loop(Cues.Idle, 3, Chew),
        Clip.Loop(Cues.Run, 0.5f, Trot),
        Clip.Once(Cues.Prepare, 1.1f, PawTheGround),
        Clip.Loop(Charge, 0.26f, Gallop),
        Clip.Once(Cues.Attack, 0.8f, Butt)
    );

    public static Figure Embody(SceneObject creature)
    {
        var model = creature.AddChild("Model");
        // Hip height matches the legs: 0.82 - 0.3 to the joint - 0.52 to the hoof's base leaves 0.
        var hips = model.AddBone(SmartRagdoll.HipsName, new Vector3(0, 0.82f, -0.15f), Fleece);
        var head = hips.AddBone("Head", new Vector3(0, 0.14f, 0.62f), Head, Play.Neck);
        Eyes.AddTo(head, HeadMiddle);
        foreach (var (side, sign) in Bones.Sides)
        {
            hips.AddBone("Fore" + side, new Vector3(0.23f * sign, -0.3f, 0.36f), Leg, Haunch);
            hips.AddBone("Hind" + side, new Vector3(0.23f * sign, -0.3f, -0.36f), Leg, Haunch);
        }

        // Hung from the model and not the head, so the steam keeps its place low in front while
        // the clips turn the head.
        var snort = model.AddChild("Snort", new Vector3(0, 0.45f, 0.95f)).Add(Steam());
        // The with expression copies the figure Animate made and changes WindUp alone.
        return model.Animate(hips, Controller, Voice, Palette.Red, new(Height: 1.4f, Radius: 0.6f, Mass: 40)) with
        {
            WindUp = snort,
        };
    }

    private static Shape HornPiece(int piece)
    {
        // Each piece ends as thick as the next begins: piece 0 runs from 0.11 to 0.101, and piece
        // 8 from 0.038 to 0.029. The ball covers the bend where two rods meet.
        var thickness = 0.11f - piece * 0.009f;
        return
        [
            Rod(HornPoint(piece), HornPoint(piece + 1), thickness, thickness - 0.009f),
            Ball(thickness, sides: 8).At(HornPoint(piece)),
        ];
    }

    /// <summary>
    /// Each step turns 42 degrees back, moves 0.035 outwards and draws 0.009 closer to the axis.
    /// Nine pieces need points 0 to 9, so the horn turns 378 degrees, a little over one full coil,
    /// while its radius shrinks from 0.25 to 0.169. The outward drift keeps the coil from running
    /// into itself.
    /// </summary>
    private static Vector3 HornPoint(int step) =>
        new Vector3(0.19f + step * 0.035f, 0.04f, -0.04f)
        + Quaternion.Euler(25 - step * 42, 0, 0) * Vector3.Up * (0.25f - step * 0.009f);

    private static ParticleEmitter Steam() =>
        new()
        {
            PlaysWhenEnabled = false,
            Loops = true,
            Duration = 0.33f,
            Burst = 7,
            Shape = EmitterShape.Ring(0.12f, lift: 40),
            Speed = (2, 3.5f),
            Drag = 4,
            Gravity = -2,
            Size = (0.14f, 0.28f),
            SizeOverLife = Sizing.Pop,
            Lifetime = (0.3f, 0.5f),
            Colors = [Palette.White, Palette.Sand],
        };

    private static void Chew(ClipWriter clip) =>
        clip.Bob("Hips", y: 0.012f, cycles: 2)
            .Swing("Head", yaw: 16)
            .Swing("Head", pitch: 3, cycles: 8)
            .Blink(at: 2.2f);

    private static void Trot(ClipWriter clip) =>
        clip.Stride("Fore", 32).Stride("Hind", -32).Bob("Hips", y: 0.03f, cycles: 2).Swing("Head", pitch: 5, cycles: 2);

    private static void PawTheGround(ClipWriter clip)
    {
        clip.At(0.02f).Event(Demeanour.CryEvent);
        clip.At(0.2f).Turn("Head", 30).Turn("Hips", 9).Move("Hips", z: -0.12f);
        for (var scrape = 0; scrape < 3; scrape++)
        {
            // The right foreleg reaches out at 0.2, 0.5 and 0.8 s and scrapes back 0.15 s after
            // each. The last scrape ends at 0.95 s, inside the 1.1 s clip.
            clip.At(0.2f + scrape * 0.3f).Turn("ForeR", -60);
            clip.At(0.35f + scrape * 0.3f, Ease.In).Turn("ForeR", 40);
        }

        // Holds the lowered head instead of resting, so the pose leads into Gallop, which starts
        // with the head at 35 against 30 here.
        clip.AtEnd().Hold().Event("EndAttack");
    }

    private static void Gallop(ClipWriter clip)
    {
        clip.At(0).Turn("Head", 35).Move("Hips", y: 0.06f);
        clip.Flap("Fore", 60).Flap("Hind", -60, lag: 0.1f).Bob("Hips", y: 0.07f).Swing("Hips", pitch: 7, lag: 0.25f);
    }

    private static void Butt(ClipWriter clip)
    {
        clip.At(0.3f)
            .Turn("Hips", -28)
            .Move("Hips", y: 0.16f, z: -0.1f)
            .TurnBoth("Fore", -45)
            .TurnBoth("Hind", 28)
            .Turn("Head", -10)
            .Event(Demeanour.CryEvent);
        // From rearing back at z -0.1 the body lunges to 0.55 in 0.12 s, and StartAttack falls at
        // the far end of the lunge. The remaining 0.38 s bring him back to rest before EndAttack.
        clip.At(0.42f, Ease.In)
            .Turn("Hips", 10)
            .Move("Hips", z: 0.55f)
            .TurnBoth("Fore", 10)
            .TurnBoth("Hind", 25)
            .Turn("Head", 35)
            .Event("StartAttack");
        clip.AtEnd().Rest().Event("EndAttack");
    }
}
