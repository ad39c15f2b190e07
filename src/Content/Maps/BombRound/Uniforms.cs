/*
 * Builds the two kinds of bot figure, one for each side, out of primitive shapes and the settings
 * of a Trade. Guard and Bomber run on the same lines: the trade gives the gun that goes in the
 * right hand, the interval between shots and the muzzle, while skin, bearing and mass come from
 * fields that both share. The gun is modelled along z and pitched by 90 degrees to lie along the
 * hanging arm, and Trade.Muzzle is written for that pose. With a length of 0.7 the barrel's end at
 * (0, 0.09, 0.7) turns to (0, -0.7, 0.09), so pitch and muzzle must change together.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>The two sides differ in outline as well as in colour: tall and blue against squat and red.</summary>
internal static class Uniforms
{
    /// <summary>Enough that a burst does not shove one down the street.</summary>
    private const float Mass = 60;

    /// <summary>
    /// Both sides wear this tone, so a change here reaches guards and bombers alike. The noses are
    /// painted in plain Palette.Pink and stand out only while this mix stays clearly away from it.
    /// </summary>
    private static readonly Color Skin = Color.Mix(Palette.Sand, Palette.Pink, 0.35f);

    /// <summary>
    /// Guards take this bearing as it is. Bombers take a copy made by the with expression, which
    /// adds a waddle and leaves this instance alone, so a new stance, pace or arm swing set here
    /// shows on both sides.
    /// </summary>
    private static readonly Bearing Armed = new()
    {
        Stance = Moves.PortArms,
        Pace = 0.5f,
        ArmSwing = 8,
    };

    /// <summary>
    /// One voice serves all the figures of a side. The guard's function hands the sound back
    /// unchanged, whereas the bomber's passes it through Drive, so the two differ in treatment as
    /// well as in their number.
    /// </summary>
    private static readonly Voice Gruff = Voice.Of("guard", 140, say => say);
    private static readonly Voice Sly = Voice.Of("bomber", 215, say => say.Drive(2));

    /// <summary>A wooden soldier in a tall hat.</summary>
    public static Biped Guard(Trade trade) =>
        new()
        {
            Outfit = new()
            {
                Skin = Skin,
                Shirt = Palette.Blue,
                Gloves = Palette.White,
                Trousers = Palette.White,
                Boots = Palette.Ink,
                OnHead =
                [
                    Ball(0.055f, sides: 8).At(0, -0.04f, 0.27f).Paint(Palette.Pink),
                    Rod(new(0, -0.11f, 0.26f), new(0.19f, -0.08f, 0.22f), 0.045f, 0.01f).MirrorX().Paint(Palette.Ink),
                    Cone(0.25f, 0.42f, 0.29f, sides: 12).On(0, 0.15f, 0).Paint(Palette.Blue),
                    Drum(0.27f, 0.07f, bevel: 0, sides: 12).On(0, 0.16f, 0).Paint(Palette.White),
                    Drum(0.2f, 0.03f, bevel: 0, sides: 10).At(0, 0.16f, 0.17f).Paint(Palette.Ink),
                    Block(0.12f, 0.12f, 0.03f).Roll(45).At(0, 0.38f, 0.275f).Paint(Surfaces.Brass),
                    Capsule(0.06f, 0.3f, sides: 6).On(0, 0.5f, 0.2f).Paint(Palette.White),
                ],
                OnChest =
                [
                    Block(0.07f, 0.58f, 0.45f).Roll(32).MirrorX().Paint(Palette.White),
                    Box(0.2f, 0.06f, 0.18f).At(0.27f, 0.24f, 0).MirrorX().Paint(Palette.Yellow),
                ],
                OnHips = Belt(Palette.Ink),
                InRightHand = trade.Gun.Pitch(90),
            },
            Eyes = new() { Frown = 10 },
            Voice = Gruff,
            Bearing = Armed,
            Moves = bearing => [bearing.Gunfire(trade.Interval)],
            Muzzles = [trade.Muzzle],
            Mass = Mass,
            HealthColor = Palette.Sky,
            HatHeight = 0.5f,
        };

    /// <summary>A masked rogue in stripes, with a keg of powder on his back.</summary>
    public static Biped Bomber(Trade trade) =>
        new()
        {
            Build = new() { Chest = 0.3f, Waist = 0.26f },
            Outfit = new()
            {
                Skin = Skin,
                Shirt = Palette.Red,
                Gloves = Palette.Ink,
                Trousers = Palette.Ink,
                OnHead =
                [
                    Ball(0.07f, sides: 8).At(0, -0.07f, 0.27f).Paint(Palette.Pink),
                    Drum(0.276f, 0.15f, bevel: 0, sides: 14).At(0, 0.05f, 0).Paint(Palette.Ink),
                    Block(0.16f, 0.04f, 0.04f).Roll(10).At(0.03f, -0.16f, 0.21f).Paint(Palette.White),
                    Dome(0.275f, sides: 12).Scale(1, 0.75f, 1).At(0, 0.13f, 0).Paint(Palette.Red),
                    Ring(0.26f, 0.09f, sides: 12).At(0, 0.17f, 0).Paint(Palette.Orange),
                    Ball(0.08f, sides: 8).At(0, 0.38f, 0).Paint(Palette.Yellow),
                ],
                OnChest =
                [
                    Drum(0.305f, 0.06f, bevel: 0, sides: 12).Scale(1, 1, 0.82f).Row(2, y: 0.15f).Paint(Palette.Yellow),
                    Group(
                            Drum(0.17f, 0.44f, sides: 8).Paint(Palette.Wood),
                            Drum(0.18f, 0.04f, bevel: 0, sides: 8).Row(2, y: 0.24f).Paint(Palette.Ink)
                        )
                        .Roll(20)
                        .At(0, 0.05f, -0.36f),
                ],
                OnHips = Belt(Palette.Brown).Scale(1.15f, 1, 1.15f),
                InRightHand = trade.Gun.Pitch(90),
            },
            Eyes = new() { Place = new(0.1f, 0.05f, 0.255f), Frown = 22 },
            Voice = Sly,
            Bearing = Armed with { Waddle = 7 },
            Moves = bearing => [bearing.Gunfire(trade.Interval)],
            Muzzles = [trade.Muzzle],
            Mass = Mass,
            HatHeight = 0.2f,
        };

    /// <summary>
    /// The drum is flattened to 0.84 of its depth, which puts its front at about 0.24 * 0.84 = 0.2.
    /// The buckle is centred there and is 0.03 thick, so about half of it stands proud of the
    /// leather. Both come back as one shape so that a caller can scale them together: the bomber
    /// widens his by 1.15, giving a radius of 0.276 that clears his waist of 0.26, and the buckle
    /// moves out with it.
    /// </summary>
    private static Shape Belt(Color leather) =>
        [
            Drum(0.24f, 0.08f, bevel: 0, sides: 12).Scale(1, 1, 0.84f).Paint(leather),
            Block(0.1f, 0.1f, 0.03f).At(0, 0, 0.2f).Paint(Surfaces.Brass),
        ];
}
