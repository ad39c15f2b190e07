/*
 * Builds a round two-legged fish whose body is really its head: a small seat serves as the hips,
 * and the fins, eyes and burning fuse hang from the head bone. Embody assembles these and hands
 * the hips and the Controller to Animate. The Controller's clips are written by Fidget, Scurry,
 * Flail and Swell, which find parts by name, so the names given in Embody and those in the clips
 * must agree. Swell also raises the events that mark the start and end of the attack.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Content.Effects;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Ragdolls;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Pip Popper: a pufferfish in wellingtons, with a lit fuse and no plans for later.</summary>
public static class Puffer
{
    private static readonly Voice Voice = Voice.Of("puffer", 520, say => say.Tremolo(14, 0.7f));
    private static readonly Vector3 HeadMiddle = new(0, 0.33f, 0);
    private static readonly Vector3 FuseEnd = new(0.08f, 0.66f, -0.12f);

    private static readonly Eyes Eyes = new()
    {
        Place = new(0.16f, 0.11f, 0.34f),
        Size = 0.11f,
        Frown = -18,
    };

    private static readonly Model Seat = new(() => Ball(0.15f, sides: 8).Paint(Palette.Sand).Solid());

    /// <summary>
    /// Spines are raised to the top of the ball, tipped down by their angle, then spread round.
    /// Sampling at half steps keeps the first and last apart even with no gap: five spines with a
    /// gap of 100 stand at 116, 148, 180, 212 and 244 degrees.
    /// </summary>
    private static readonly Model Head = new(() =>
        Group(
                Ball(0.4f, sides: 14).Paint(Palette.Orange.Glossy).Solid(),
                Ball(0.34f, sides: 12).At(0, -0.09f, 0.06f).Paint(Palette.Sand),
                Group(Palette.Red, Spines(7, 35, 0), Spines(7, 78, 75), Spines(5, 112, 100)),
                Ring(0.065f, 0.06f, sides: 10).AlongZ().At(0, -0.09f, 0.41f).Paint(Palette.Red),
                Drum(0.06f, 0.02f).AlongZ().At(0, -0.09f, 0.41f).Paint(Palette.Ink),
                Silhouette(0.04f, [(-0.35f, 0), (-0.66f, 0.2f), (-0.66f, -0.2f)]).Paint(Palette.Yellow),
                Drum(0.1f, 0.1f).At(0, 0.42f, 0).Paint(Surfaces.Iron),
                Pipe(0.02f, new(0, 0.45f, 0), new(0, 0.58f, -0.02f), FuseEnd).Paint(Palette.White)
            )
            .At(HeadMiddle)
    );

    /// <summary>
    /// Hung below its pivot, so that a roll lifts the fin's tip away from the body.
    /// </summary>
    private static readonly Model Fin = new(() =>
        Ball(0.15f, sides: 8).Scale(0.2f, 1, 0.7f).At(0, -0.12f, 0).Paint(Palette.Yellow)
    );

    private static readonly Model Leg = new(() =>
        Group(
            Palette.Green.Glossy,
            Drum(0.075f, 0.28f, sides: 8).At(0, -0.16f, 0).Solid(),
            Box(0.16f, 0.1f, 0.26f, bevel: 0.04f).On(0, -0.32f, 0.05f)
        )
    );

    /// <summary>
    /// Flail reads Eyes.Name, and static fields are set in the order they are written, so keep Eyes
    /// above this one.
    /// </summary>
    private static readonly AnimatorController Controller = Acting.Controller(
        standUp: null,
        Clip.Loop(Cues.Idle, 2, Fidget),
        Clip.Loop(Cues.Run, 0.28f, Scurry),
        Clip.Loop(Cues.Prepare, 0.3f, Flail),
        Clip.Once(Cues.Attack, 0.7f, Swell)
    );

    public static Figure Embody(SceneObject creature)
    {
        var model = creature.AddChild("Model");
        // The height puts the soles on the ground: 0.37, less 0.05 to the leg's joint, less 0.32
        // to the boot's base, is 0.
        var hips = model.AddBone(SmartRagdoll.HipsName, Vector3.Up * 0.37f, Seat);
        var head = hips.AddBone("Head", Vector3.Down * 0.05f, Head, Play.Waist);
        Eyes.AddTo(head, HeadMiddle);
        // Legs are bones with a joint range, while fins are plain children of the head and so grow
        // with it when Swell scales it.
        foreach (var (side, sign) in Bones.Sides)
        {
            hips.AddBone("Leg" + side, new Vector3(0.15f * sign, -0.05f, 0), Leg, Play.Hip);
            head.AddChild("Fin" + side, HeadMiddle + new Vector3(0.41f * sign, 0, 0.08f)).Show(Fin);
        }

        // The head's shape is shifted by HeadMiddle within its bone, so the spark needs both
        // offsets to land on the end of the fuse.
        var spark = head.AddChild("Fuse", HeadMiddle + FuseEnd).Add(BeamEffects.Flare(Palette.Yellow, size: 0.3f));
        spark.PlaysWhenEnabled = true;
        return model.Animate(
            hips,
            Controller,
            Voice,
            Palette.Red,
            new(Height: 1.05f, Radius: 0.4f, Mass: 12),
            hat: 0.25f
        );
    }

    /// <param name="gap">The degrees either side of the face that are left bare.</param>
    private static Shape Spines(int count, float fromTop, float gap) =>
        Each(
            count,
            i =>
                Cone(0.05f, 0.16f, sides: 5)
                    .At(0, 0.45f, 0)
                    .Pitch(fromTop)
                    .Yaw(float.Mix(gap, 360 - gap, (i + 0.5f) / count))
        );

    private static void Fidget(ClipWriter clip)
    {
        clip.At(0).TurnBoth("Fin", roll: 35);
        clip.Swing("Head", yaw: 18, roll: 5)
            .Bob("Head", y: 0.02f, cycles: 4)
            .Flap("Fin", roll: 20, cycles: 6)
            .Blink(at: 1.2f);
    }

    private static void Scurry(ClipWriter clip)
    {
        clip.At(0).Turn("Head", 10).TurnBoth("Fin", roll: 80);
        clip.Stride("Leg", 55).Bob("Hips", y: 0.04f, cycles: 2).Swing("Head", roll: 9).Flap("Fin", roll: 35);
    }

    private static void Flail(ClipWriter clip)
    {
        clip.At(0).Turn("Head", -12).TurnBoth("Fin", roll: 110).Scale(Eyes.Name, 1.2f);
        clip.At(0.02f).Event(Demeanour.CryEvent);
        clip.Stride("Leg", 60, cycles: 2).Flap("Fin", roll: 50, cycles: 2);
    }

    private static void Swell(ClipWriter clip)
    {
        // The head puffs to 1.35, sags to 1.25, then jumps to 1.8 at 0.42 s. It snaps back to 1
        // within 0.03 s, and StartAttack falls on that snap, leaving 0.25 s of the 0.7 s clip
        // before EndAttack.
        clip.At(0.15f, Ease.Out).Scale("Head", 1.35f).TurnBoth("Leg", roll: 40).TurnBoth("Fin", roll: 90);
        clip.At(0.22f).Scale("Head", 1.25f);
        clip.At(0.42f, Ease.Out).Scale("Head", 1.8f);
        clip.At(0.45f).Scale("Head", 1).Event("StartAttack");
        clip.AtEnd().Rest().Event("EndAttack");
        clip.Swing("Head", roll: 6, cycles: 9);
    }
}
