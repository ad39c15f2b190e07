/*
 * Describes an armed walker as one Biped, with his face, helmet, sword and shield drawn as shapes
 * below. He has a single move, a slash, and so names no muzzle. The Escort that a boost summons is
 * a variant of the walkers' fighter, not of this description directly. Colour and shapes are
 * properties and not fields, so that Toy can use them before their place in the text is reached.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures.Cast;

/// <summary>Sir Simmer: a gallant of the kitchen, with a kettle for a helmet, a pan lid for a shield and a wooden sword.</summary>
public static class Knight
{
    /// <summary>
    /// The build names three measures and leaves the rest at the defaults of its type. The arms are
    /// posed one by one, not with TurnBoth, because the sword and the shield need different angles.
    /// The lid is flipped by 180 before it is shifted, so its knob points down the arm, away from
    /// the hand, and ends at -0.09 - 0.12 = -0.21.
    /// </summary>
    public static readonly Biped Toy = new()
    {
        Build = new()
        {
            Head = 0.28f,
            Chest = 0.28f,
            ArmGirth = 0.08f,
        },
        Outfit = new()
        {
            Skin = Color.Mix(Palette.Sand, Palette.Pink, 0.35f),
            Shirt = Palette.Blue,
            Sleeves = Surfaces.Steel,
            Gloves = Palette.Yellow,
            Trousers = Palette.Slate,
            Shins = Surfaces.Steel,
            OnHead = [Face, Kettle.Pitch(-10)],
            OnChest =
            [
                Dome(0.135f, sides: 10).Roll(-28).At(0.3f, 0.16f, 0).MirrorX().Paint(Copper),
                Extrusion(
                        0.04f,
                        [
                            (0, -0.12f),
                            (0.12f, 0.02f),
                            (0.1f, 0.09f),
                            (0.04f, 0.1f),
                            (0, 0.06f),
                            (-0.04f, 0.1f),
                            (-0.1f, 0.09f),
                            (-0.12f, 0.02f),
                        ]
                    )
                    .At(0, 0.02f, 0.215f)
                    .Paint(Palette.White),
                Taper(0.62f, 0.8f, 0.03f, 0.36f, 0.03f, bevel: 0).Pitch(12).At(0, -0.17f, -0.3f).Paint(Palette.Sky),
            ],
            OnHips =
            [
                Cone(0.29f, 0.22f, 0.23f, sides: 12).Scale(1, 1, 0.84f).At(0, -0.14f, 0).Paint(Palette.Blue),
                Drum(0.245f, 0.07f, sides: 12).Scale(1, 1, 0.83f).Paint(Palette.Brown),
            ],
            InRightHand = Sword.Pitch(35),
            InLeftHand = Lid.Pitch(180).At(0, -0.09f, 0),
        },
        Eyes = new()
        {
            Place = new(0.1f, 0.015f, 0.25f),
            Size = 0.058f,
            Frown = -8,
            Brows = Palette.Orange.Darker(0.15f),
        },
        Voice = Voice.Of("knight", 185, say => say.Echo(0.006f, 0.6f)),
        Bearing = new()
        {
            Stance = pose =>
                pose.Turn("ArmR", 0, 10, 16).Turn("ForearmR", -80).Turn("ArmL", -12, -8, -12).Turn("ForearmL", -72),
            Pace = 0.48f,
            Stride = 48,
            ArmSwing = 18,
        },
        Moves = bearing => [bearing.Slash()],
        HealthColor = Palette.Lime,
        HatHeight = 0.32f,
    };

    /// <summary>
    /// Shared by the shoulder pieces and the kettle. Glossy makes a surface of the mixed colour,
    /// hence the type.
    /// </summary>
    private static Surface Copper => Color.Mix(Palette.Orange, Palette.Wood, 0.35f).Glossy;

    /// <summary>
    /// The moustache is drawn as one half and mirrored. It starts at x = 0.02 with a thickness of
    /// 0.035, so the halves run into each other under the nose. The nose is centred at 0.285, just
    /// outside the head's radius of 0.28, and so stands out by about half.
    /// </summary>
    private static Shape Face =>
        [
            Ball(0.06f, sides: 8).At(0, -0.06f, 0.285f).Paint(Palette.Pink),
            Pipe(0.035f, new(0.02f, -0.115f, 0.27f), new(0.13f, -0.14f, 0.25f), new(0.22f, -0.075f, 0.23f))
                .MirrorX()
                .Paint(Palette.Orange.Darker(0.15f)),
            Ball(0.04f, sides: 8).Scale(1.3f, 0.6f, 0.5f).At(0, -0.185f, 0.205f).Paint(Palette.Ink),
        ];

    /// <summary>
    /// The profile starts at a radius of 0.33, which leaves 0.05 around a head of 0.28. The spout's
    /// second rod begins inside the first and is a little thicker, to cover the bend. The handle
    /// ends at x = 0.2 and height 0.34, where the wall is about 0.225 out, so its ends are sunk in
    /// the metal. The spout is not mirrored and sticks out on one side.
    /// </summary>
    private static Shape Kettle =>
        [
            Group(
                Copper,
                Lathe([(0.33f, 0.1f), (0.33f, 0.14f), (0.305f, 0.15f), (0.28f, 0.29f), (0.17f, 0.39f)], sides: 14),
                Rod(new(0.24f, 0.2f, 0), new(0.44f, 0.28f, 0), 0.08f, 0.055f),
                Rod(new(0.42f, 0.26f, 0), new(0.53f, 0.44f, 0), 0.058f, 0.04f)
            ),
            Dome(0.14f, sides: 10).Scale(1, 0.4f, 1).At(0, 0.39f, 0).Paint(Surfaces.Brass),
            Pipe(0.028f, new(0.2f, 0.34f, 0), new(0.14f, 0.56f, 0), new(-0.14f, 0.56f, 0), new(-0.2f, 0.34f, 0))
                .Paint(Palette.Ink),
        ];

    /// <summary>
    /// The hand holds it at the origin, between the pommel at -0.13 and the guard at 0.12. The
    /// blade starts at 0.1, inside the guard, so no gap shows.
    /// </summary>
    private static Shape Sword =>
        [
            Silhouette(
                    0.035f,
                    [(0.1f, -0.06f), (0.74f, -0.065f), (0.87f, 0), (0.74f, 0.065f), (0.1f, 0.06f)],
                    bevel: 0.012f
                )
                .Paint(Palette.Wood.Lighter(0.25f)),
            Group(Palette.Brown, Box(0.06f, 0.3f, 0.05f).At(0, 0, 0.12f), Ball(0.045f, sides: 8).At(0, 0, -0.13f)),
        ];

    /// <summary>
    /// Drawn lying flat with its knob up; Toy turns it to face outwards. The knob reaches down to
    /// 0.065, below the top of the lid at 0.085, so the two join.
    /// </summary>
    private static Shape Lid =>
        [
            Lathe([(0.3f, 0), (0.3f, 0.025f), (0.26f, 0.03f), (0.1f, 0.085f)], sides: 14).Paint(Palette.Sky.Glossy),
            Ball(0.055f, sides: 8).At(0, 0.12f, 0).Paint(Palette.Ink.Glossy),
        ];
}
