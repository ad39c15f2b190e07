/*
 * Defines the chores of gardens, streets and ruins, along with Sway, the swing that several
 * motions in the class share. A chore is only a description: Chore.AddTo puts its body and both
 * states of the changing part into a scene, and finishing it swaps Before for After and starts the
 * motion. The shapes are given as functions, and After must hold all that is to be seen at the
 * pivot once the chore is done, because Before is hidden then.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Graphics;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek;

/// <summary>The chores of gardens, streets and ruins.</summary>
public static partial class Chores
{
    /// <summary>
    /// The pivot is the rim of the bowl, at 1.3. The logs lean together in Before and are gone in
    /// After, where flames take their place and slowly turn with the default motion.
    /// </summary>
    public static readonly Chore Brazier = new("Light the brazier", GadgetSounds.Ignite)
    {
        Body = new(() =>
            [
                Lathe([(0.5f, 0.1f), (0.16f, 0.4f), (0.16f, 0.9f), (0.65f, 1.3f)], 8).Faceted().Paint(Surfaces.Brass),
                Beam(new(0, 1.2f, 0.58f), new(0, 1.65f, 0.7f), 0.07f).Around(8).Paint(Surfaces.Iron),
            ]
        ),
        Pivot = new(0, 1.3f, 0),
        Before = new(() => Rod(new(0, 0, 0.4f), new(0, 0.6f, 0), 0.1f, sides: 5).Around(5).Paint(Palette.Wood)),
        After = new(() =>
            [
                Cone(0.27f, 0.8f, sides: 5).On(0.3f, 0, 0).Around(5).Paint(Palette.Orange.Glowing),
                Cone(0.36f, 1.4f, sides: 5).On(0, 0, 0).Paint(Palette.Yellow.Glowing),
            ]
        ),
    };

    /// <summary>
    /// The bell hangs down from its pivot at 2.2, so it swings from the top. It pitches to front
    /// and back because the posts leave no room sideways: they begin 0.54 from the middle, and the
    /// bell is 0.48 in radius.
    /// </summary>
    public static readonly Chore Bell = new("Ring the bell", Jingles.Notice)
    {
        Body = new(() =>
            [
                Box(0.16f, 2.3f, 0.2f).On(0.62f, 0, 0).MirrorX().Paint(Palette.Wood),
                Silhouette(1.7f, [(-0.5f, 2.2f), (0.5f, 2.2f), (0, 2.65f)]).Paint(Palette.Red.With(Pattern.Shingles)),
            ]
        ),
        Pivot = new(0, 2.2f, 0),
        Before = new(() => BellOf(Palette.Teal.Darker(0.15f).Glossy)),
        After = new(() => BellOf(Palette.Yellow.Glowing)),
        Motion = share => Vector3.Right * 30 * Sway(share),
    };

    /// <summary>
    /// The cloth starts at x 0, on the pole's own axis, so a yaw of 20 degrees to either side waves
    /// it without parting it from the pole. Furled, it sits 2.9 below the pivot, at 1.9. The emblem
    /// keeps the body's coordinates, as the marker adds After at the same pivot; its piece of pole
    /// from 3.4 up spans the raised flag, which hangs from 4.8 to 3.7.
    /// </summary>
    public static readonly Chore Flag = new("Raise the flag", PlaythingSounds.Flourish)
    {
        Body = new(() =>
            [
                Taper(1, 1.1f, 1, 0.6f, 0.6f).On(0, 0.1f, 0).Paint(Surfaces.Masonry),
                Drum(0.06f, 4, 0, 6).On(0, 1, 0).Paint(Palette.White),
                Ball(0.14f, 8).At(0, 5, 0).Paint(Surfaces.Brass),
            ]
        ),
        Emblem = new(() =>
            [
                // Steel, not the pole's white, which would vanish on the marker's white disc.
                Drum(0.08f, 1.6f, 0, 6).On(0, 3.4f, 0).Paint(Surfaces.Steel),
                Ball(0.16f, 8).At(0, 5, 0).Paint(Surfaces.Brass),
            ]
        ),
        Pivot = new(0, 4.8f, 0),
        Before = new(() => Cone(0.32f, 1.2f, 0.08f, 5).Faceted().At(0.1f, -2.9f, 0).Paint(Palette.Red)),
        After = new(() =>
            [
                Extrusion(0.04f, [(0, 0), (1.5f, 0), (1.1f, -0.55f), (1.5f, -1.1f), (0, -1.1f)])
                    .Paint(Palette.Red.Glowing),
                Drum(0.25f, 0.06f, 0, 10).AlongZ().At(0.55f, -0.55f, 0).Paint(Surfaces.Lamplight),
            ]
        ),
        Motion = share => Vector3.Up * 20 * Sway(share),
    };

    /// <summary>
    /// Petals lie along z and a negative pitch lifts their tips. At -82 four of them close into a
    /// bud; at -15 eight lie almost flat, and the open flower is then tipped forward by 55 so that
    /// its face can be seen.
    /// </summary>
    public static readonly Chore Moonflower = new("Wake the moonflower", GadgetSounds.Rise)
    {
        Body = new(() =>
            [
                Lathe([(0.4f, 0.1f), (0.58f, 0.7f), (0.66f, 0.7f), (0.66f, 0.88f)], 10)
                    .Paint(Palette.Orange.Darker(0.15f)),
                Drum(0.56f, 0.04f, 0, 10).At(0, 0.89f, 0).Paint(Palette.Brown),
                Drum(0.06f, 0.9f, 0, 6).On(0, 0.85f, 0).Paint(Palette.Lime),
                Petal().Pitch(-35).Around(3).At(0, 0.95f, 0).Paint(Palette.Lime),
            ]
        ),
        Pivot = new(0, 1.7f, 0),
        Before = new(() => Petal().Pitch(-82).Around(4).Paint(Palette.Purple)),
        After = new(() =>
            Group(
                    Petal().Pitch(-15).Around(8).Paint(Palette.Sky.Lighter(0.4f).Glowing),
                    Ball(0.2f, 8).At(0, 0.1f, 0).Paint(Palette.Yellow.Glowing)
                )
                .Pitch(55)
        ),
        Motion = share => Vector3.Forward * 10 * Sway(share),
    };

    /// <summary>
    /// The pivot is the back edge of the chest's top, at 0.65 + 0.6 and z -0.4, because the lid is
    /// drawn from its hinge forwards. That makes a plain pitch of -95 open it. Zero motion keeps it
    /// there, where the default would spin it.
    /// </summary>
    public static readonly Chore Chest = new("Open the chest", Jingles.Reward)
    {
        Body = new(() =>
            [
                Box(1.1f, 0.55f, 0.9f).On(0, 0.1f, 0).Paint(Surfaces.Masonry),
                Box(1.2f, 0.6f, 0.8f).On(0, 0.65f, 0).Paint(Surfaces.Planks),
                Block(0.12f, 0.6f, 0.84f).Row(3, x: 0.45f).On(0, 0.66f, 0).Paint(Surfaces.Brass),
            ]
        ),
        Pivot = new(0, 1.25f, -0.4f),
        Before = new(Lid),
        After = new(() =>
            [Lid().Pitch(-95), Lump(0.24f, 1).Row(3, x: 0.3f).At(0, 0.08f, 0.45f).Paint(Palette.Yellow.Glowing)]
        ),
        Motion = _ => Vector3.Zero,
    };

    /// <summary>
    /// After is drawn from the rim at 1.48, so the flames at -1.36 burn at 0.12, under the pot. The
    /// five bubbles shrink from 0.18 to 0.08 as they rise, each 130 degrees on from the last, and
    /// the default turn makes that spiral swirl.
    /// </summary>
    public static readonly Chore Cauldron = new("Boil the soup", GadgetSounds.Plop)
    {
        Body = new(() =>
            [
                Lathe([(0.3f, 0.55f), (0.68f, 0.85f), (0.68f, 1.2f), (0.55f, 1.4f), (0.64f, 1.48f)], 12)
                    .Paint(Palette.Orange.Darker(0.2f).Glossy),
                Beam(new(0, 0.8f, 0.45f), new(0, 0.1f, 0.65f), 0.1f).Around(3).Paint(Surfaces.Iron),
            ]
        ),
        Pivot = new(0, 1.48f, 0),
        Before = new(() => Group(Surfaces.Steel, Dome(0.58f, 12).Scale(1, 0.45f, 1), Ball(0.1f, 6).At(0, 0.32f, 0))),
        After = new(() =>
            Group(
                Palette.Lime.Glowing,
                Drum(0.56f, 0.06f, 0, 12),
                Each(5, i => Ball(0.18f - i * 0.025f, 8).At(0.28f, i * 0.24f, 0).Yaw(i * 130)),
                Cone(0.16f, 0.5f, sides: 5).On(0.2f, -1.36f, 0).Around(4).Paint(Palette.Orange.Glowing)
            )
        ),
    };

    /// <summary>
    /// It rocks by 25 degrees instead of turning right round, which keeps the face towards the
    /// front. The stalk belongs to the body and stays still on the axis.
    /// </summary>
    public static readonly Chore Pumpkin = new("Light the pumpkin", GadgetSounds.Ignite)
    {
        Body = new(() =>
            [
                Box(1.1f, 0.8f, 1).On(0, 0.1f, 0).Paint(Palette.Yellow.Darker(0.1f).With(Pattern.Ribs)),
                Cone(0.1f, 0.3f, 0.06f, 5).At(0, 1.95f, 0).Paint(Palette.Green),
            ]
        ),
        Pivot = new(0, 1.38f, 0),
        Before = new(() => PumpkinOf(Palette.Orange, Palette.Ink)),
        After = new(() => PumpkinOf(Palette.Orange.Glowing, Surfaces.Lamplight)),
        Motion = share => Vector3.Up * 25 * Sway(share),
    };

    /// <summary>
    /// The depths are stepped so that each layer shows on front and back: the case 0.56, the dial
    /// 0.6, the hour marks 0.62 and the hands 0.64. The marks are in the body and stay put while
    /// dial and hands roll round as one piece, a full turn a round.
    /// </summary>
    public static readonly Chore Clock = new("Wind the clock", Jingles.Notice)
    {
        Body = new(() =>
            Group(
                Palette.Blue,
                Box(0.95f, 0.35f, 0.7f).On(0, 0.1f, 0),
                Box(0.65f, 1.2f, 0.5f).On(0, 0.4f, 0),
                Drum(0.58f, 0.56f).AlongZ().At(0, 1.9f, 0),
                Dome(0.2f, 8).At(0, 0.58f, 0).Roll(30).MirrorX().At(0, 1.9f, 0).Paint(Surfaces.Brass),
                Group(
                    Surfaces.Brass,
                    Block(0.04f, 0.6f, 0.54f).At(0, 1.1f, 0),
                    Drum(0.15f, 0.56f, 0, 10).AlongZ().At(0, 0.75f, 0)
                ),
                Block(0.04f, 0.09f, 0.62f).At(0, 0.4f, 0).Around(12, Vector3.Forward).At(0, 1.9f, 0).Paint(Palette.Ink)
            )
        ),
        Pivot = new(0, 1.9f, 0),
        Before = new(() => DialOf(Palette.Stone)),
        After = new(() => DialOf(Surfaces.Lamplight)),
        Motion = share => Vector3.Forward * 360 * share,
    };

    /// <summary>
    /// One whole swing over a share of 0 to 1: 0 at the start, 1 at a quarter, 0 at half, -1 at
    /// three quarters and 0 again at the end. Since it ends where it began, a looped motion does
    /// not jump.
    /// </summary>
    private static float Sway(float share) => MathF.Sin(share * MathF.Tau);

    private static Shape Petal() =>
        Hull([new(0, 0, 0), new(-0.2f, 0, 0.45f), new(0.2f, 0, 0.45f), new(0, -0.14f, 0.4f), new(0, 0.05f, 0.75f)]);

    private static Shape BellOf(Surface metal) =>
        [
            Lathe([(0.48f, -1), (0.34f, -0.75f), (0.27f, -0.3f), (0.07f, -0.15f), (0.07f, 0)], 12).Paint(metal),
            Ball(0.11f, 6).At(0, -1.05f, 0).Paint(Surfaces.Iron),
        ];

    /// <summary>
    /// The curve is the lid's side view, running from the hinge at 0 to the front at 0.8, the depth
    /// of the chest.
    /// </summary>
    private static Shape Lid()
    {
        (float, float)[] curve = [(0, 0), (0.8f, 0), (0.75f, 0.22f), (0.55f, 0.36f), (0.25f, 0.36f), (0.05f, 0.22f)];
        // The straps reuse the curve slightly enlarged, so they stand out from the planks.
        return
        [
            Silhouette(1.2f, curve).Paint(Surfaces.Planks),
            Silhouette(0.12f, curve).Scale(1, 1.07f, 1.04f).Row(3, x: 0.45f).Paint(Surfaces.Brass),
        ];
    }

    /// <summary>
    /// Seven lobes reach 0.27 + 0.36 = 0.63 from the middle. The face is cut 1.26 deep, 0.63 each
    /// way, so it comes through the skin at front and back.
    /// </summary>
    private static Shape PumpkinOf(Surface skin, Surface face) =>
        [
            Ball(0.36f, 8).Scale(1, 1.35f, 1).At(0.27f, 0, 0).Around(7).Paint(skin),
            Group(
                face,
                Extrusion(1.26f, [(0.08f, 0.04f), (0.34f, 0.04f), (0.2f, 0.26f)]).MirrorX(),
                Extrusion(1.26f, [(-0.32f, -0.08f), (0, -0.15f), (0.32f, -0.08f), (0.15f, -0.28f), (-0.15f, -0.28f)])
            ),
        ];

    /// <summary>
    /// The hands are fixed to each other, the shorter one rolled 120 degrees from the longer.
    /// </summary>
    private static Shape DialOf(Surface face) =>
        [
            Drum(0.48f, 0.6f, 0).AlongZ().Paint(face),
            Group(
                Palette.Ink,
                Block(0.05f, 0.36f, 0.64f).On(0, 0, 0),
                Block(0.07f, 0.24f, 0.64f).On(0, 0, 0).Roll(120)
            ),
        ];
}
