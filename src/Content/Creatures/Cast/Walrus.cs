/*
 * Describes a boxing walrus as data for a Biped. Toy sets heavy arms and chest on short legs,
 * dresses them, and gives him two moves made from his bearing, a punch and a breather. Hide
 * colours both skin and forearms, Stripe makes the bands of his shirt and his belt, and Glove adds
 * thumb and cuff to the hands.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Bosun Tusk: a walrus from the docks, all shoulders and boxing gloves, on legs too short for him.</summary>
public static class Walrus
{
    /// <summary>
    /// Reads Hide, Face and Glove while static fields are still being set, so those must stay
    /// properties or move above it. Glove has its thumb on one side, so the left hand takes a copy
    /// flipped across x.
    /// </summary>
    public static readonly Biped Toy = new()
    {
        Build = new()
        {
            Leg = 0.54f,
            Trunk = 0.88f,
            Arm = 0.8f,
            Head = 0.29f,
            Chest = 0.46f,
            Waist = 0.33f,
            ArmGirth = 0.13f,
            LegGirth = 0.125f,
            Hand = 0.22f,
        },
        Outfit = new()
        {
            Skin = Hide,
            Shirt = Palette.White,
            Sleeves = Palette.White,
            Forearms = Hide,
            Gloves = Palette.Red.Glossy,
            Trousers = Palette.Ink.Lighter(0.12f),
            Boots = Palette.Yellow.Glossy,
            OnHead = Face,
            OnChest = Group(
                Palette.Red,
                Stripe(-0.25f, 0.385f, 0.415f),
                Stripe(-0.05f, 0.447f, 0.472f),
                Stripe(0.14f, 0.47f, 0.47f)
            ),
            OnHips =
            [
                Stripe(-0.03f, 0.355f, 0.365f).Paint(Palette.Brown),
                Box(0.17f, 0.14f, 0.05f).At(0, -0.03f, 0.29f).Paint(Surfaces.Brass),
            ],
            InRightHand = Glove,
            InLeftHand = Glove.Scale(-1, 1, 1),
        },
        Eyes = new()
        {
            Place = new(0.115f, 0.07f, 0.25f),
            Size = 0.058f,
            Frown = 24,
        },
        Voice = Voice.Of("walrus", 88, say => say.Drive(3)),
        Bearing = new()
        {
            Stance = pose =>
                pose.Turn("Chest", 8).Turn("Head", -8).TurnBoth("Arm", -18, 0, 20).TurnBoth("Forearm", -88),
            Pace = 0.46f,
            Stride = 46,
            ArmSwing = 24,
            Waddle = 7,
        },
        Moves = bearing => [bearing.Punch(), bearing.Breather()],
        HatHeight = 0.15f,
    };

    private static Color Hide => Color.Mix(Palette.Brown, Palette.Pink, 0.3f);

    /// <summary>
    /// The three whiskers on a side share one root and end at heights -0.03, -0.09 and -0.15, which
    /// fans them out. The cap's parts are stacked upright first and then tipped as one group, so
    /// that they stay together.
    /// </summary>
    private static Shape Face =>
        [
            Ball(0.125f, sides: 10).Scale(1.1f, 0.85f, 0.9f).At(0.095f, -0.09f, 0.245f).MirrorX().Paint(Palette.Sand),
            Ball(0.055f, sides: 8).Scale(1.3f, 0.8f, 1).At(0, -0.015f, 0.335f).Paint(Palette.Ink.Glossy),
            Rod(new(0.1f, -0.14f, 0.29f), new(0.125f, -0.46f, 0.4f), 0.045f, 0.008f)
                .MirrorX()
                .Paint(Palette.Sand.Lighter(0.5f).Glossy),
            Each(3, i => Beam(new(0.17f, -0.08f, 0.31f), new(0.34f, -0.03f - 0.06f * i, 0.31f), 0.012f))
                .MirrorX()
                .Paint(Palette.Ink),
            Group(
                    Dome(0.24f, sides: 12).On(0, 0.17f, 0).Paint(Palette.Blue),
                    Drum(0.262f, 0.09f, sides: 12).At(0, 0.18f, 0).Paint(Palette.Blue.Darker(0.2f)),
                    Ball(0.075f, sides: 8).At(0, 0.45f, 0).Paint(Palette.Red)
                )
                .Pitch(-14)
                .Roll(7),
        ];

    /// <summary>
    /// The thumb's centre is about 0.2 from the hand's own, so with a hand size of 0.22 only its
    /// outer part shows.
    /// </summary>
    private static Shape Glove =>
        [
            Ball(0.09f, sides: 8).At(-0.17f, 0.04f, 0.09f),
            Drum(0.155f, 0.1f, sides: 10).At(0, 0.2f, 0).Paint(Palette.White),
        ];

    /// <summary>
    /// Takes a radius for the lower and the upper edge, so that a band 0.1 high can follow the
    /// slope of the trunk: the lowest shirt stripe widens from 0.385 to 0.415. Depth is cut to 0.8,
    /// which brings the belt's front to about 0.29, where the buckle is placed.
    /// </summary>
    private static Shape Stripe(float y, float below, float above) =>
        Cone(below, 0.1f, above, sides: 12).Scale(1, 1, 0.8f).At(0, y, 0);
}
