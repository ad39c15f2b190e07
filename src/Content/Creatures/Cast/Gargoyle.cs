/*
 * Describes a two-legged creature entirely as data: proportions, clothes, eyes, voice, bearing and
 * moves in one Biped, with the larger shapes drawn underneath. Nothing is animated here; the
 * Biped's users turn the description into a figure. The colour and the shapes are computed
 * properties, which lets Toy read them although they stand below it. As static fields in that
 * place they would still be unset when Toy is initialised.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Old Gutter: a gargoyle who has climbed down from his roof, with a hot cinder in each fist.</summary>
public static class Gargoyle
{
    /// <summary>
    /// The stance bends the chest by 16 and the head by -16, so he stoops yet looks straight ahead.
    /// There are two muzzles, one for each fist, and both lie close to the glowing lump that Claw
    /// draws at -0.17. Moves is a function because the attacks are built from the bearing set above
    /// it.
    /// </summary>
    public static readonly Biped Toy = new()
    {
        Build = new()
        {
            Leg = 0.58f,
            Trunk = 0.7f,
            Arm = 0.84f,
            Head = 0.31f,
            Chest = 0.37f,
            Waist = 0.28f,
            ArmGirth = 0.095f,
            LegGirth = 0.125f,
            Hand = 0.14f,
        },
        Outfit = new()
        {
            Skin = Hide,
            Shirt = Hide,
            Trousers = Hide.Darker(0.15f),
            Boots = Hide.Darker(0.3f),
            OnHead = Face,
            OnChest =
            [
                Ball(0.25f, sides: 12).Scale(1, 1.05f, 0.6f).At(0, -0.04f, 0.2f).Paint(Palette.Yellow.Lighter(0.2f)),
                Wing.Yaw(24).At(0.14f, 0.05f, -0.25f).MirrorX(),
            ],
            OnHips =
            [
                Pipe(0.05f, new(0, -0.15f, -0.15f), new(0, -0.33f, -0.5f), new(0.08f, -0.2f, -0.75f)).Paint(Hide),
                Rod(new(0.08f, -0.2f, -0.75f), new(0.13f, 0.02f, -0.88f), 0.12f, 0, sides: 4).Paint(Palette.Orange),
            ],
            InRightHand = Claw,
            InLeftHand = Claw,
        },
        Eyes = new()
        {
            Place = new(0.125f, 0.07f, 0.27f),
            Size = 0.07f,
            Frown = 28,
            White = Palette.Yellow.Glowing,
            Brows = Hide.Darker(0.5f),
        },
        Voice = Voice.Of("gargoyle", 66, say => say.Tremolo(28, 0.8f).Drive(5)),
        Bearing = new()
        {
            Stance = pose =>
                pose.Turn("Chest", 16).Turn("Head", -16).TurnBoth("Arm", -12, 0, 22).TurnBoth("Forearm", -50),
            Pace = 0.7f,
            Stride = 36,
            ArmSwing = 22,
            Waddle = 8,
        },
        Moves = bearing => [bearing.Volley(Minds.VolleyShots), bearing.Statue()],
        Muzzles = [new(0, -0.2f, 0), new(0, -0.2f, 0)],
        FlashColor = Palette.Orange,
        HatHeight = 0.25f,
    };

    /// <summary>
    /// The one source of his stone colour. Trousers, boots, brows, nose and wing bones are darker
    /// shades of it, so a change here carries through to them.
    /// </summary>
    private static Color Hide => Color.Mix(Palette.Teal, Palette.Slate, 0.35f);

    /// <summary>
    /// The first box and the mirrored rods at the sides have no paint of their own and take the
    /// colour that the builder gives to bare shapes. Each horn is two rods: the second starts a
    /// little inside the end of the first and is slightly thicker, 0.058 against 0.055, which hides
    /// the joint at the bend.
    /// </summary>
    private static Shape Face =>
        [
            Box(0.42f, 0.15f, 0.3f, bevel: 0.05f).At(0, -0.19f, 0.19f),
            Block(0.32f, 0.035f, 0.1f).At(0, -0.105f, 0.27f).Paint(Palette.Ink),
            Box(0.13f, 0.085f, 0.1f, bevel: 0.03f).At(0, -0.025f, 0.31f).Paint(Hide.Darker(0.25f)),
            Cone(0.037f, 0.15f, sides: 6).On(0.14f, -0.13f, 0.31f).MirrorX().Paint(Palette.White),
            Rod(new(0.26f, 0, 0), new(0.55f, 0.1f, -0.08f), 0.1f, 0, sides: 4).MirrorX(),
            Group(
                    Palette.Sand,
                    Rod(new(0.15f, 0.2f, 0.05f), new(0.27f, 0.38f, 0.05f), 0.08f, 0.055f),
                    Rod(new(0.265f, 0.355f, 0.05f), new(0.21f, 0.58f, 0.08f), 0.058f, 0)
                )
                .MirrorX(),
        ];

    /// <summary>
    /// One wing, drawn outwards from x = 0. Toy turns and shifts it before mirroring, so that the
    /// copy lands on the other side of the back. The bones repeat corners of the membrane, such as
    /// (0.5, 0.72) and (0.8, 0.35), and have to be moved along with them.
    /// </summary>
    private static Shape Wing =>
        [
            Extrusion(
                    0.03f,
                    [
                        (0, -0.15f),
                        (0.25f, -0.05f),
                        (0.42f, -0.25f),
                        (0.55f, 0.05f),
                        (0.82f, -0.05f),
                        (0.8f, 0.35f),
                        (0.5f, 0.72f),
                        (0, 0.15f),
                    ]
                )
                .Paint(Palette.Orange.Darker(0.1f)),
            Group(
                Hide.Darker(0.2f),
                Pipe(0.04f, new(0, 0.15f, 0), new(0.5f, 0.72f, 0), new(0.8f, 0.35f, 0), new(0.83f, -0.08f, 0)),
                Rod(new(0.5f, 0.72f, 0), new(0.42f, -0.27f, 0), 0.03f, sides: 6)
            ),
        ];

    /// <summary>
    /// One nail is repeated three times around the hand's axis, 120 degrees apart, closing about
    /// the cinder. The same shape serves both hands.
    /// </summary>
    private static Shape Claw =>
        [
            Rod(new(0, -0.04f, 0.1f), new(0, -0.26f, 0.13f), 0.04f, 0, sides: 5).Around(3).Paint(Palette.Sand),
            Lump(0.095f, corners: 10).At(0, -0.17f, 0).Paint(Palette.Orange.Glowing),
        ];
}
