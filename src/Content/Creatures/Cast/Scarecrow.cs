/*
 * Describes a scarecrow as data for a Biped, with no building steps of its own. Toy gathers
 * proportions, clothes, eyes, voice and bearing, and takes its shapes from the private properties
 * below it. Face and Hat go on the head, Target on the chest and Straw in both hands.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Patches: a scarecrow with a target on his shirt, who has never minded anything.</summary>
public static class Scarecrow
{
    /// <summary>
    /// Static fields are set in written order, and this one reads Face, Hat, Target and Straw while
    /// it is being set. That works because they are properties; as static fields further down they
    /// would still be empty at this point.
    /// </summary>
    public static readonly Biped Toy = new()
    {
        Build = new()
        {
            Leg = 0.72f,
            Arm = 0.66f,
            Head = 0.28f,
            Chest = 0.26f,
            Waist = 0.24f,
            ArmGirth = 0.07f,
            LegGirth = 0.085f,
            Hand = 0.065f,
        },
        Outfit = new()
        {
            Skin = Palette.Sand.Darker(0.06f),
            Shirt = Palette.Green,
            Gloves = Palette.Yellow,
            Trousers = Palette.Blue.Lighter(0.2f),
            OnHead = [Face, Hat.Pitch(-12).Roll(-9)],
            OnChest =
            [
                Target.AlongZ().At(0, 0, 0.2f),
                Rod(new(0, 0, 0.08f), new(0, -0.07f, 0.26f), 0.045f, 0, sides: 4)
                    .Around(9)
                    .At(0, 0.32f, 0)
                    .Paint(Palette.Yellow),
                Block(0.16f, 0.15f, 0.02f).Roll(14).At(0.05f, 0.03f, -0.205f).Paint(Palette.Orange),
            ],
            OnHips = Ring(0.245f, 0.045f, sides: 10).Scale(1, 1, 0.82f).At(0, -0.04f, 0).Paint(Palette.Wood),
            InRightHand = Straw,
            InLeftHand = Straw,
        },
        Eyes = new()
        {
            Place = new(0.105f, 0.035f, 0.25f),
            Size = 0.07f,
            Frown = -16,
            Brows = Palette.Brown,
        },
        Voice = Voice.Of("scarecrow", 240, say => say.Tremolo(9, 0.4f)),
        Bearing = new()
        {
            Stance = pose => pose.Turn("Head", 0, 0, 7).TurnBoth("Arm", 0, 0, 78).TurnBoth("Forearm", -10, 0, -7),
            Pace = 0.95f,
            Stride = 25,
            ArmSwing = 14,
            Waddle = 6,
        },
        HealthColor = Palette.Yellow,
        HatHeight = 0.3f,
    };

    /// <summary>
    /// The mouth is five stitches at i - 2 = -2 to 2. Yaw spreads them from 28 to -28 degrees, and
    /// pitch falls from 31 in the middle to 20.6 at the ends, so the line curves. Their distance of
    /// 0.278 lies just within the head size of 0.28.
    /// </summary>
    private static Shape Face =>
        [
            Rod(new(0, -0.04f, 0.25f), new(0, -0.03f, 0.45f), 0.045f, 0, sides: 6).Paint(Palette.Orange),
            Ball(0.05f, sides: 8).Scale(1, 0.8f, 0.4f).At(0, -0.06f, 0.262f).Yaw(42).MirrorX().Paint(Palette.Pink),
            Each(
                    5,
                    i =>
                        Group(Block(0.07f, 0.014f, 0.02f), Block(0.012f, 0.05f, 0.02f))
                            .Roll(-16 * (i - 2))
                            .At(0, 0, 0.278f)
                            .Pitch(31 - 2.6f * (i - 2) * (i - 2))
                            .Yaw(-14 * (i - 2))
                )
                .Paint(Palette.Ink),
            Each(3, i => Rod(new(0.22f, 0.14f, -0.07f * i), new(0.38f, -0.06f, 0.03f - 0.12f * i), 0.04f, 0, sides: 4))
                .MirrorX()
                .Paint(Palette.Yellow),
        ];

    /// <summary>
    /// The bent tip starts at 0.38, below the crown's top at 0.42, so no gap shows. The band's
    /// upper radius of 0.215 clears the crown, which has narrowed to about 0.205 at that height.
    /// </summary>
    private static Shape Hat =>
        [
            Lathe([(0.48f, 0.13f), (0.48f, 0.15f), (0.23f, 0.2f), (0.15f, 0.42f)], sides: 10).Paint(Palette.Brown),
            Rod(new(0, 0.38f, 0), new(-0.2f, 0.6f, -0.05f), 0.15f, 0).Paint(Palette.Brown),
            Cone(0.24f, 0.07f, 0.215f, sides: 10).On(0, 0.2f, 0).Paint(Palette.Red),
        ];

    /// <summary>
    /// Radii shrink through 0.2, 0.132 and 0.064 while thickness grows by 0.012 a disc, so each
    /// smaller disc stands out from the one behind it instead of being hidden inside.
    /// </summary>
    private static Shape Target =>
        Each(
            3,
            i =>
                Drum(0.2f - 0.068f * i, 0.04f + 0.012f * i, bevel: 0, sides: 14)
                    .Paint(i == 1 ? Palette.White : Palette.Red)
        );

    private static Shape Straw => Rod(new(0, 0, 0.02f), new(0, -0.2f, 0.1f), 0.035f, 0, sides: 4).Around(5);
}
