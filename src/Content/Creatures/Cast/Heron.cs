/*
 * Describes a long-legged bird with a gun as one Biped, a block of data that the shared figure
 * code brings to life. The shapes it wears and holds are properties below, built anew when read,
 * so their place after Toy does no harm. The gun, its grip and its muzzle are tied together by
 * numbers in different places, and have to be changed together.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Captain Fizz: a pirate heron on stilts, with a blunderbuss full of grape soda.</summary>
public static class Heron
{
    /// <summary>
    /// The gun is drawn pointing forwards and pitched by 90, so that it runs down along the hanging
    /// arm. That takes the barrel's mouth from (0, 0.09, 0.68) to (0, -0.68, 0.09), and the muzzle
    /// at -0.8 lies 0.12 beyond it. The tail feathers fan out at -24, 0 and 24 degrees. In Stance,
    /// Moves is the class of ready-made poses; further down it is the Biped's own list of attacks.
    /// </summary>
    public static readonly Biped Toy = new()
    {
        Build = new()
        {
            Leg = 0.92f,
            Trunk = 0.58f,
            Arm = 0.62f,
            Head = 0.21f,
            Chest = 0.21f,
            Waist = 0.21f,
            ArmGirth = 0.06f,
            LegGirth = 0.045f,
            Hand = 0.075f,
        },
        Outfit = new()
        {
            Skin = Palette.White,
            Shirt = Palette.Purple,
            Trousers = Palette.Orange,
            Boots = Palette.Orange,
            OnHead = [Beak, Hat],
            OnChest =
            [
                Ring(0.12f, 0.11f, sides: 10).At(0, 0.25f, 0).Paint(Palette.White),
                Group(
                    Surfaces.Brass,
                    Box(0.15f, 0.05f, 0.15f).Roll(-14).At(0.23f, 0.21f, 0).MirrorX(),
                    Ball(0.022f).Row(3, y: 0.1f).At(0.06f, -0.04f, 0.165f).MirrorX()
                ),
            ],
            OnHips =
            [
                Cone(0.29f, 0.3f, 0.22f, sides: 12).Scale(1, 1, 0.85f).At(0, -0.17f, 0).Paint(Palette.Purple),
                Drum(0.232f, 0.08f, sides: 12).Scale(1, 1, 0.84f).Paint(Palette.Red),
                Each(3, i => Cone(0.08f, 0.45f, sides: 6).On(0, 0, 0).Pitch(-78).Yaw(24 * i - 24))
                    .At(0, -0.16f, -0.14f)
                    .Paint(Palette.White),
            ],
            InRightHand = Blunderbuss.Pitch(90),
        },
        Eyes = new()
        {
            Place = new(0.095f, 0.035f, 0.172f),
            Size = 0.058f,
            Frown = 18,
            White = Palette.Yellow.Lighter(0.4f),
        },
        Voice = Voice.Of("heron", 340, say => say.Tremolo(55, 0.7f).Drive(4)),
        Bearing = new()
        {
            Stance = Moves.PortArms,
            Pace = 0.6f,
            Stride = 44,
            ArmSwing = 5,
        },
        Moves = bearing => [bearing.Aim(), bearing.Shot()],
        Muzzles = [new(0, -0.8f, 0.09f)],
        FlashColor = Palette.Purple,
        HatHeight = 0.22f,
    };

    /// <summary>
    /// Two tapering rods, nearly points at the tip. The upper reaches to 0.66 and the lower to 0.5,
    /// so the upper overhangs.
    /// </summary>
    private static Shape Beak =>
        [
            Rod(new(0, -0.045f, 0.15f), new(0, -0.09f, 0.66f), 0.075f, 0.008f, sides: 6).Paint(Palette.Yellow.Glossy),
            Rod(new(0, -0.1f, 0.13f), new(0, -0.15f, 0.5f), 0.05f, 0.006f, sides: 6).Paint(Palette.Orange.Glossy),
        ];

    /// <summary>
    /// The group is raised by 0.14 before it is pitched, so it tips back about the middle of the
    /// head and not about its own brim. The brass trim is as wide as the outline, 0.86, but 0.19
    /// deep against 0.17, so it shows 0.01 proud on either face.
    /// </summary>
    private static Shape Hat =>
        Group(
                Extrusion(
                        0.17f,
                        [(-0.43f, 0), (0.43f, 0), (0.24f, 0.11f), (0.13f, 0.27f), (-0.13f, 0.27f), (-0.24f, 0.11f)],
                        bevel: 0.025f
                    )
                    .Paint(Palette.Ink),
                Dome(0.185f, sides: 10).At(0, -0.01f, 0).Paint(Palette.Ink),
                Box(0.86f, 0.035f, 0.19f).Paint(Surfaces.Brass),
                Drum(0.05f, 0.03f).AlongZ().At(0, 0.19f, 0.09f).Paint(Palette.White),
                Capsule(0.045f, 0.36f, sides: 6).Roll(-32).At(0.25f, 0.29f, 0).Paint(Palette.Pink)
            )
            .At(0, 0.14f, 0)
            .Pitch(-8);

    /// <summary>
    /// Drawn with the hand at the origin and the barrel along z. The lathe's pairs are radius and
    /// height, and AlongZ lays that height forwards: the barrel widens from 0.045 to 0.15 at 0.68.
    /// The dark disc at the same place is smaller, 0.115, and so leaves a brass rim around the
    /// mouth.
    /// </summary>
    private static Shape Blunderbuss =>
        [
            Silhouette(
                    0.08f,
                    [(-0.26f, -0.08f), (0, 0), (0.36f, 0.02f), (0.36f, 0.09f), (-0.26f, 0.07f)],
                    bevel: 0.015f
                )
                .Paint(Palette.Brown),
            Lathe([(0.045f, 0), (0.05f, 0.45f), (0.08f, 0.58f), (0.15f, 0.68f)], sides: 10)
                .AlongZ()
                .At(0, 0.09f, 0)
                .Paint(Surfaces.Brass),
            Drum(0.115f, 0.01f, bevel: 0, sides: 10).AlongZ().At(0, 0.09f, 0.68f).Paint(Palette.Ink),
            Ball(0.085f, sides: 8).At(0, 0.2f, 0.16f).Paint(Palette.Purple.Lighter(0.25f).Glowing),
        ];
}
