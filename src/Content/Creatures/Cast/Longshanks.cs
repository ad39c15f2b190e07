/*
 * Builds a spider whose parts move by two different means: hips and head are bones posed by
 * animation clips, while eight legs and a tail are tube limbs run by components. Embody makes the
 * bones, grows the limbs through AddLeg and AddTail, then adds the Spider and calls Animate, whose
 * figure it returns. Both limb helpers end in Grow, which gives a limb its mesh and first pose. A
 * handler on the ragdoll holder keeps the Spider in reach after Embody returns, and calls CurlUp
 * when the body goes limp.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Spiders;
using Brindlecove.Game.Characters.Ragdolls;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Madam Tangle: a sea spider in a Sunday hat and striped stockings, with a boxing glove on her tail.</summary>
public static class Longshanks
{
    private const int Legs = 8;

    private static readonly Voice Voice = Voice.Of("spider", 300, say => say.Tremolo(45, 0.9f));
    private static readonly Vector3 HeadMiddle = new(0, 0.1f, 0.22f);
    private static readonly Vector3 TailRoot = new(0, 0.25f, -0.55f);
    private static readonly Curve Stocking = Curve.Linear((0, 1.3f), (0.8f, 0.7f), (0.92f, 1.25f), (1, 0.5f));

    /// <summary>
    /// Rings 0 and 1 are purple, 2 and 3 yellow, and so on in pairs up to ring 10; rings 11 and 12
    /// are red. The red test must come first, or ring 12 would match 12 % 4 = 0 and turn purple.
    /// </summary>
    private static readonly Gradient Stripes = Gradient.Through([
        .. Enumerable
            .Range(0, 13)
            .Select(ring =>
                ring > 10 ? Palette.Red
                : ring % 4 < 2 ? Palette.Purple.Darker(0.25f)
                : Palette.Yellow
            ),
    ]);

    private static readonly Eyes Eyes = new()
    {
        Place = new(0.14f, 0.04f, 0.32f),
        Size = 0.11f,
        Frown = 14,
    };

    /// <summary>
    /// The spots are lifted to 0.49, just inside the ball's radius of 0.5, then tilted and repeated
    /// about the origin. The move to the ball's centre comes last, since turning after it would
    /// swing them off the body.
    /// </summary>
    private static readonly Model Trunk = new(() =>
        [
            Ball(0.5f, sides: 14).At(0, 0.05f, -0.18f).Paint(Palette.Purple).Solid(),
            Ball(0.1f, sides: 8)
                .Scale(1, 0.3f, 1)
                .At(0, 0.49f, 0)
                .Pitch(55)
                .Around(6)
                .At(0, 0.05f, -0.18f)
                .Paint(Palette.Yellow),
        ]
    );

    private static readonly Model Head = new(() =>
        Group(
                Ball(0.36f, sides: 12).Paint(Palette.Purple.Lighter(0.25f)).Solid(),
                Ball(0.12f, sides: 8).Scale(1.3f, 0.4f, 0.6f).At(0, -0.15f, 0.29f).Paint(Palette.Red.Glossy),
                Cone(0.04f, 0.16f, sides: 5).Pitch(170).At(0.08f, -0.25f, 0.34f).MirrorX().Paint(Palette.White),
                Ball(0.04f, sides: 6).At(0, -0.27f, 0.27f).Around(14).Paint(Palette.White.Glossy),
                Group(
                        Palette.Teal,
                        Drum(0.42f, 0.03f),
                        Dome(0.23f),
                        Ring(0.22f, 0.06f).At(0, 0.04f, 0).Paint(Palette.Pink),
                        Ball(0.06f, sides: 6)
                            .At(0, 0.07f, 0)
                            .Around(5, Vector3.Forward)
                            .At(0.16f, 0.15f, 0.18f)
                            .Paint(Palette.White)
                    )
                    .Pitch(-14)
                    .Roll(10)
                    .At(0, 0.3f, 0)
            )
            .At(HeadMiddle)
    );

    private static readonly Model Glove = new(() =>
        Group(
            Palette.Red.Glossy,
            Ball(0.2f, sides: 10).Scale(1, 0.85f, 1.15f).At(0, 0, 0.14f),
            Ball(0.09f, sides: 8).At(0.18f, 0, 0.08f),
            Drum(0.12f, 0.12f).AlongZ().At(0, 0, -0.08f).Paint(Palette.White)
        )
    );

    /// <summary>
    /// The clips name only hips and head. In the run the head rolls -9 against the hips' 7, and as
    /// it hangs from the hips this leaves it nearly level.
    /// </summary>
    private static readonly AnimatorController Controller = Acting.Controller(
        standUp: null,
        Clip.Loop(Cues.Idle, 2.6f, clip => clip.Bob("Hips", y: 0.05f).Swing("Head", yaw: 16, roll: 6).Blink(at: 1.7f)),
        Clip.Loop(
            Cues.Run,
            0.6f,
            clip => clip.Bob("Hips", y: 0.06f, cycles: 2).Swing("Hips", roll: 7).Swing("Head", roll: -9)
        )
    );

    /// <summary>Her origin is not at her feet, but a metre above them.</summary>
    public static Figure Embody(SceneObject creature)
    {
        var model = creature.AddChild("Model");
        var hips = model.AddBone(SmartRagdoll.HipsName, new Vector3(0, 0.25f, -0.1f), Trunk);
        Eyes.AddTo(hips.AddBone("Head", Vector3.Forward * 0.2f, Head, Play.Waist), HeadMiddle);
        // Spreads the legs evenly: 360 / 8 gives 45 degrees between neighbours, so leg 2 points
        // out at 90.
        for (var leg = 0; leg < Legs; leg++)
            AddLeg(hips, Quaternion.Yaw(leg * 360f / Legs) * Vector3.Forward);
        AddTail(hips.AddChild("Tail", TailRoot));

        var spider = creature.Add(
            new Spider
            {
                FootSpeed = 13,
                FootMaxDist = 2.7f,
                FootMinDist = 1.25f,
            }
        );
        var figure = model.Animate(
            hips,
            Controller,
            Voice,
            Palette.Red,
            new(Height: 0.9f, Radius: 0.45f, Mass: 30, Clearance: 0.1f),
            hat: 0.3f
        );
        // Nothing above adds the holder by name, so it has to come from the bone or animation
        // calls; keep this lookup after them.
        var limbs = hips.Require<RagdollHolder>();
        limbs.Switched += () =>
        {
            if (limbs.IsLimp)
                CurlUp(spider);
        };
        return figure;
    }

    private static void AddLeg(SceneObject hips, Vector3 outwards)
    {
        // The ring of roots is shifted back by 0.1, towards the trunk ball, whose centre lies
        // behind the hips' origin.
        var root = hips.AddChild("Leg", outwards * 0.3f + new Vector3(0, -0.15f, -0.1f));
        var leg = new Foot
        {
            BonesCount = 13,
            TubeSegments = 6,
            TubeRadius = 0.075f,
            TubeRadiusCurve = Stocking,
            Color = Stripes,
        };
        // The tip lies 1 below the root, so 0.25 - 0.15 - 1 puts it 0.9 under her origin, which is
        // why she needs no ground at her own height.
        Grow(root, leg, outwards * 1.1f + Vector3.Down);
    }

    private static void AddTail(SceneObject root)
    {
        // One point serves as both the glove's place and the tail's tip, so the two meet in the
        // first pose.
        var rest = new Vector3(0, 0.7f, 0.2f);
        var glove = root.AddChild("Glove", rest);
        glove.Show(Glove);
        Grow(
            root,
            new AttackTentacle
            {
                BonesCount = 13,
                TubeRadius = 0.07f,
                Color = Stripes,
                Top = glove,
            },
            rest
        );
    }

    /// <param name="tip">The pose in which she is pictured in the menu.</param>
    private static void Grow(SceneObject root, Tentacle limb, Vector3 tip)
    {
        root.Add(new MeshRenderer { Mesh = limb.Mesh });
        root.Add(limb).ArchTo(tip);
    }

    private static void CurlUp(Spider spider)
    {
        // The Spider is switched off before the limbs are posed, so that it does not go on
        // steering them afterwards.
        spider.Enabled = false;
        spider.AttackTentacle?.LastBonePos = spider.AttackTentacleStartPos;
        spider.AttackTentacle?.Follow();
        // A root's flattened offset gives its outward direction; the shortest is 0.3 - 0.1 = 0.2,
        // so there is a length to normalise. Tips go 0.9 out and between 0.2 below and 0.5 above
        // the root, with a fresh draw per leg so that they curl unevenly.
        foreach (var leg in spider.Foots)
            leg.ArchTo(leg.SceneObject.LocalPosition.Flat.Normalized * 0.9f + Vector3.Up * Rand.Range(-0.2f, 0.5f));
    }
}
