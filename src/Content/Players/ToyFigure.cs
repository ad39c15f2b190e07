/*
 * Builds the player's wooden figure out of shapes that are written once and shared. Seated and
 * Astride take the same Trunk, Head and Arm and differ only in the leg, so a change to a shared
 * shape shows in both. Ragdoll goes by way of Jointed, a Biped with a skeleton, which borrows only
 * Features and Skin and repeats the other colours and sizes itself. The shape properties are
 * evaluated anew at each read, whereas Jointed is kept after its first use.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Creatures.Figures;
using Brindlecove.Game.Characters.Ragdolls;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Players;

/// <summary>The player as others see it: a wooden builder in dungarees and a hard hat.</summary>
public static class ToyFigure
{
    /// <summary>Sits on the origin, with its hands on a wheel 0.55 m ahead and as high.</summary>
    public static readonly Model Seated = new(() => [Trunk, Head.At(0, 0.98f, 0), Arm.MirrorX(), Leg.MirrorX()]);

    /// <summary>The same builder, jointed, and limp from the moment that he appears.</summary>
    public static readonly Template Ragdoll = new(
        "Fallen builder",
        body => Jointed.AddSkeleton(body).Add(new RagdollHolder { StartsLimp = true })
    );

    /// <summary>
    /// Made on first use and then kept, so later ragdolls are dressed by the same Biped. Its head
    /// size of 0.26 has to match the ball in Head, because Features is laid out for that radius.
    /// </summary>
    private static Biped Jointed =>
        field ??= new()
        {
            Build = new() { Head = 0.26f },
            Outfit = new()
            {
                Skin = Skin,
                Shirt = Palette.Teal,
                Sleeves = Palette.Pink,
                Trousers = Palette.Teal,
                OnHead = Features,
                OnChest = Ball(0.03f).At(0.12f, 0.08f, 0.2f).MirrorX().Paint(Surfaces.Brass),
            },
            Eyes = new() { Place = new(0.09f, 0.01f, 0.24f), Size = 0.05f },
        };

    /// <summary>The same, with its legs either side of a saddle.</summary>
    public static readonly Model Astride = new(() => [Trunk, Head.At(0, 0.98f, 0), Arm.MirrorX(), RidingLeg.MirrorX()]);

    private static Color Skin => Palette.Sand;

    /// <summary>
    /// Each layer stands a little proud of the one beneath: the shirt's front is at z 0.16, the
    /// straps' at 0.1725 and the bib's at 0.18, so no two faces share a plane.
    /// </summary>
    private static Shape Trunk =>
        [
            Box(0.5f, 0.42f, 0.32f, bevel: 0.08f).On(0, 0.32f, 0).Paint(Palette.Pink),
            Group(
                Palette.Teal,
                Box(0.54f, 0.38f, 0.36f, bevel: 0.08f).On(0, 0, 0),
                Box(0.3f, 0.22f, 0.3f).On(0, 0.36f, 0.03f),
                Box(0.07f, 0.4f, 0.345f).On(0.13f, 0.36f, 0).MirrorX()
            ),
            Ball(0.03f).At(0.12f, 0.54f, 0.185f).MirrorX().Paint(Surfaces.Brass),
        ];

    /// <summary>
    /// Modelled round its own centre, which the callers lift to 0.98; its lowest point is then
    /// 0.72, just inside the shirt's top at 0.74. The eyes are here and not in Features because the
    /// Biped brings its own.
    /// </summary>
    private static Shape Head =>
        [
            Ball(0.26f).Paint(Skin),
            Capsule(0.028f, 0.09f).At(0.09f, 0.02f, 0.235f).MirrorX().Paint(Palette.Ink),
            Features,
        ];

    /// <summary>
    /// Measured from the centre of a head of radius 0.26. The hair is a smaller ball set back by
    /// 0.05, so it shows behind, at 0.29, and stays inside the face in front, at 0.19.
    /// </summary>
    private static Shape Features =>
        [
            Ball(0.05f).At(0.26f, -0.02f, 0).MirrorX().Paint(Skin),
            Ball(0.05f).At(0, -0.04f, 0.26f).Paint(Palette.Pink),
            Ball(0.24f).At(0, 0.01f, -0.05f).Paint(Palette.Brown),
            Pipe(0.012f, new(-0.08f, -0.1f, 0.225f), new(0, -0.135f, 0.225f), new(0.08f, -0.1f, 0.225f))
                .Paint(Palette.Ink),
            Group(
                Palette.White.Glossy,
                Dome(0.275f).On(0, 0.08f, 0),
                Drum(0.31f, 0.035f).At(0, 0.09f, 0.04f),
                Box(0.08f, 0.1f, 0.3f).At(0, 0.32f, 0)
            ),
        ];

    /// <summary>
    /// One side only, which the callers mirror. The hand's ball swallows the end of the sleeve, and
    /// the ball at the shoulder rounds off its start.
    /// </summary>
    private static Shape Arm =>
        [
            Pipe(0.075f, new(0.28f, 0.64f, 0), new(0.33f, 0.47f, 0.22f), new(0.22f, 0.53f, 0.47f)).Paint(Palette.Pink),
            Ball(0.09f).At(0.2f, 0.55f, 0.53f).Paint(Skin),
            Ball(0.1f).At(0.27f, 0.63f, 0).Paint(Palette.Pink),
        ];

    /// <summary>
    /// Leaves the hip at the same point as Leg, so either fits the Trunk. The boot's sole is at
    /// -0.56, below the origin, which is therefore the height of the seat and not of the ground.
    /// </summary>
    private static Shape RidingLeg =>
        [
            Pipe(0.11f, new(0.14f, 0.11f, 0.05f), new(0.44f, -0.06f, 0.26f), new(0.53f, -0.42f, 0.18f))
                .Paint(Palette.Teal),
            Box(0.22f, 0.16f, 0.34f, bevel: 0.05f).At(0.55f, -0.48f, 0.24f).Paint(Palette.Brown),
        ];

    /// <summary>
    /// The boot is pitched before it is moved, so it tilts about its own middle; the other way
    /// round it would swing about the figure's origin.
    /// </summary>
    private static Shape Leg =>
        [
            Pipe(0.11f, new(0.14f, 0.11f, 0.05f), new(0.16f, 0.16f, 0.42f), new(0.16f, -0.08f, 0.6f))
                .Paint(Palette.Teal),
            Box(0.22f, 0.16f, 0.34f, bevel: 0.05f).Pitch(-30).At(0.16f, -0.13f, 0.7f).Paint(Palette.Brown),
        ];
}
