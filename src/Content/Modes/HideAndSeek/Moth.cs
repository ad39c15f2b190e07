using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Brains;
using static Brindlecove.Content.Art.Shapes;
using Wait = Brindlecove.Game.AI.Resting.Wait;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>Old Dimmity, the monster: a moth taller than a door, who cannot sleep with a candle burning anywhere.</summary>
public static class Moth
{
    private const string Gloat = "Gloat";

    public static readonly Color Fur = Color.Mix(Palette.Purple, Palette.Slate, 0.45f);
    public static readonly Color Ruff = Palette.Sand.Lighter(0.3f);

    private static readonly Biped Toy = new()
    {
        Build = new()
        {
            Leg = 0.92f,
            Trunk = 0.8f,
            Arm = 1,
            Head = 0.34f,
            Chest = 0.36f,
            Waist = 0.24f,
            ArmGirth = 0.06f,
            LegGirth = 0.07f,
        },
        Outfit = new()
        {
            Skin = Fur,
            Shirt = Fur,
            Trousers = Palette.Ink,
            Sleeves = Palette.Ink,
            Gloves = Fur,
            Boots = Palette.Red.Darker(0.25f),
            OnHead = [Feeler.MirrorX(), Mouth],
            OnChest = [Each(9, i => Lump(0.17f, seed: i).At(0, 0.32f, 0.27f).Yaw(i * 40)).Paint(Ruff), Wing.MirrorX()],
            OnHips = Each(
                4,
                i =>
                    Ball(0.25f - i * 0.045f, sides: 10)
                        .At(0, -0.08f - i * 0.13f, -0.12f - i * 0.11f)
                        .Paint(i % 2 == 0 ? Fur : Ruff)
            ),
            InRightHand = Snuffer.Scale(1.5f).Pitch(125),
        },
        Eyes = new()
        {
            Place = new(0.155f, 0.04f, 0.27f),
            Size = 0.125f,
            White = Palette.Yellow.Glowing,
            Frown = 22,
        },
        Voice = Voice.Of("moth", 85, say => say.Drive(3)),
        Bearing = new()
        {
            Stance = pose =>
                pose.Turn("Chest", 14)
                    .Turn("Head", -16)
                    .Turn("ArmR", -10, 0, 14)
                    .Turn("ForearmR", -85)
                    .Turn("ArmL", -35, 0, -16)
                    .Turn("ForearmL", -55),
            Pace = 0.62f,
            Stride = 46,
            ArmSwing = 16,
            Waddle = 5,
        },
        Moves = bearing => [Snuff(bearing), Gloating(bearing)],
    };

    /// <summary>
    /// How long she gloats over a blow before she is after the one she hit again: their time to get away, and the
    /// others' too.
    /// </summary>
    public const float GloatSeconds = 1.8f;

    // A little slower than a hiding player, who gets away unless they dither or run into a dead end. Her brain ticks
    // once a frame, so her times are as they are seen.
    private static readonly Mind Sleepless = new()
    {
        Side = BattleSide.Enemies,
        Hp = 1000,
        Damage = 100,
        Reach = 1.9f,
        Notice = 12,
        Behaviours = _ =>
            [
                // Her pause is over before her gloat is, or she would gloat again for having just struck.
                Minds.Melee(pause: 1) with
                {
                    ProjectileCheckLos = true,
                    RaycastLayerMask = Minds.Cover,
                },
                new Wait
                {
                    // Seen through once begun: her blow is worth no more, and so cannot cut it short.
                    Scorers = [new HasJustStruck(), new InBehaviourScorer(10)],
                    TriggerName = Gloat,
                    WaitTime = GloatSeconds,
                },
                Minds.Chase(speed: 5.2f),
                Minds.Patrol(speed: 3.4f),
                Minds.IdleFor(Minds.Breather),
            ],
    };

    public static readonly Template Bot = new(
        "Old Dimmity",
        root =>
        {
            root.BringToLife(Toy.Embody, Sleepless);
            root.AddChild("Glare", new Vector3(0, 2, 0.9f))
                .Add(new PointLight { Color = Palette.Purple.Lighter(0.3f), Range = 6 });

            // The drone of her wings tells which side of a wall she is on.
            root.Add(
                new SoundSource
                {
                    Clip = CreatureSounds.Whirring,
                    Pitch = 0.55f,
                    SpatialBlend = 1,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            );
        }
    );

    /// <summary>Stands up from the fist, with the mouth of its bell facing forward.</summary>
    public static Shape Snuffer =>
        [
            Rod(new(0, -0.15f, 0), new(0, 0.55f, 0), 0.016f).Paint(Palette.Brown),
            Group(
                Surfaces.Brass,
                Ball(0.03f, sides: 10).At(0, -0.16f, 0),
                Ring(0.018f, 0.014f, sides: 10).Row(3, y: 0.025f).At(0, 0.42f, 0),
                Lathe(
                        [
                            (0.135f, -0.14f),
                            (0.14f, -0.125f),
                            (0.11f, -0.1f),
                            (0.07f, 0.03f),
                            (0.02f, 0.11f),
                            (0.03f, 0.14f),
                            (0, 0.165f),
                        ],
                        sides: 14
                    )
                    .Pitch(-90)
                    .At(0, 0.58f, 0.04f)
            ),
            Drum(0.12f, 0.006f, bevel: 0, sides: 14).AlongZ().At(0, 0.58f, 0.181f).Paint(Palette.Ink),
        ];

    private static Shape Feeler =>
        Group(
                Ruff,
                Rod(Vector3.Zero, new(0, 0.6f, 0), 0.022f, 0.01f, sides: 6),
                Each(5, i => Block(0.26f - MathF.Abs(i - 1.5f) * 0.06f, 0.035f, 0.02f).At(0, 0.2f + i * 0.085f, 0))
            )
            .Roll(-28)
            .Pitch(18)
            .At(0.1f, 0.26f, 0.08f);

    private static Shape Mouth =>
        [
            Ball(0.13f, sides: 10).Scale(1.2f, 0.45f, 0.5f).At(0, -0.17f, 0.255f).Paint(Palette.Ink),
            Cone(0.032f, 0.13f, sides: 6).Roll(180).At(0.075f, -0.2f, 0.315f).MirrorX().Paint(Palette.White),
        ];

    private static Shape Wing =>
        Group(
                Extrusion(
                        0.03f,
                        [
                            (0, 0),
                            (0.55f, -0.08f),
                            (0.82f, 0.12f),
                            (0.74f, 0.26f),
                            (0.95f, 0.42f),
                            (0.9f, 0.85f),
                            (0.45f, 0.66f),
                            (0, 0.2f),
                        ]
                    )
                    .Paint(Fur.Lighter(0.2f)),
                Extrusion(0.03f, [(0, 0), (0.12f, -0.6f), (0.3f, -1), (0.4f, -0.74f), (0.62f, -0.66f), (0.6f, -0.16f)])
                    .Paint(Fur.Darker(0.2f)),
                EyeSpot.At(0.62f, 0.45f, 0),
                EyeSpot.Scale(0.7f, 0.7f, 1).At(0.36f, -0.44f, 0)
            )
            .Yaw(28)
            .At(0.06f, 0.05f, -0.3f);

    private static Shape EyeSpot =>
        [
            Drum(0.16f, 0.04f, bevel: 0, sides: 12).AlongZ().Paint(Palette.Orange.Glowing),
            Drum(0.085f, 0.05f, bevel: 0, sides: 12).AlongZ().Paint(Palette.Ink),
        ];

    private static void SnufferDown(KeyPose pose) =>
        pose.Turn("Chest", 32, -20).Turn("ArmR", -40, 8).Turn("ForearmR", -10);

    // It lands at once: whoever is running would be out of reach before any wind-up was over.
    private static Clip Snuff(Bearing bearing) =>
        bearing.Gesture(
            Cues.Attack,
            0.5f,
            clip =>
            {
                clip.At(0).Event("StartAttack").Event(Demeanour.CryEvent);
                clip.At(0.06f).Pose(SnufferDown);
                clip.At(0.45f).Event("EndAttack");
            }
        );

    private static Clip Gloating(Bearing bearing) =>
        bearing.Gesture(
            Gloat,
            GloatSeconds,
            clip =>
            {
                clip.At(0.06f).Pose(SnufferDown);
                clip.At(0.45f).Hold();
                for (var cackle = 0; cackle < 6; cackle++)
                    clip.At(0.7f + cackle * 0.18f)
                        .Turn("Chest", -10 - cackle % 2 * 10)
                        .Turn("Head", -12 - cackle % 2 * 16)
                        .TurnBoth("Arm", -130, 0, 35)
                        .TurnBoth("Forearm", -30);
            }
        );

    /// <summary>Her gloating comes before the next chase, and is the others' chance to get away.</summary>
    private sealed record HasJustStruck : Scorer
    {
        public override float CalculateScore(UtilityAIBrain context, UtilityAIBehaviour behaviourOfScorer) =>
            context.Behaviours[0] is ICooldownBehaviour { CooldownLogic.IsWait: true } ? 9 : 0;
    }
}
